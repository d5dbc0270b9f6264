using Mirkel.UI;

namespace WinterYard.Tests.Framework;

public class UIElementTests
{
    static readonly Vector3 Rest = new(30f, 50f, 0f);

    readonly UIElement element = new();
    readonly List<string> events = [];

    public UIElementTests()
    {
        element.inAnimations.fade.enabled = true;
        element.outAnimations.fade.enabled = true;
        element.outAnimations.fade.duration = 0.4f;
        element.OnInAnimationsStart.Bind(() => events.Add("in"));
        element.OnInAnimationsFinish.Bind(() => events.Add("shown"));
        element.OnOutAnimationsStart.Bind(() => events.Add("out"));
        element.OnOutAnimationsFinish.Bind(() => events.Add("hidden"));
    }

    [Fact]
    public void An_animated_hide_switches_off_after_its_duration_and_the_buffer_even_while_time_stands_still()
    {
        using var run = Start();
        Clock.TimeScale = 0f;

        element.Hide(false, true);
        element.Hide(false, true);
        run.Step(12);
        Assert.Equal(0.5f, element.CanvasGroup.Alpha, 0.01f);
        Assert.False(element.CanvasGroup.CatchesPointer);
        run.Step(14);
        Assert.True(element.Node.Active);
        run.Step(2);

        Assert.Equal((false, false, false), (element.Node.Active, element.Canvas.Enabled, element.GraphicRaycaster.Enabled));
        Assert.Equal(["out", "hidden"], events);

        element.ShowUiElement();
        run.Wait(0.4f);
        Assert.Equal((true, 1f, true), (element.Canvas.IsShown, element.CanvasGroup.Alpha, element.CanvasGroup.CatchesPointer));
        Assert.Equal(["out", "hidden", "in", "shown"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_instant_hide_is_over_in_the_same_frame(bool keepCanvas)
    {
        element.dontDisableCanvasWhenHidden = keepCanvas;
        using var run = Start();

        element.Hide(true, false);

        Assert.Equal((keepCanvas, keepCanvas), (element.Canvas.Enabled, element.GraphicRaycaster.Enabled));
        Assert.Equal(0f, element.CanvasGroup.Alpha);
        Assert.Equal(["out", "hidden"], events);
    }

    [Theory]
    [InlineData(Move.MoveDirection.Left, -640f, 50f)]
    [InlineData(Move.MoveDirection.Top, 30f, 1010f)]
    [InlineData(Move.MoveDirection.BottomRight, 640f, -1010f)]
    [InlineData(Move.MoveDirection.MiddleLeft, -640f, 0f)]
    public void A_slide_starts_off_the_screen_and_ends_at_rest(Move.MoveDirection direction, float x, float y)
    {
        Move slide = element.inAnimations.move;
        (slide.enabled, slide.moveDirection, slide.startDelay) = (true, direction, 0.1f);
        using var run = Start();
        element.Hide(true);

        element.Show(false);
        run.Step();
        Assert.Equal(new Vector2(x, y), element.RectTransform.AnchoredPosition);

        run.Wait(0.5f);
        Assert.Equal(Rest, element.RectTransform.AnchoredPosition3D);
    }

    [Fact]
    public void The_last_request_wins_when_showing_and_hiding_interrupt_each_other()
    {
        Anim leaving = element.outAnimations;
        (leaving.move.enabled, leaving.scale.enabled, leaving.rotate.enabled) = (true, true, true);
        leaving.rotate.rotation = new Vector3(0f, 0f, 90f);
        using var run = Start();

        element.Hide(false, true);
        run.Step(9);
        Assert.Equal((45f, 0.5f), (MathF.Round(element.Node.LocalEuler.Z), MathF.Round(element.Node.LocalScale.X, 2)));
        element.Show(false);
        run.Wait(1f);
        Assert.True(element.Canvas.IsShown);
        Assert.Equal(Rest, element.RectTransform.AnchoredPosition3D);
        Assert.Equal((Vector3.One, 0f), (element.Node.LocalScale, element.Node.LocalEuler.Z));

        element.Hide(true);
        element.Show(false);
        element.Hide(false);
        run.Wait(1f);
        Assert.Equal((false, false), (element.isVisible, element.Canvas.Enabled));
    }

    [Fact]
    public void Without_animations_a_request_only_warns()
    {
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = false;
        using var run = Start();

        element.Hide(true);
        element.Show(true);

        Assert.True(element.isVisible);
        Assert.Equal(
            [
                "[UI] [Card] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. "
                    + "To fix this warning you should enable at least one OUT animation.",
                "[UI] [Card] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. "
                    + "To fix this warning you should enable at least one IN animation.",
            ],
            run.Lines);
    }

    [Fact]
    public void A_preset_is_copied_and_a_missing_one_leaves_the_elements_own_animation()
    {
        var preset = new AnimPreset { animation = new(Anim.AnimationType.In) { scale = { enabled = true, startDelay = 2f } } };
        element.loadInAnimationsPresetAtRuntime = element.loadOutAnimationsPresetAtRuntime = true;
        using var run = Start(new() { ["UI/Animations/In/Uncategorized/DefaultPreset"] = preset });

        preset.animation.scale.enabled = false;

        Assert.Equal((2f, 2.3f), (element.inAnimations.StartDelay, element.inAnimations.TotalDuration));
        Assert.Equal(0.4f, element.outAnimations.TotalDuration);
    }

    [Fact]
    public void A_state_is_reached_as_an_offset_from_rest()
    {
        using var run = Start();
        var state = new Anim(Anim.AnimationType.State) { move = { customPosition = Vector3.UnitX }, fade = { alpha = 0.5f } };
        int completions = 0;

        UIAnimator.Move(element.RectTransform, Rest, state, null, () => completions++, instantAnimation: false, forced: true);
        UIAnimator.Fade(element.RectTransform, 1f, state, null, () => completions++, instantAnimation: true, forced: true);
        run.Wait(0.4f);

        Assert.Equal(Rest + Vector3.UnitX, element.RectTransform.AnchoredPosition3D);
        Assert.Equal((0.5f, 1), (element.CanvasGroup.Alpha, completions));
    }

    HeadlessRun Start(Dictionary<string, object>? resources = null) =>
        HeadlessRun.Start(new Application(AddCard) { Resources = resources ?? [] });

    void AddCard(Node scene)
    {
        Node card = Canvas.AddScreen(scene).Node.Child("Card");
        card.Rect.Pin(new Vector2(0.5f), Rest.XY, new Vector2(200f, 100f));
        card.Add(element);
    }
}
