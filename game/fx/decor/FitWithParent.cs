using Mirkel.Core.Runtime.Extensions;

namespace WinterYard;

/// <summary>Sizes its rectangle by the longer side of another, once that has been laid out.</summary>
public sealed class FitWithParent : Component
{
    public required UiRect parent;
    public float verRate = 1f;
    public float horRate = 1f;

    public UiRect rect => Node.Rect;

    protected override void WhenEnabled() => StartRoutine(Fit());

    IEnumerator<Wait> Fit()
    {
        yield return Wait.EndOfFrame;
        Log.Info($"{parent.Width} {parent.Height}");
        float longerSide = MathF.Max(parent.Width, parent.Height);
        rect.SetWidth(longerSide * horRate);
        rect.SetHeight(longerSide * verRate);
    }
}
