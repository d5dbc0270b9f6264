namespace WinterYard.Content;

/// <summary>While its node is shown, takes room from the right end of a rectangle beside it.</summary>
sealed class Neighbour : Component
{
    public required UiRect beside;
    public float room;

    protected override void WhenEnabled() => beside.OffsetMax -= new Vector2(room, 0f);

    protected override void WhenDisabled() => beside.OffsetMax += new Vector2(room, 0f);
}
