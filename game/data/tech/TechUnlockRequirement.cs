namespace WinterYard;

/// <summary>
/// The level that another technology must show before a locked one opens. The shown level is the state plus one.
/// </summary>
public struct TechUnlockRequirement(TechTrait techTrait, int levelRequire)
{
    public TechTrait techTrait = techTrait;
    public int levelRequire = levelRequire;
}
