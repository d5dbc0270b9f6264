namespace Helper;

/// <summary>A technology's identity: technology i is trait i + 1, and Global names none.</summary>
public enum TechTrait
{
    Global = 0,
    Athletics = 1,
    MetalDetector = 2,
    DeepExcavation = 3,
    LeadByExample = 4,
    TrainEndurance = 5,
    CarrotandStick = 6,
    DiggingTaps = 7,
    SellBoost = 8,
}
