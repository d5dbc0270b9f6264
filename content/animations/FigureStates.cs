namespace WinterYard.Content;

/// <summary>The states of the figures' animators. Each is started by the trigger of its own name.</summary>
public static class FigureStates
{
    const string Idle = "Idle";
    const float IdleSeconds = 3f;
    const float WinSeconds = 1.2f;
    const float DanceSeconds = 2.6f;
    const float LoseSeconds = 2f;
    const float SleepSeconds = 2.6f;

    /// <summary>Short, so that a tap is answered at once.</summary>
    const float WorkFade = 0.05f;

    const float SitDownFade = 0.35f;

    public static AnimatorState[] Digger(Puppet puppet)
    {
        var clips = new MotionClips(puppet, PersonMotions.Idle(0f));
        return
        [
            State(clips.Record(Idle, IdleSeconds, PersonMotions.Idle, loops: true)),
            Work(clips.Record("Dig", Constants.timeDigDefault, PersonMotions.Dig)) with { SpeedParameter = Constants.DigSpeed },
            Work(clips.Record("ShovelDig", Constants.timeDigDefault, PersonMotions.ShovelDig))
                with { SpeedParameter = Constants.DigSpeed },
            State(clips.Record("BattleWin", WinSeconds, PersonMotions.Win, loops: true)),
            SitDown(clips.Record("BattleLose", LoseSeconds, PersonMotions.Lose, loops: true)),
            State(clips.Record("BattleWinDancing", DanceSeconds, PersonMotions.Dance, loops: true)),
        ];
    }

    public static AnimatorState[] Crew(CrewDesign design, float workSeconds)
    {
        var clips = new MotionClips(design.Puppet, design.Idle(0f));
        bool onFoot = design.OnFoot;
        Func<float, Pose> sleep = onFoot ? AboutFace(PersonMotions.Sleep) : MachineMotions.Sleep;
        Func<float, Pose> win = onFoot ? AboutFace(PersonMotions.Win) : MachineMotions.Win;
        Func<float, Pose> lose = onFoot ? AboutFace(PersonMotions.Lose) : MachineMotions.Lose;
        return
        [
            // Work ends looking the way that idling begins, and a fade would run a conveyor's belt backwards.
            State(clips.Record(Idle, IdleSeconds, design.Idle, loops: true)) with { FadeSeconds = 0f },
            Work(clips.Record("Action", workSeconds, design.Work)),
            SitDown(clips.Record("Lazy", SleepSeconds, sleep, loops: true)),
            State(clips.Record("BattleWin", WinSeconds, win, loops: true)),
            SitDown(clips.Record("BattleLose", LoseSeconds, lose, loops: true)),
        ];
    }

    /// <summary>One state that follows itself, so that its behaviour hears of the end of every round.</summary>
    public static AnimatorState Tireless(CrewDesign design, float workSeconds, Func<StateBehaviour> behaviour)
    {
        Clip work = new MotionClips(design.Puppet, design.Idle(0f)).Record("Work", workSeconds, design.Work);
        return new AnimatorState(work) { Next = work.Name, Behaviour = behaviour };
    }

    /// <summary>Crews work facing their castle; off duty they turn round to be seen.</summary>
    static Func<float, Pose> AboutFace(Func<float, Pose> motion) => t => motion(t).Turn(Joint.Rig, 0, 170, 0);

    static AnimatorState State(Clip clip) => new(clip) { Trigger = clip.Name };

    static AnimatorState Work(Clip clip) => State(clip) with { Next = Idle, FadeSeconds = WorkFade };

    static AnimatorState SitDown(Clip clip) => State(clip) with { FadeSeconds = SitDownFade };
}
