namespace WinterYard.Content;

/// <summary>
/// The mesh of every tool. A tool is gripped at its origin, stands along +y and shows its best side to +z; its back is
/// dressed as well, because the holder is seen from all round.
/// </summary>
public static class ToolMeshes
{
    /// <summary>In the order of <see cref="TypeTool"/>.</summary>
    static readonly Action<MeshBuilder>[] Recipes =
    [
        WardrobeTools.Hand, KitchenTools.Spoon, KitchenTools.TeaCup, FestiveTools.ChristmasStar, WardrobeTools.WinterHat,
        KitchenTools.CoffeeSpoon, GadgetTools.Phone, WardrobeTools.SantaBoot, YardTools.Bucket, FurnitureTools.Book,
        YardTools.Shovel, GadgetTools.Keyboard, GadgetTools.Guitar, YardTools.BigShovel, GadgetTools.Television,
        FurnitureTools.Door, YardTools.Barrow, FurnitureTools.Window, FurnitureTools.PictureFrame, KitchenTools.Microwave,
        YardTools.Snowboard, KitchenTools.Pan, FestiveTools.Bell, FestiveTools.Sleigh, FurnitureTools.Bed,
        WardrobeTools.Shield, FestiveTools.Gingerbread, FestiveTools.Penguin, YardTools.Wheel, FurnitureTools.Closet,
    ];

    static readonly Mesh?[] Built = new Mesh?[Recipes.Length];

    public static int Count => Recipes.Length;

    /// <summary>The first tool that has the same model.</summary>
    public static TypeTool BaseOf(TypeTool tool) => Pool.Fold(tool);

    public static Mesh Of(TypeTool tool)
    {
        int model = (int)BaseOf(tool);
        return Built[model] ??= MeshBuilder.Make(Recipes[model]);
    }
}
