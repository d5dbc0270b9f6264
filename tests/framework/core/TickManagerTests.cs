/*
 * Checks which TickableBehaviour objects the TickManager ticks in a frame, and in what order. Add
 * creates a ticker that writes its letter into ticked, and Pass clears that list, steps one frame
 * and returns the letters. Enabling and disabling a ticker is what adds it to and removes it from
 * the manager's pass.
 */
using Mirkel.Core.Runtime;

namespace WinterYard.Tests.Framework;

public class TickManagerTests
{
    readonly List<char> ticked = [];

    sealed class Ticker : TickableBehaviour
    {
        public Action<float>? onTick;
        public int fixedTicks;

        public override void OnTickableUpdated(float dt) => onTick?.Invoke(dt);

        public override void OnTickableFixedUpdated(float dt) => fixedTicks++;
    }

    [Fact]
    public void Objects_tick_in_the_order_of_enabling()
    {
        using var run = HeadlessRun.Start(AddManager);
        (_, Ticker b, _) = (Add('A'), Add('B'), Add('C'));
        Assert.Equal("ABC", Pass(run));

        b.Enabled = false;
        Assert.Equal("AC", Pass(run));

        b.Enabled = true;
        // Enabling again puts B at the end, not back in its old place.
        Assert.Equal("ACB", Pass(run));
    }

    [Fact]
    public void A_pass_takes_in_a_newcomer_and_passes_over_one_entry_after_a_removal()
    {
        using var run = HeadlessRun.Start(AddManager);
        (Ticker a, _, _) = (Add('A'), Add('B'), Add('C'));
        // A removes itself during its own tick, so B moves into its place and is passed over in
        // this pass. D joins at the end and is still reached, giving ACD.
        a.onTick += _ =>
        {
            a.Enabled = false;
            Add('D');
        };

        Assert.Equal("ACD", Pass(run));
        Assert.Equal("BCD", Pass(run));
    }

    [Fact]
    public void Stopped_time_gives_ticks_of_nothing_and_no_fixed_steps()
    {
        using var run = HeadlessRun.Start(AddManager);
        Ticker ticker = Add('A');
        run.Wait(1f);
        // One second holds about 50 fixed steps.
        Assert.InRange(ticker.fixedTicks, 49, 51);

        (Clock.TimeScale, ticker.fixedTicks) = (0f, 0);
        List<float> steps = [];
        ticker.onTick = steps.Add;
        // Frames still tick while time stands still, but with a dt of 0.
        run.Step(3);

        Assert.Equal([0f, 0f, 0f], steps);
        Assert.Equal(0, ticker.fixedTicks);
    }

    [Fact]
    public void An_object_enabled_before_there_is_a_manager_ticks_once_there_is_one()
    {
        using var run = HeadlessRun.Start(_ => { });
        Ticker early = Add('A');
        early.Enabled = false;
        early.Enabled = true;
        run.Step(2);

        Scenes.NewRoot("Ticks").Add<TickManager>();
        // Pass clears the list afterwards, so only the frame after this one counts.
        run.Step();

        Assert.Equal("A", Pass(run));
    }

    [Fact]
    public void A_pass_allocates_nothing()
    {
        using var run = HeadlessRun.Start(scene =>
        {
            AddManager(scene);
            scene.Child("Ticker").Add<Ticker>();
        });
        // Lets start-up allocations happen before the measured frame.
        run.Step(5);

        Assert.Equal(0, Allocations.During(() => GameLoop.Step(0.1)));
    }

    static void AddManager(Node scene) => scene.Child("Ticks").Add<TickManager>();

    Ticker Add(char name) => Scenes.NewRoot("Ticker").Add(new Ticker { onTick = _ => ticked.Add(name) });

    string Pass(HeadlessRun run)
    {
        ticked.Clear();
        run.Step();
        return string.Concat(ticked);
    }
}
