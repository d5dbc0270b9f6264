namespace WinterYard;

/// <summary>Random offsets that keep effects from landing on one another.</summary>
static class Scatter
{
    const float PopUpRange = 100f;

    /// <summary>Where a pop-up starts, in canvas units.</summary>
    public static Vector2 AroundCentre() => Within(PopUpRange).XY;

    public static Vector3 Within(float range) => new(Dice.Range(-range, range), Dice.Range(-range, range), 0f);
}
