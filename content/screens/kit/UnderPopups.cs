using Mirkel.UI;

namespace WinterYard.Content;

/// <summary>
/// Keeps a sheet over every screen but under every popup that is open, and under the dim behind it, so that nothing but a
/// popup is drawn over a popup.
/// </summary>
sealed class UnderPopups : Component
{
    /// <summary>The dim lies one below its popup.</summary>
    const int UnderDim = 2;

    public required Canvas sheet;

    /// <summary>Where the popups are found.</summary>
    public required Node screens;

    /// <summary>The sheet's order while no popup is open.</summary>
    public int order;

    UIPanel[] popups = [];

    protected override void BeforeFirstFrame() =>
        popups = [.. screens.GetAllInChildren<UIPanel>(includeInactive: true).Where(panel => panel.useBackground)];

    protected override void AfterFrame()
    {
        int lowest = order;
        foreach (UIPanel popup in popups)
        {
            if (popup.bg is not null)
            {
                lowest = Math.Min(lowest, popup.Canvas.SortingOrder - UnderDim);
            }
        }

        sheet.SortingOrder = lowest;
    }
}
