namespace WinterYard.Content;

/// <summary>Dresses a stand of the world map: a building plot while its world is locked, and no mound under its castle.</summary>
sealed class StandDressing : Component
{
    const float BobHeight = 0.25f;
    const float BobSeconds = 1.4f;

    public required int world;
    public required Node plot;

    protected override void WhenCreated()
    {
        plot.Active = GameManager.Instance.objectData.newWorldDatas[world].locked;
        Enabled = !plot.Active;
        if (plot.Active)
        {
            plot.Find("Padlock")!.TweenLocalY(BuildingPlot.PadlockHeight + BobHeight, BobSeconds)
                .WithEase(Ease.InOutSine).Looping(yoyo: true);
        }
    }

    // The castle comes when the map is filled, at the end of the scene's first frame.
    protected override void AfterFrame()
    {
        if (Node.GetInChildren<CastleModel>() is { } castle)
        {
            castle.Node.Find(CastleTemplates.MoundPath)!.Active = false;
            Enabled = false;
        }
    }
}
