namespace Engine;

/// <summary>
/// Keeps the signs that stand in the world, such as labels over figures and buildings, from running together on the
/// screen. Each sign asks once a frame, after the camera has moved; the first to ask keeps its place and each later one
/// moves the shortest way clear of those before it.
/// </summary>
public static class SignSpacing
{
    /// <summary>Enough for a sign squeezed between two others to find its way out of both.</summary>
    const int Passes = 4;

    static readonly List<Area> Placed = [];
    static int frame = -1;

    static SignSpacing() => RunState.ClearAtEnd(Forget);

    /// <summary>
    /// Takes a place for a sign that would be seen over <paramref name="seen"/>, in canvas units, and returns how far it
    /// must move on the screen, in the same units, to keep <paramref name="gap"/> clear of the signs placed before it.
    /// </summary>
    public static Vector2 Place(Area seen, float gap)
    {
        if (frame != Clock.Frame)
        {
            Forget();
            frame = Clock.Frame;
        }

        Vector2 shift = Vector2.Zero;
        for (int pass = 0; pass < Passes; pass++)
        {
            bool moved = false;
            foreach (Area other in Placed)
            {
                Area moving = seen.Moved(shift);
                Vector2 overlap = Vector2.Min(moving.Max, other.Max) - Vector2.Max(moving.Min, other.Min) + new Vector2(gap);
                if (overlap is { X: > 0f, Y: > 0f })
                {
                    Vector2 away = moving.Centre - other.Centre;
                    shift += overlap.X < overlap.Y
                        ? new Vector2(away.X < 0f ? -overlap.X : overlap.X, 0f)
                        : new Vector2(0f, away.Y < 0f ? -overlap.Y : overlap.Y);
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        Placed.Add(seen.Moved(shift));
        return shift;
    }

    /// <summary>
    /// What a sign covers, in canvas units, when the middle of its <paramref name="size"/> canvas units shows at
    /// <paramref name="screenPoint"/>.
    /// </summary>
    public static Area Seen(Vector2 screenPoint, Vector2 size)
    {
        Vector2 middle = Canvas.FromScreen(screenPoint);
        return new Area(middle - size / 2f, middle + size / 2f);
    }

    /// <summary>
    /// Takes a place for a sign seen over <paramref name="seen"/>, in canvas units, and moves it that far across the
    /// camera's <paramref name="eye"/>, at <paramref name="worldPerUnit"/> world units to the canvas unit, to keep
    /// <paramref name="gap"/> clear of the signs placed before it.
    /// </summary>
    public static void Nudge(Node sign, Area seen, float gap, Node eye, float worldPerUnit)
    {
        Vector2 shift = Place(seen, gap);
        sign.Position += (eye.Right * shift.X + eye.Up * shift.Y) * worldPerUnit;
    }

    static void Forget()
    {
        frame = -1;
        Placed.Clear();
    }
}
