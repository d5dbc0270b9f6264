using System.Xml.Linq;
using WinterYard.Content;

namespace WinterYard.Tests;

public class SpritesTests
{
    static readonly Sprite[] All = [.. typeof(Sprites).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()];

    [Fact]
    public void The_catalogue_and_the_drawings_match_one_to_one()
    {
        IEnumerable<string> drawings = typeof(Sprites).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".svg"));
        Assert.Equal(drawings.Order(), All.Select(sprite => $"sprites/{sprite.Name}.svg").Order());
        Assert.Equal(All, Sprites.All);
    }

    [Fact]
    public void Every_drawing_has_its_catalogued_size_and_a_middle_to_stretch() => Assert.All(All, sprite =>
    {
        XElement svg = XElement.Parse(((VectorPicture)sprite.Picture).Svg);
        Assert.Equal(new Vector2((float)svg.Attribute("width")!, (float)svg.Attribute("height")!), sprite.Size);
        Assert.True(sprite.Border.Total.X < sprite.Size.X && sprite.Border.Total.Y < sprite.Size.Y);
    });
}
