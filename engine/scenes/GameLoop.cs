namespace Engine;

/// <summary>A run from its beginning to its end, a frame at a time. There is one run at a time.</summary>
public static class GameLoop
{
    static readonly HookList Starting = new(Hook.BeforeFirstFrame);
    static readonly HookList FixedStepping = new(Hook.EachFixedStep);
    static readonly HookList Updating = new(Hook.EachFrame);
    static readonly HookList Animating = new(Hook.Animate);
    static readonly HookList Finishing = new(Hook.AfterFrame);
    static readonly HookList[] EveryFrame = [FixedStepping, Updating, Animating, Finishing];

    public static bool IsRunning => Application is not null;

    internal static Application? Application { get; private set; }

    /// <summary>Starts a run and loads scene 0.</summary>
    public static void Begin(Host host, Application application)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("A run is already under way.");
        }

        Application = application;
        App.Host = host;
        Log.Sink = host.Log;
        Dice.Seed(host.Seed);
        Scenes.Load(0);
    }

    /// <summary>Runs one frame, and describes its picture in <paramref name="drawList"/> when one is given.</summary>
    public static void Step(double realSeconds, DrawList? drawList = null)
    {
        Clock.Advance(realSeconds);
        bool sceneArrived = Scenes.FinishWaitingLoad();
        Input.BeginFrame();
        Keyboard.BeginFrame();
        PointerEvents.Dispatch();
        Timers.RunDue();

        StartNewcomers();
        while (Clock.BeginFixedStep())
        {
            FixedStepping.CallAll();
            StartNewcomers();
        }

        Updating.CallAll();
        Routine.ResumeDue();
        TweenRunner.Advance();
        StartNewcomers();
        Animating.CallAll();
        StartNewcomers();
        Finishing.CallAll();
        LayoutGroup.ArrangeAll();

        // A scene is furnished at the end of the frame in which it arrives; until then the last picture stands.
        if (!sceneArrived)
        {
            drawList?.Capture();
        }

        Routine.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells every running component that the app left or came back, whatever covers the game.</summary>
    public static void SetBackground(bool inBackground)
    {
        if (App.InBackground == inBackground)
        {
            return;
        }

        App.InBackground = inBackground;
        foreach (Component component in Scenes.FindAll<Component>().OrderBy(component => component.Order))
        {
            if (component.IsRunning)
            {
                component.Call(Hook.WhenBackgroundChanged);
            }
        }
    }

    /// <summary>Destroys every object, so that its hooks run, and then forgets all static state.</summary>
    public static void End()
    {
        Scenes.UnloadAll();
        Starting.Clear();
        Array.ForEach(EveryFrame, list => list.Clear());
        RunState.Clear();
        Application = null;
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Offer(component);
        }

        foreach (HookList list in EveryFrame)
        {
            list.Offer(component);
        }
    }

    static void StartNewcomers()
    {
        while (Starting.HasArrivals)
        {
            Starting.CallAllOnce();
        }
    }
}
