namespace WinterYard.Desktop;

/// <summary>
/// Lets through at most so many pictures in a second of game time, however long each frame is. Frames that find no picture
/// due still play, without drawing.
/// </summary>
public sealed class PictureBudget(int mostPerSecond)
{
    double seconds;
    long drawn;

    /// <summary>Counts a frame, and tells whether it may draw a picture, which is then counted too.</summary>
    public bool Allows(double frameSeconds)
    {
        seconds += frameSeconds;

        // The first picture is free, and each further one is earned by a whole share of a second.
        if (drawn > Math.Floor(seconds * mostPerSecond))
        {
            return false;
        }

        drawn++;
        return true;
    }

    /// <summary>Starts counting afresh, as if no frame had passed.</summary>
    public void Reset() => (seconds, drawn) = (0.0, 0);
}
