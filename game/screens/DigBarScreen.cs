using Mirkel.UI;

namespace WinterYard;

/// <summary>A screen with the bar that fills while the digger rests: the main screen and the battle's.</summary>
public abstract class DigBarScreen : BaseUI
{
    public required Image digSnowProcess;

    Tween digFill;

    public void DisplayDigProcess(float fillAmount)
    {
        digFill.Kill();
        digSnowProcess.Fill = fillAmount;
    }

    /// <summary>Linear, so that asking again every frame with the time that is left gives one even movement.</summary>
    public void FillDigProcess(float duration)
    {
        digFill.Kill();
        digFill = digSnowProcess.TweenFill(1f, duration).WithEase(Ease.Linear);
    }
}
