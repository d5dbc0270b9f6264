namespace WinterYard;

/// <summary>The player's technology items and levels. The save and the technology table share one such record.</summary>
public sealed class TechDetailData(
    float acorn, float sock, float snowflake, float feather, float shell, List<int> techUpgradeStates)
{
    public const int Locked = -1;

    public float acorn = acorn;
    public float sock = sock;
    public float snowflake = snowflake;
    public float feather = feather;
    public float shell = shell;

    /// <summary>One state a technology: <see cref="Locked"/>, or the number of upgrades done.</summary>
    public List<int> techUpgradeStates = techUpgradeStates;

    public TechDetailData() : this(0f, 0f, 0f, 0f, 0f, [])
    {
    }

    public static TechDetailData FreshTechDetailData() => new();

    public float Owned(TypeTechItem type)
    {
        if (Enum.IsDefined(type))
        {
            return Counter(type);
        }

        Log.Info("Type not found");
        return 0f;
    }

    /// <summary>A negative amount spends. An unknown item changes nothing.</summary>
    public void Add(TypeTechItem type, float amount)
    {
        if (Enum.IsDefined(type))
        {
            Counter(type) += amount;
        }
    }

    ref float Counter(TypeTechItem type)
    {
        switch (type)
        {
            case TypeTechItem.Acorn:
                return ref acorn;
            case TypeTechItem.Socks:
                return ref sock;
            case TypeTechItem.SnowflakePendant:
                return ref snowflake;
            case TypeTechItem.AnimalFur:
                return ref feather;
            default:
                return ref shell;
        }
    }
}
