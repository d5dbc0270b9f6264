/*
 * Measures where the digger and the crews stand around the castle, on the ground and on the
 * screen. The first test starts a new game for each world and castle height and checks every
 * figure's position against the view, the ground, the castle's vertices from Corners and the other
 * figures, with Room as the distance to keep. The second compares rounded snapshots from Figures
 * before and after the castle grows in one running game.
 */
using WinterYard.Content;

namespace WinterYard.Tests;

public class YardStagingTests
{
    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, WorldLooks.All.Count)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void The_largest_crews_stay_in_view_on_the_ground_and_off_the_mound_at_every_height(int world)
    {
        foreach (float progress in (float[])[0f, 0.3f, 0.55f, 0.78f, 0.99f])
        {
            using var game = Playtest.Start(Saves.InWorld(world, progress) with
            {
                Slots = [TypeCrew.GreatCrane, TypeCrew.GreatBulldozer, TypeCrew.GreatTruck, TypeCrew.GreatConveyor],
            });
            game.Wait(2f);
            Vector3[] castle = Corners(game.Player.castle.castleModel!.model);
            // Vertices at or below ground level are left out, since buried parts of the castle
            // need not be in view.
            Assert.All(castle.Where(corner => Planet.Altitude(corner) > 0f), AssertInView);

            Node[] figures = [game.Player.model.Node, .. game.Player.slotCrews.Select(slot => slot.Crew!.Node)];
            foreach (Node figure in figures)
            {
                AssertInView(figure.Position);
                Assert.InRange(Planet.Altitude(figure.Position), -0.1f, 0.1f);
                Assert.DoesNotContain(castle, corner =>
                    Planet.Altitude(corner) > 0f && Vector3.Distance(corner, figure.Position) < Room(figure, 0.6f));
                // With scaled radii of 1 and 1, two figures must stand at least 1.7 apart, so
                // their capsules may overlap a little.
                Assert.DoesNotContain(figures, other => other != figure
                    && Vector3.Distance(other.Position, figure.Position) < Room(figure, 0.85f) + Room(other, 0.85f));
            }
        }
    }

    [Fact]
    public void Figures_keep_their_size_and_their_spacing_as_the_castle_grows()
    {
        using var game = Playtest.Start(Saves.InWorld(8, 0f));
        game.Wait(2f);
        (float Size, float Gap)[] small = Figures(game);

        game.Game.Snow = game.Game.PlayingWorldInfor.maxSnow;
        game.Wait(2f);

        // Exact equality works because Figures rounds sizes to two decimals and distances to one.
        Assert.Equal(small, Figures(game));
    }

    /// <summary>The size of the digger and of each crew, and how far each work slot stands from the digger.</summary>
    static (float Size, float Gap)[] Figures(Playtest game)
    {
        Node digger = game.Player.model.Node;
        return
        [
            (MathF.Round(digger.WorldScale.X, 2), 0f),
            .. game.Player.slotCrews.Select(slot => (
                MathF.Round(slot.Crew!.Node.WorldScale.X, 2),
                MathF.Round(Vector3.Distance(slot.Node.Position, digger.Position), 1))),
        ];
    }

    /// <summary>
    /// A radius of 0.5 at scale 2 with a share of 0.6 gives 0.6.
    /// </summary>
    static float Room(Node figure, float share) => figure.Get<CapsuleCollider>()!.Radius * figure.WorldScale.X * share;

    /// <summary>
    /// Each part's own node places its vertices, so nested and moved parts are measured where they
    /// stand in the world.
    /// </summary>
    static Vector3[] Corners(Node model) =>
    [
        .. model.GetAllInChildren<MeshRenderer>().SelectMany(part =>
            part.Meshes.SelectMany(mesh => mesh.Vertices).Select(corner => part.Node.ToWorld(corner.Position))),
    ];

    /// <summary>Between the tool cards and the progress bar.</summary>
    static void AssertInView(Vector3 point)
    {
        Vector2 share = Camera.Main!.WorldToScreen(point).XY / Screen.Size;
        Assert.InRange(share.X, 0.05f, 0.95f);
        Assert.InRange(share.Y, 0.31f, 0.84f);
    }
}
