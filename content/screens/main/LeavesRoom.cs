namespace WinterYard.Content;

/// <summary>While its node is hidden, a rectangle on its right takes its room, keeping its own right edge.</summary>
sealed class LeavesRoom : Component
{
    public required UiRect beside;
    public float room;

    bool given;

    protected override void WhenEnabled()
    {
        if (given)
        {
            Widen(-room);
            given = false;
        }
    }

    protected override void WhenDisabled()
    {
        Widen(room);
        given = true;
    }

    void Widen(float extra)
    {
        beside.Size += new Vector2(extra, 0f);
        beside.AnchoredPosition -= new Vector2(extra * (1f - beside.Pivot.X), 0f);
    }
}
