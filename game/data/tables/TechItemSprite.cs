namespace WinterYard;

/// <summary>The picture of a technology item.</summary>
public struct TechItemSprite(TypeTechItem type, Sprite sprite)
{
    public TypeTechItem type = type;
    public Sprite sprite = sprite;
}
