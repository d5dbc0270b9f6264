namespace WinterYard.Content;

/// <summary>A building in its place, turned a little towards the lane.</summary>
sealed record Plot(TechTrait Trait, BuildingDesign Design, Vector3 Position)
{
    public float Yaw => 180f + MathF.Sign(Position.X) * 16f;
}

/// <summary>Where things stand in the village. It is seen from -z; the first technologies are nearest.</summary>
static class VillagePlan
{
    /// <summary>In the order of the technology table.</summary>
    public static readonly Plot[] Plots =
    [
        new(TechTrait.Athletics, new Gym(), new(-5.4f, 0f, -16.5f)),
        new(TechTrait.MetalDetector, new DetectorHut(), new(5.4f, 0f, -15.5f)),
        new(TechTrait.DeepExcavation, new Mine(), new(6.1f, 0f, -3.8f)),
        new(TechTrait.LeadByExample, new ForemansHall(), new(-5.8f, 0f, -5.2f)),
        new(TechTrait.TrainEndurance, new StopwatchTower(), new(-6.5f, 0f, 7.4f)),
        new(TechTrait.CarrotandStick, new CarrotBarn(), new(-6.2f, 0f, 20.6f)),
        new(TechTrait.DiggingTaps, new ShovelMill(), new(6.2f, 0f, 8.8f)),
        new(TechTrait.SellBoost, new Market(), new(6.6f, 0f, 22f)),
    ];

    /// <summary>The middle of the lane that winds between the two rows.</summary>
    public static Vector3 Lane(float z) => new(0.7f * MathF.Sin(z * 0.26f + 0.6f), 0f, z);
}
