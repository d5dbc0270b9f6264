namespace WinterYard.Content;

/// <summary>While its node is shown, takes room from the right end of a rectangle beside it.</summary>
sealed class Neighbour : Component
{
    public required UiRect beside;
    public float room;

    protected override void WhenEnabled() => Widen(-room);

    protected override void WhenDisabled() => Widen(room);

    void Widen(float extra)
    {
        beside.Size += new Vector2(extra, 0f);
        beside.AnchoredPosition += new Vector2(extra * beside.Pivot.X, 0f);
    }
}
