namespace WinterYard;

/// <summary>The player's rest between two digs, on the planet and in a battle.</summary>
static class DigCooldown
{
    /// <summary>Counts one frame of it and moves the bar. True when it is over; the excess stays in the count.</summary>
    public static bool Advance(ref float count, float seconds, DigBarScreen screen)
    {
        count += Clock.FrameTime;
        if (count < seconds)
        {
            screen.FillDigProcess(seconds - count);
            return false;
        }

        screen.DisplayDigProcess(1f);
        count -= seconds;
        return true;
    }
}
