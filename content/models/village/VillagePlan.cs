namespace WinterYard.Content;

/// <summary>A building in its place, turned a little towards the lane.</summary>
public sealed record Plot(TechTrait Trait, BuildingDesign Design, Vector3 Position)
{
    public float Yaw => 180f + MathF.Sign(Position.X) * 16f;
}

/// <summary>Where things stand in the village. It is seen from -z; the first technologies are nearest.</summary>
public static class VillagePlan
{
    /// <summary>In the order of the technology table.</summary>
    public static readonly Plot[] Plots =
    [
        new(TechTrait.Athletics, new Gym(), new(-6f, 0f, -20f)),
        new(TechTrait.MetalDetector, new DetectorHut(), new(6.2f, 0f, -19.4f)),
        new(TechTrait.DeepExcavation, new Mine(), new(7.8f, 0f, -5f)),
        new(TechTrait.LeadByExample, new ForemansHall(), new(-7.4f, 0f, -5.8f)),
        new(TechTrait.TrainEndurance, new StopwatchTower(), new(-6.6f, 0f, 9.8f)),
        new(TechTrait.CarrotandStick, new CarrotBarn(), new(-7.6f, 0f, 26.4f)),
        new(TechTrait.DiggingTaps, new ShovelMill(), new(7.2f, 0f, 10.6f)),
        new(TechTrait.SellBoost, new Market(), new(8f, 0f, 26.6f)),
    ];

    /// <summary>The middle of the lane that winds between the two rows.</summary>
    public static Vector3 Lane(float z) => new(0.9f * MathF.Sin(z * 0.21f + 2.2f), 0f, z);
}
