namespace WinterYard;

/// <summary>One table of technology boosts. Every boost starts at 0.</summary>
public sealed class TechBoostCollection : MyCollection<TechBoostType>
{
    public TechBoostCollection()
    {
        foreach (var type in Enum.GetValues<TechBoostType>())
        {
            this[type] = 0f;
        }
    }
}
