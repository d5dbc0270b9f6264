/*
 * Holds the sprite catalogue to the drawings embedded in its assembly, and checks in a running
 * game that a castle's picture is prepared before its popup needs it. The catalogue tests find the
 * sprites by reflection, so a newly declared one is covered at once.
 */
using System.Xml.Linq;
using WinterYard.Content;

namespace WinterYard.Tests;

public class SpritesTests
{
    /// <summary>
    /// GetFields returns public fields; OfType passes over those that hold no sprite.
    /// </summary>
    static readonly Sprite[] All = [.. typeof(Sprites).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()];

    [Fact]
    public void The_catalogue_and_the_drawings_match_one_to_one()
    {
        IEnumerable<string> drawings = typeof(Sprites).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));
        Assert.Equal(drawings.Order(), All.Select(sprite => $"sprites/{sprite.Name}.svg").Order());
        // The order counts too: Sprites.All must follow the fields as reflection lists them.
        Assert.Equal(All, Sprites.All);
    }

    [Fact]
    public void Every_drawing_has_its_catalogued_size_and_a_middle_to_stretch() => Assert.All(All, sprite =>
    {
        XElement svg = XElement.Parse(((VectorPicture)sprite.Picture).Svg);
        Assert.Equal(new Vector2((float)svg.Attribute("width")!, (float)svg.Attribute("height")!), sprite.Size);
        Assert.True(sprite.Border.Total.X < sprite.Size.X && sprite.Border.Total.Y < sprite.Size.Y);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_castle_of_the_world_being_played_is_painted_ahead_at_the_size_its_popup_shows(int world)
    {
        using var game = Playtest.Start(Saves.InWorld(world, 0.95f));
        (Sprite, float)[] ahead = [.. Scenes.FindAll<PaintAhead>().Where(paint => paint.IsRunning)
            .SelectMany(paint => paint.Sprites.Select(sprite => (sprite, paint.ShownSize)))];
        // Snow beyond the castle's need completes it and brings up the popup. What is painted
        // ahead was listed before this.
        game.Game.Snow = game.Game.PlayingWorldInfor.maxSnow * 1.1f;
        game.WaitUntil(game.Ui.castleCompletePanel.IsVisible);
        game.Settle();

        Image castle = Assert.Single(game.Ui.castleCompletePanel.Node.GetAllInChildren<Image>(),
            image => image.Sprite?.Picture is ModelPicture);
        Node screen = castle.Node.GetInParents<Canvas>()!.Root.Node;
        // Dividing by the root's scale leaves canvas units: 200 wide at 0.02 under a root of 0.01
        // is 400.
        float shown = castle.Node.Rect.Size.X * castle.Node.WorldScale.X / screen.WorldScale.X;
        Assert.Same(ModelIcons.Castle(world), castle.Sprite);
        // The sizes are compared exactly, without a tolerance.
        Assert.Contains((castle.Sprite!, shown), ahead);
        Assert.DoesNotContain(ahead, paint => paint.Item1 == ModelIcons.Castle(world == 0 ? 1 : 0));
    }
}
