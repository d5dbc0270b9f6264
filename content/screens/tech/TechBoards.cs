/*
 * Defines two templates that share one builder and differ in name, size and pill: 196 by 68 on a
 * dark pill for the counter, 350 by 104 on a light one for the cost.
 */
namespace WinterYard.Content;

/// <summary>The two styles of board that count a technology item.</summary>
public static class TechBoards
{
    public static readonly Template<TechItemBoard> Counter =
        new("Item counter", node => Board(node, 196f, 68f, Sprites.PillDark));

    public static readonly Template<TechItemBoard> Cost = new("Cost board", node => Board(node, 350f, 104f, Sprites.PillLight));

    static TechItemBoard Board(Node node, float width, float height, Sprite pill)
    {
        node.Layer = Layers.Ui;
        Label amount = node.Sized(width, height).Pill(Sprites.Acorn, "", width, height, pill);
        // The picture is looked up by name, so this relies on the pill's frame having a child
        // called Icon.
        return node.Add(new TechItemBoard
        {
            txtAmount = amount,
            icon = amount.Frame().Find("Icon")!.Get<Image>()!,
            green = Color.Hex(0x2A9A2E),
            red = Color.Hex(0xE5342F),
        });
    }
}
