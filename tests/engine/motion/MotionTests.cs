/*
 * Steps a headless run by tenths of a second and checks where tweens, sequences and animator clips
 * have put a node. MoveTo makes linear tweens, so the expected positions are plain proportions of
 * the time passed. Trace advances the run and collects X after each step, while completion
 * callbacks and clip events write to the diary.
 */
namespace WinterYard.Tests;

public sealed class MotionTests : IDisposable
{
    const float Tenth = 0.1f;

    /// <summary>
    /// The run must be started before the next field creates its node, and field initialisers run
    /// in the order of the text.
    /// </summary>
    readonly HeadlessRun run = HeadlessRun.Start(_ => { });
    readonly Node node = Scenes.NewRoot("Mover");
    readonly List<string> diary = [];

    float X => node.LocalPosition.X;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_one_left_off()
    {
        // The first step is spent on the delay (0), the next two on the first move (5, 10) and two
        // on the pause (10, 10). The second move then covers 20 units in four steps from where the
        // node stands (15 to 30). Join runs the scaling beside that move instead of after it.
        Tween.Sequence().Append(MoveTo(10f, 0.2f).OnComplete(() => diary.Add("first"))).AppendPause(0.2f)
            .Append(MoveTo(30f, 0.4f)).Join(node.TweenScale(2f, 0.1f)).WithDelay(0.1f).OnComplete(() => diary.Add("all"));

        Assert.Equal([0f, 5f, 10f, 10f, 10f, 15f, 20f, 25f, 30f, 30f], Trace(10));
        Assert.Equal(["first", "all"], diary);
        Assert.Equal(2f, node.LocalScale.X);
    }

    [Theory]
    [InlineData(true, new[] { 5f, 10f, 5f, 0f, 5f, 10f, 10f })]
    [InlineData(false, new[] { 5f, 0f, 5f, 0f, 5f, 10f, 10f })]
    public void A_loop_runs_back_or_starts_again(bool yoyo, float[] expected)
    {
        // Each round takes two steps. With yoyo the second round runs from 10 back to 0; without
        // it the step that ends a round already shows the new start, 0. The third round is the
        // last and rests at 10 either way.
        Tween.Sequence().Append(MoveTo(10f, 0.2f)).Looping(3, yoyo);
        Assert.Equal(expected, Trace(7));
    }

    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(false, 1f, 0)]
    public void Killing_by_id_completes_only_when_asked(bool complete, float x, int completions)
    {
        MoveTo(10f, 1f).WithId("mine").OnComplete(() => diary.Add("done"));
        // A tenth of a one-second move to 10 leaves X at 1. Completing jumps to 10 and calls
        // OnComplete; plain killing does neither.
        run.Step(seconds: Tenth);
        Tween.KillAll("mine", complete);
        // Another step runs before X is read, so a tween that was still alive would show.
        Assert.Equal([x], Trace(1));
        Assert.Equal(completions, diary.Count);
    }

    [Fact]
    public void An_old_handle_cannot_touch_the_tween_that_reuses_its_body_and_reuse_allocates_nothing()
    {
        Tween old = MoveTo(1f, 0.01f);
        // The first tween lasts only 0.01 seconds, so it is over after these steps and its body is
        // free for the next one.
        run.Step(2);
        Tween current = MoveTo(5f, 1f);
        old.Kill();
        Assert.True(current.IsActive);

        // A first round of restarts lets one-time allocations happen before the measurement
        // begins.
        Restart(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Restart(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Restart(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                current.Kill();
                current = MoveTo(5f, 1f);
                GameLoop.Step(HeadlessRun.FrameSeconds);
            }
        }
    }

    [Fact]
    public void Only_real_time_tweens_move_at_time_scale_0_and_a_destroyed_target_ends_its_tween()
    {
        Clock.TimeScale = 0f;
        Tween scaled = node.TweenScale(2f, 0.1f).OnComplete(() => diary.Add("done"));
        MoveTo(10f, 0.2f).OnRealTime();
        // The real-time move advances as usual, while the scaling waits for a clock that stands
        // still.
        Assert.Equal([5f, 10f], Trace(2));
        Assert.Equal(Vector3.One, node.LocalScale);

        node.DestroyNow();
        Clock.TimeScale = 1f;
        // Longer than the scaling needs, so a tween that had outlived its node would have
        // completed and written to the diary.
        run.Wait(0.5f);
        Assert.False(scaled.IsActive);
        Assert.Empty(diary);
    }

    [Fact]
    public void An_animator_plays_a_triggered_clip_at_its_speed_sends_its_event_and_branches_by_a_flag()
    {
        node.Add(new Listener(diary));
        // The first state, Idle, plays until a trigger is set. "Go" has no fade, so its pose
        // applies at once, and at its end NextIf leads to "Cheer" instead of Next because the flag
        // is set.
        Animator animator = node.Add(new Animator(
            new(new Clip("Idle", 1f, loops: true)),
            new(new Clip("Go", 0.8f).Move("", (0f, 0f), (0.8f, 8f, Ease.Linear)).Event(0.5f, nameof(Listener.Hear)))
            {
                Trigger = "Go",
                Next = "Idle",
                NextIf = ("Won", "Cheer"),
                SpeedParameter = "Speed",
                FadeSeconds = 0f,
            },
            new(new Clip("Cheer", 1f).Move("", (0f, 20f))) { FadeSeconds = 0f }));

        animator.SetFloat("Speed", 2f);
        animator.SetBool("Won", true);
        animator.SetTrigger("Go");
        // At speed 2 a step plays 0.2 seconds of the clip, and 8 units over 0.8 seconds give 2 a
        // step. The event at 0.5 falls between clip times 0.4 and 0.6, and the clip's end at 0.8
        // moves on to the fixed 20 of "Cheer".
        Assert.Equal([2f, 4f, 6f, 20f, 20f], Trace(5));
        Assert.Equal(["heard"], diary);
    }

    [Fact]
    public void An_endless_sequence_ends_with_the_targets_of_its_parts()
    {
        // The sequence is given no target itself; only the move inside it has one. Without a
        // count, Looping would never end by itself.
        Tween endless = Tween.Sequence().Append(MoveTo(1f, 0.2f)).AppendPause(0.2f).Looping();
        node.DestroyNow();
        run.Wait(1f);

        Assert.False(endless.IsActive);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Swing")]
    public void An_event_early_in_a_repeated_clip_is_sent_in_every_round(bool loops, string? next)
    {
        node.Add(new Listener(diary));
        node.Add(new Animator(
            new AnimatorState(new Clip("Swing", 0.23f, loops).Event(0.01f, nameof(Listener.Hear))) { Next = next }));

        // In 0.9 seconds the event is due at about 0.01, 0.24, 0.47 and 0.70; the fifth, at 0.93,
        // is not reached. The rounds repeat either by the clip's loop or by a state that leads
        // back to itself.
        run.Step(9, Tenth);

        Assert.Equal(4, diary.Count);
    }

    [Fact]
    public void A_state_triggered_before_the_first_frame_fades_in_from_the_built_pose()
    {
        var grow = new AnimatorState(new Clip("Grow", 1f).Scale("", (0f, 2f))) { Trigger = "Grow", FadeSeconds = 1f };
        node.Add(new Animator(new(new Clip("Idle", 1f)), grow)).SetTrigger("Grow");

        run.Step(seconds: Tenth);

        // After 0.1 of a one-second fade the clip's scale of 2 has a weight of a tenth: 1 + 0.1 *
        // (2 - 1) = 1.1.
        Near.Equal(new Vector3(1.1f), node.LocalScale);
    }

    Tween MoveTo(float x, float seconds) => node.TweenLocalPosition(Vector3.UnitX * x, seconds).WithEase(Ease.Linear);

    // A hair over a tenth, so that rounding never leaves a part just short of its end.
    float[] Trace(int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
    {
        run.Step(seconds: Tenth + 0.00001f);
        return MathF.Round(X, 1);
    })];

    /// <summary>
    /// Clip events name their method by a string, and the animator finds it on this component of
    /// the same node.
    /// </summary>
    sealed class Listener(List<string> diary) : Component
    {
        public void Hear() => diary.Add("heard");
    }
}
