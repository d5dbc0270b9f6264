/*
 * Shows a time in whole seconds, rounded down, and rewrites the label only when that second
 * changes: 4.9 and 4.1 both count as 4.
 */
namespace WinterYard;

/// <summary>The countdown of the automatic clicking.</summary>
public sealed class UIDisplayTime : Component
{
    public required Label txtTimeCout;

    int oldTime;

    protected override void WhenEnabled() => oldTime = 0;

    public void DisplayTime(float time)
    {
        int second = (int)MathF.Floor(time);
        if (second != oldTime)
        {
            oldTime = second;
            txtTimeCout.Text = Housekeeper.CustomTimeValueString(second);
        }
    }
}
