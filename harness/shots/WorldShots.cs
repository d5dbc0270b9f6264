/*
 * Draws the castles in a grid under one camera, then plays each world at three stages of progress,
 * and ends with an elite, a turned view and rivals in line. Each world picture gets a game of its
 * own, so nothing carries over from one to the next. The waits let camera and effects come to rest
 * before a picture.
 */
using WinterYard.Content;

namespace WinterYard.Harness;

/// <summary>The nine castles side by side, and the main screen of every world as its castle grows.</summary>
sealed class WorldShots : IShots
{
    /// <summary>Long enough for the camera to have backed away from the castle.</summary>
    const float CameraSeconds = 2f;

    const float ConfettiSeconds = 5.5f;

    public void Take(Album album)
    {
        TakeCastles(album);
        for (int world = 0; world < WorldLooks.All.Count; world++)
        {
            foreach (int percent in (int[])[0, 50, 100])
            {
                using var game = Playtest.Start(Saves.InWorld(world, percent / 100f));
                game.Wait(CameraSeconds);
                // A popup would cover the castle. Once it is hidden, the confetti still needs time
                // to clear.
                if (game.Ui.IsPopupOpen)
                {
                    game.Ui.HidePopups();
                    game.Wait(ConfettiSeconds);
                }

                // World 2 at half progress is saved as "2-050"; the padding keeps the stages in
                // order when sorted by name.
                album.Take($"{world}-{percent:000}");
            }
        }

        using var visited = Playtest.Start(Saves.Thriving with { Progress = 0.15f });
        visited.Player.GetElite();
        visited.Wait(CameraSeconds);
        album.Take("elite");
        visited.Drag(Playtest.OpenSnow, Playtest.OpenSnow + Vector2.UnitX * Screen.Width / 3f, frames: 20);
        visited.Wait(CameraSeconds);
        album.Take("turned");

        // Where two rivals' castles stand one behind the other.
        using var rivals = Playtest.Start(Saves.InWorld(0, 0.6f));
        rivals.Wait(CameraSeconds);
        // Four drags of a twelfth of the width add up to a third, the same distance as the single
        // drag above, but with a pause after each.
        for (int turn = 0; turn < 4; turn++)
        {
            rivals.Drag(Playtest.OpenSnow, Playtest.OpenSnow + Vector2.UnitX * Screen.Width / 12f, frames: 4);
            rivals.Wait(0.6f);
        }

        rivals.Settle();
        album.Take("rivals-in-line");
    }

    static void TakeCastles(Album album)
    {
        const int Columns = 3;
        using var run = HeadlessRun.Start(root =>
        {
            Node eye = root.Child("Camera");
            eye.LocalEuler = new Vector3(20f, 90f, 0f);
            // Stepping back along its own view direction keeps the camera aimed at the origin,
            // around which the grid is laid out.
            eye.LocalPosition = -eye.Forward * 100f;
            eye.Add(new Camera { IsMain = true, FieldOfView = 24f, Atmosphere = new Atmosphere { HazeStart = 200f } });
            for (int world = 0; world < WorldLooks.All.Count; world++)
            {
                // Columns run from -1 to 1 and rows go downwards. World 5 is in column 2 and row
                // 1, so it stands 7.8 to the right and at 8.5 - 11.5 = -3 in height.
                Vector3 cell = eye.Right * (world % Columns - 1) * 7.8f + eye.Up * (8.5f - world / Columns * 11.5f);
                CastleTemplates.Of(world).CreateNode(root.Child("Cell", cell)).Find(CastleTemplates.MoundPath)!.Active = false;
            }
        });
        run.Step();
        album.Take("castles");
    }
}
