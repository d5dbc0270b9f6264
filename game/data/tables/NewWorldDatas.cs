namespace WinterYard;

/// <summary>The world table, in playing order.</summary>
public sealed class NewWorldDatas
{
    public List<NewWorldDetailData> datas = [];
    public List<Sprite> itemSpriteList = [];
}
