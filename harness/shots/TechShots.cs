/*
 * Visits the technology village in two played games and then draws a sheet of building portraits
 * and item icons. The first visit follows one upgrade from a locked building to the new one, each
 * picture depending on the input before it. The second starts from a save with many technologies
 * and goes through the buildings one at a time.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>The technology village of a newcomer, and that of an old hand with a close-up of every building.</summary>
sealed class TechShots : IShots
{
    public void Take(Album album)
    {
        FirstVisit(album);
        GrownVillage(album);
        FiguresShots.Icons(album, "buildings-and-items", columns: 3,
            [.. VillagePlan.Plots.Select(Portrait), .. SpriteTable.Create().techItemSprites.Select(item => item.sprite)]);
    }

    /// <summary>
    /// Makes an icon from the building's own model, so the sheet follows the design without a drawn
    /// picture to maintain. The emblem gets a child node at the pivot of its motion, apart from the
    /// body.
    /// </summary>
    static Sprite Portrait(Plot plot)
    {
        var picture = new ModelPicture(Build, new Vector3(24f, 196f, 0f));
        return new Sprite(plot.Trait.ToString(), picture, new Vector2(512f));

        void Build(Node root)
        {
            root.Add(new MeshRenderer(plot.Design.Body));
            root.Child("Emblem", plot.Design.Motion.Pivot).Add(new MeshRenderer(plot.Design.Emblem));
        }
    }

    static void FirstVisit(Album album)
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.EnterVillage();
        album.Take("overview");

        game.Choose(TechTrait.SellBoost);
        album.Take("locked");
        game.Click(game.TechScreen.btnCloseLockedPanel);

        game.Choose(TechTrait.Athletics);
        album.Take("close-up");
        // The button is pressed and kept down, not clicked, because the next picture shows the
        // hold in progress. The release must come after it.
        game.Press(HeadlessRun.ScreenPoint(game.TechScreen.btnUpgrade.Node));
        game.Wait(1.1f);
        album.Take("holding");
        game.Release();
        game.Wait(1.2f);
        album.Take("new-technology");
        game.WelcomeNewBuilding();
        album.Take("short-of-items");
    }

    static void GrownVillage(Album album)
    {
        using var game = Playtest.Start((Saves.Thriving with { TechItems = 240f }).WithTechnologies(11, 3, 1, 9, 2, 0, 4, 1));
        game.EnterVillage();
        album.Take("overview-grown");
        // The first enum value is skipped. File names join the number and the lower-case name, so
        // SellBoost ends in "sellboost".
        foreach (TechTrait trait in Enum.GetValues<TechTrait>().Skip(1))
        {
            game.Choose(trait);
            album.Take($"building-{(int)trait}-{trait.ToString().ToLowerInvariant()}");
            game.CloseBuilding();
        }

        game.Choose(TechTrait.SellBoost);
        game.Tap(game.TechScreen.btnUpgrade);
        game.Wait(1.15f);
        album.Take("upgraded");
    }
}
