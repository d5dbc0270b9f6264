/*
 * Runs the ready-made processes, such as countdowns, fades, moves, scales and slides, frame by
 * frame. Play launches a process and feeds it frame lengths, and Advance feeds more to whatever is
 * still running. Two clocks matter: the frame lengths move processes forward, while run.Time is a
 * hand-driven clock that the countdown consults on pause and resume. xUnit calls Dispose after
 * each test, which ends the run.
 */
using Mirkel.Core.Runtime.Process;

namespace WinterYard.Tests.Framework;

public sealed class StockProcessTests : IDisposable
{
    readonly HeadlessRun run = HeadlessRun.Start(_ => { });
    readonly ProcessManager manager = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_countdown_takes_one_step_a_second_and_no_more_than_one_a_frame()
    {
        var countdown = new CountDownProcess(3, 0);
        List<int> shown = [];
        countdown.TimeUpdateCallback += shown.Add;

        // The start value 3 is reported first. Two half seconds give 2, and the five-second frame
        // gives only 1. Its surplus is dropped, so 0.9 is not yet enough for another step.
        Play(countdown, 0.5f, 0.5f, 5f, 0.9f);
        Assert.Equal([3, 2, 1], shown);

        // 0.9 + 0.2 passes one second and gives 0. The countdown is then over, and the last frame
        // reports nothing.
        Advance(0.2f, 1f);
        Assert.Equal([3, 2, 1, 0], shown);
    }

    /// <summary>
    /// From 60, a pause of 5 leaves 55 however many resumes follow, and 33 leaves 27. A pause of
    /// 600 stops at 0 and ends the countdown at once.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 55, ProcessState.STARTED)]
    [InlineData(5, 2, 55, ProcessState.STARTED)]
    [InlineData(33, 1, 27, ProcessState.STARTED)]
    [InlineData(600, 1, 0, ProcessState.TERMINATED)]
    public void A_resumed_countdown_loses_exactly_the_seconds_of_the_pause(
        int pause, int resumes, int left, ProcessState state)
    {
        var countdown = new CountDownProcess(60, 0);
        manager.LaunchProcess(countdown);
        // A resume without an earlier pause must take nothing off.
        manager.PauseProcesses(false);

        manager.PauseProcesses(true);
        // Moves only the clock. No process is updated, so the loss comes entirely from the resume.
        run.Time.Advance(TimeSpan.FromSeconds(pause));
        for (int i = 0; i < resumes; i++)
        {
            manager.PauseProcesses(false);
        }

        Assert.Equal((left, state), (countdown.Current, countdown.State));
    }

    [Fact]
    public void A_resume_keeps_the_pause_on_record_and_a_later_resume_takes_nothing_more()
    {
        var countdown = new WatchedCountdown(60, 0);
        manager.LaunchProcess(countdown);

        manager.PauseProcesses(true);
        long pausedAt = countdown.PauseTime;
        run.Time.Advance(TimeSpan.FromSeconds(5));
        manager.PauseProcesses(false);
        run.Time.Advance(TimeSpan.FromSeconds(20));
        // 25 seconds have passed since the pause, but the first resume has already settled its 5,
        // so the count stays at 55.
        manager.PauseProcesses(false);

        Assert.True(pausedAt > 0);
        Assert.Equal((55, pausedAt), (countdown.Current, countdown.PauseTime));
    }

    [Fact]
    public void Fades_run_between_the_alphas_that_their_constructors_choose()
    {
        // The factories put off construction until the loop has set the image's alpha to 0.4. The
        // rows that pass true start from that alpha; the others start from a fixed or given one.
        Image image = Scenes.NewRoot("Curtain").Add<Image>();
        (Func<Process> Make, float Start, float End)[] fades =
        [
            (() => new FadeInProcess(1f, image), 1f, 0f),
            (() => new FadeOutProcess(1f, image), 0f, 1f),
            (() => new FadeInProcess(1f, image, true), 0.4f, 0f),
            (() => new FadeOutProcess(1f, image, 0.8f), 0f, 0.8f),
            (() => new FadeInProcess(1f, image, 0.2f, 0.6f), 0.2f, 0.6f),
            (() => new FadeOutProcess(1f, image, 0.8f, true), 0.4f, 0.8f),
        ];

        foreach ((Func<Process> make, float start, float end) in fades)
        {
            image.Color = new Color(1f, 0f, 0f, 0.4f);
            // A frame of zero length applies the start value without any progress.
            Play(make(), 0f);
            Assert.Equal(start, image.Color.A, 0.001f);
            // Twice the duration, so the alpha must stop at the end value and not run past it.
            Advance(2f);
            Assert.Equal(end, image.Color.A, 0.001f);
            Assert.Equal(0f, image.Color.G);
        }
    }

    [Fact]
    public void A_delayed_move_waits_then_runs_from_zero_and_completes_once()
    {
        Node node = Scenes.NewRoot("Sledge");
        int completions = 0;
        var move = new TransformInterpolateProcess();
        move.SetInfo(node, Vector3.UnitX, Vector3.UnitX * 5f, 1f, true, 0.5f, null, () => completions++);

        // The second frame passes the 0.5 delay by 0.25, but that surplus is not used: the node is
        // still at its old place, not even at the start value 1.
        Play(move, 0.25f, 0.5f);
        Assert.Equal(0f, node.Position.X);
        // A quarter of the way from 1 to 5 is 1 + 4 × 0.25 = 2.
        Advance(0.25f);
        Assert.Equal(2f, node.Position.X);
        // The first frame completes the move; the second must not call the callback again.
        Advance(1f, 1f);
        Assert.Equal((5f, 1), (node.Position.X, completions));
    }

    [Fact]
    public void A_zero_duration_or_journey_ends_at_the_end_value()
    {
        Node node = Scenes.NewRoot("Sledge");
        SpriteRenderer sprite = node.Add(new SpriteRenderer { Color = Color.Black });
        var number = new InterpolateProcess(0f, 1f, 7f);
        var scale = new TransformScaleProcess();
        var journey = new TranformInterpolateProcess();
        var fade = new SpriteFadeProcess();
        scale.SetInfo(node, Vector3.One, new Vector3(3f), 0f, 0f, null, null);
        // Start and end are equal, so there is no distance to cover.
        journey.SetInfo(node, Vector3.UnitY, Vector3.UnitY, 0f);
        fade.SetInfo(sprite, 0.25f, 0f, 0f, null);

        foreach (Process process in new Process[] { number, scale, journey, fade })
        {
            Play(process, 0.1f);
            Assert.Equal(ProcessState.TERMINATED, process.State);
        }

        Assert.Equal((7f, new Vector3(3f), Vector3.UnitY), (number.CurrentValue, node.LocalScale, node.Position));
        // The sprite began black, so the process sets the whole colour to white with the new
        // alpha.
        Assert.Equal(Color.White.WithAlpha(0.25f), sprite.Color);
    }

    [Fact]
    public void A_fading_sprite_is_drawn_with_the_alpha_that_it_has_reached()
    {
        // The capture needs a camera to have a view to read.
        Scenes.NewRoot("Camera").Add<Camera>();
        var flake = new Sprite("Flake", new RenderTexture(1, 1), new Vector2(100f));
        var fade = new SpriteFadeProcess();
        fade.SetInfo(Scenes.NewRoot("Flake").Add(new SpriteRenderer { Sprite = flake }), 0f, 1f, 0f, null);
        var picture = new DrawList();

        // A quarter of a one-second fade from 1 to 0 leaves 0.75.
        Play(fade, 0.25f);
        picture.Capture();

        Quad drawn = Assert.Single(picture.Views[0].Quads);
        Assert.Equal((flake, 0.75f), (drawn.Paint.Sprite, drawn.Paint.Color.A));
    }

    [Theory]
    [InlineData(5f, 2f)]
    [InlineData(2f, 5f)]
    public void A_slide_finds_its_direction_and_stops_at_its_end_however_long_the_step(float start, float end)
    {
        Node node = Scenes.NewRoot("Sledge");
        node.Position = new Vector3(0f, 4f, 0f);
        // SetInfo replaces the two zeros given here; only the speed stays in use.
        var slide = new TransformMoveXProcess(node, 0f, 0f, speed: 2f);
        slide.SetInfo(start, end);

        // From 5 to 2 at speed 2 the slide reaches 3, then would reach 1 and is held at 2. The
        // other way it goes 2, 4 and is held at 5.
        Play(slide, 1f, 1f, 1f);

        Assert.Equal((ProcessState.TERMINATED, new Vector3(end, 4f, 0f)), (slide.State, node.Position));
    }

    [Fact]
    public void A_destroyed_target_cancels_its_process_once_even_in_the_last_frame()
    {
        Node node = Scenes.NewRoot("Sledge");
        var scale = new TransformScaleProcess();
        var move = new TransformInterpolateProcess();
        var fade = new SpriteFadeProcess();
        var journey = new TranformInterpolateProcess();
        // If the process completed instead of being cancelled, this callback would add a line and
        // fail the comparison.
        scale.SetInfo(node, Vector3.One, Vector3.Zero, 1f, 0f, null, () => Log.Info("completed"));
        move.SetInfo(node, Vector3.One, Vector3.Zero, 1f, false, 0f, null, null);
        fade.SetInfo(node.Add<SpriteRenderer>(), 0f, 1f, 0f, null);
        journey.SetInfo(node, Vector3.Zero, Vector3.UnitX, 1f);
        Process[] processes = [scale, move, fade, journey, new TransformMoveXProcess(node, 0f, 1f, 1f)];
        Array.ForEach(processes, manager.LaunchProcess);

        node.DestroyNow();
        // The first frame is longer than each timed duration, so the check for a destroyed target
        // must come before completion. The other two show that nothing is cancelled twice.
        Advance(2f, 2f, 2f);

        Assert.Equal(processes.Select(_ => "count down Cancel"), run.Lines);
    }

    void Play(Process process, params float[] frames)
    {
        manager.LaunchProcess(process);
        Advance(frames);
    }

    void Advance(params float[] frames) => Array.ForEach(frames, manager.UpdateProcesses);

    sealed class WatchedCountdown(int start, int end) : CountDownProcess(start, end)
    {
        public long PauseTime => startPauseTime;
    }
}
