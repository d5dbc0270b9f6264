/*
 * Plays each world at several heights of snow and checks that the castle and the workers are
 * framed by the camera and placed properly on the ground. The snow is set directly, the game gets
 * time to follow, and then the corners of the castle are measured anew.
 */
using WinterYard.Content;

namespace WinterYard.Tests;

public class DigWorldTests
{
    // The band of the screen, in fractions of its height, that the interface leaves to the world.
    const float Floor = 0.31f;
    const float Ceiling = 0.83f;

    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, WorldLooks.All.Count)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void At_every_height_the_castle_is_in_view_and_its_workers_stand_on_the_ground_beside_it(int world)
    {
        using var game = Playtest.Start(Saves.InWorld(world, 0f));
        NewWorldDetailData record = game.Game.PlayingWorldInfor;
        Node[] workers = [game.Player.model.Node, .. game.Player.slotCrews.Select(slot => slot.Node)];
        foreach (float progress in (float[])[0f, 0.25f, 0.5f, 0.75f, 0.99f])
        {
            // SnowFor turns a height into the snow that gives it; progress 0.5 is halfway between
            // the lowest and highest.
            game.Game.Snow = HeightLaw.SnowFor(world, float.Lerp(Constants.minHeight, record.maxHeight, progress));
            game.Wait(2f);
            Vector3[] castle = Corners(game.Player.castle.castleModel!.Node);

            // Only the highest corner has to lie within the band; lower ones may be hidden.
            Assert.InRange(castle.Max(HeightOnScreen), Floor, Ceiling);
            // Some corner must be below the ground, or the castle would seem to float.
            Assert.Contains(castle, corner => Planet.Altitude(corner) < 0f);
            Assert.All(workers, worker =>
            {
                Assert.InRange(HeightOnScreen(worker.Position), Floor, Ceiling);
                Assert.InRange(Planet.Altitude(worker.Position), -0.05f, 0.05f);
                // Buried corners do not count, as a worker may stand above them.
                Assert.DoesNotContain(castle, corner => Planet.Altitude(corner) > 0f && Apart(corner, worker.Position) < 0.9f);
            });
        }
    }

    static float HeightOnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).Y / Screen.Height;

    /// <summary>
    /// Height is ignored: (0, 5, 0) and (3, 0, 4) are 5 apart.
    /// </summary>
    static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    static Vector3[] Corners(Node model) =>
    [
        .. from renderer in model.GetAllInChildren<MeshRenderer>()
           where renderer.Enabled
           from vertex in renderer.Meshes[0].Vertices
           select renderer.Node.ToWorld(vertex.Position),
    ];
}
