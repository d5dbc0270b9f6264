namespace Engine;

/// <summary>Acts out a turn of the mouse wheel as two fingers that spread or close.</summary>
sealed class WheelPinch
{
    const float MovingFramesPerNotch = 4f;
    const float MostMovingFrames = 40f;

    // The fingers stay down a while, since whatever follows them stops following when they lift.
    const int RestingFrames = 30;
    const float StartSpread = 100f;
    const float SpreadPerFrame = 0.25f;

    float movesLeft;
    int restLeft;
    float spread;

    public bool IsDown { get; private set; }

    public void Turn(float notches)
    {
        movesLeft = Math.Clamp(movesLeft + notches * MovingFramesPerNotch, -MostMovingFrames, MostMovingFrames);
        restLeft = RestingFrames;
    }

    public void Cancel() => (movesLeft, restLeft) = (0f, 0);

    public void AddTouches(List<Touch> touches)
    {
        if (IsDown || restLeft > 0)
        {
            TouchPhase phase = Advance();
            touches.Add(new Touch(0, Screen.Size / 2f - Vector2.UnitX * spread, phase));
            touches.Add(new Touch(1, Screen.Size / 2f + Vector2.UnitX * spread, phase));
        }
    }

    TouchPhase Advance()
    {
        if (!IsDown)
        {
            (IsDown, spread) = (true, StartSpread);
            return TouchPhase.Began;
        }

        if (MathF.Abs(movesLeft) >= 1f)
        {
            spread = MathF.Max(spread + MathF.Sign(movesLeft) * SpreadPerFrame, SpreadPerFrame);
            movesLeft -= MathF.Sign(movesLeft);
            return TouchPhase.Moved;
        }

        IsDown = --restLeft > 0;
        return IsDown ? TouchPhase.Stationary : TouchPhase.Ended;
    }
}
