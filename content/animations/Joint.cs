namespace WinterYard.Content;

/// <summary>The parts of a figure that can move. Each figure has only some of them.</summary>
public enum Joint
{
    /// <summary>The whole figure, pivoting on the ground.</summary>
    Rig,
    Body,
    Head,
    Eyes,
    Mouth,
    LeftArm,
    RightArm,
    Hand,
    LeftFoot,
    RightFoot,

    /// <summary>What a machine works with: a blade, a barrow, a bed, a belt or a hook.</summary>
    Gear,

    /// <summary>The snow that is being moved.</summary>
    Load,
}
