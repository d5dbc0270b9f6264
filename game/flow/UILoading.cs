namespace WinterYard;

/// <summary>The boot's progress bar. It cannot know how far the services are, so it never claims to be done.</summary>
public sealed class UILoading : Component
{
    const float FullestFill = 0.95f;

    public required Loading loading;
    public Image? imgProcess;

    float amountPerDeltaTime;

    protected override void BeforeFirstFrame()
    {
        imgProcess?.Fill = 0f;
        amountPerDeltaTime = Clock.FrameTime / loading.timeCheck;
    }

    protected override void EachFrame() => imgProcess?.Fill = MathF.Min(imgProcess.Fill + amountPerDeltaTime, FullestFill);
}
