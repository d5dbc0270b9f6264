/*
 * Gathers layout faults from the running scene over many moments and reports them together at the
 * end. A test calls Inspect once for each state it brings on show and AssertNoFaults last; in
 * between, the fault texts and the count of measured components build up in the instance. Both
 * fault finders take their components from OnShow and convert points through Seen, so that text,
 * buttons, screen edges and the banner are compared on one scale.
 */
using Mirkel.Services;
using WinterYard.Content;

namespace WinterYard.Tests;

/// <summary>
/// Measures what is on show, in canvas units. Text and buttons must be large enough, on the screen and clear of the banner,
/// and the buttons of one layer must not overlap.
/// </summary>
sealed class LayoutInspector
{
    const float Tolerance = 0.5f;

    /// <summary>Each fault, with the first moment at which it was seen.</summary>
    readonly Dictionary<string, string> faults = [];
    /// <summary>
    /// Grows in OnShow, before text is filtered, so that an inspector which found no components at
    /// all cannot pass.
    /// </summary>
    int measured;

    public void Inspect(string moment)
    {
        foreach (string fault in TextFaults().Concat(ButtonFaults()))
        {
            // The fault's text is the key, so a fault that lasts through many moments is reported
            // once, under the first.
            faults.TryAdd(fault, moment);
        }
    }

    public void AssertNoFaults()
    {
        Assert.True(measured > 0, "Nothing was on show.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Value}: {fault.Key}")));
    }

    IEnumerable<string> TextFaults()
    {
        foreach (Label label in OnShow<Label>().Where(label => label.Text != "" && label.Alpha > 0f && !IsFleeting(label.Node)))
        {
            // Two points FittedSize apart are projected and measured, which takes in the scale of
            // the parents and the camera.
            float size = Vector2.Distance(Seen(label.Node, Vector2.Zero), Seen(label.Node, new Vector2(0f, label.FittedSize)));
            if (size < Metrics.SmallestText - Tolerance)
            {
                yield return $"\"{label.Text}\" in {label.Node.Parent} is only {size:0} high";
            }

            // The signs of castles and buildings go wherever the camera takes them.
            if (label.Node.GetInParents<Canvas>()!.Camera != Camera.Main && IsOutOfBounds(label.Node))
            {
                yield return $"\"{label.Text}\" is off the screen or under the banner";
            }
        }
    }

    IEnumerable<string> ButtonFaults()
    {
        Button[] buttons = [.. OnShow<Button>()];
        foreach (Button button in buttons)
        {
            Vector2 size = BoundsOf(button.Node).Size;
            if (MathF.Min(size.X, size.Y) < Metrics.SmallestButton - Tolerance && !IsFleeting(button.Node))
            {
                yield return $"{button.Node} is only {size.X:0} by {size.Y:0}";
            }

            if (IsOutOfBounds(button.Node))
            {
                yield return $"{button.Node} is off the screen or under the banner";
            }

            // Stopping at the button itself compares each pair once, and no button with itself.
            foreach (Button other in buttons.TakeWhile(other => other != button).Where(other => Compete(button, other)))
            {
                yield return $"{button.Node} overlaps {other.Node}";
            }
        }
    }

    List<T> OnShow<T>() where T : Component
    {
        List<T> shown = [.. Scenes.FindAll<T>().Where(each => each.IsRunning && IsShown(each.Node))];
        measured += shown.Count;
        return shown;
    }

    /// <summary>
    /// Under the main camera a node must lie on the screen to count. On other canvases a node
    /// beyond the edge still counts, so that IsOutOfBounds can report it.
    /// </summary>
    static bool IsShown(Node node) => node.GetInParents<Canvas>() is { IsShown: true, Camera: { } camera }
        && node.GetInParents<CanvasGroup>() is not { Alpha: 0f }
        && (camera != Camera.Main || new Area(Vector2.Zero, Screen.Size).Contains(HeadlessRun.ScreenPoint(node)));

    /// <summary>Things that fly grow from nothing and shrink away.</summary>
    static bool IsFleeting(Node node) => node.GetInParents<Effect>() is not null || node.GetInParents<SnowEffectV2>() is not null;

    static bool IsOutOfBounds(Node node)
    {
        // An ad may fill the banner's strip at the bottom, so its floor is zero.
        bool isAd = node.GetInParents<BannerAd>() is not null || node.GetInParents<FullScreenAd>() is not null;
        (Area bounds, float floor) = (BoundsOf(node), isAd ? 0f : Metrics.BannerHeight);
        return bounds.Min.X < -Tolerance || bounds.Min.Y < floor - Tolerance
            || bounds.Max.X > Canvas.ScreenSize.X + Tolerance || bounds.Max.Y > Canvas.ScreenSize.Y + Tolerance;
    }

    static bool Compete(Button a, Button b)
    {
        (Area first, Area second) = (BoundsOf(a.Node), BoundsOf(b.Node));
        // The sides of the common rectangle. Spans 0 to 100 and 90 to 200 share 100 - 90 = 10; a
        // negative side means a gap.
        Vector2 shared = Vector2.Min(first.Max, second.Max) - Vector2.Max(first.Min, second.Min);
        return shared is { X: > Tolerance, Y: > Tolerance } && a.TakesClicks && b.TakesClicks && LayerOf(a) == LayerOf(b);
    }

    static (Camera?, int) LayerOf(Button button)
    {
        // IsShown has already required a canvas of each button.
        Canvas canvas = button.Node.GetInParents<Canvas>()!;
        return (canvas.Camera, canvas.SortingOrder);
    }

    static Area BoundsOf(Node node)
    {
        (Vector2 a, Vector2 b) = (Seen(node, node.Rect.Area.Min), Seen(node, node.Rect.Area.Max));
        // Projection can swap the corners of a turned node, so they are sorted again.
        return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Screen pixels become canvas units by the ratio of the heights, on both axes.
    /// </summary>
    static Vector2 Seen(Node node, Vector2 point) =>
        node.GetInParents<Canvas>()!.Camera!.WorldToScreen(node.ToWorld(new Vector3(point, 0f))).XY
        * Canvas.ScreenSize.Y / Screen.Height;
}
