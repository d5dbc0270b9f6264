/*
 * Plays the game in a real window on a virtual display and judges it by its save, its error lines,
 * its exit code and its recorded sound. The tests click points in the window and go on once the
 * save meets a condition. A rehearsal without a window tells them where the opening's buttons are.
 * Each test has a scratch folder of its own for the game's data, and the display is shared, except
 * by the test that ends its display.
 */
using System.Runtime.InteropServices;
using WinterYard.Content;
using WinterYard.Desktop;

namespace WinterYard.Tests;

public sealed class RealGameTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Points are fractions of the window, as RehearseOpening returns them, so they don't depend on
    /// its size in pixels.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f);

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_digs_claims_sells_and_buys_the_spoon_and_closing_the_window_saves_it()
    {
        // Taken from the game's own tables, so the test follows when the first mission asks for
        // another amount.
        float snowAsked = GameContent.LoadTables().MissionData.Missions[0].targetValue;
        (Vector2 claim, Vector2 sell, Vector2 buy, Vector2 upgrade) = RehearseOpening();
        using var game = new WindowedGame(display, folder.Path);

        // Each step waits for its effect in the save before the next click: the claim needs the
        // snow dug, and the purchases come after the claim and the sale have brought in cash.
        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow >= snowAsked);
        game.ClickUntil(claim, save => save.Cash > 0f);
        game.ClickUntil(sell, save => save.worldDetailsDatas[0].snow == 0f);
        game.ClickUntil(buy, save => save.PassTutorialBuyFirstItem);
        game.ClickUntil(upgrade, save => save.PassTutorialUpgrade);

        UserData left = game.Close();
        Assert.Equal((1, true), (left.Seasion, left.PassTutorialUpgrade));
        Assert.Contains(
            left.worldDetailsDatas[0].toolDatas, tool => tool is { typeTool: TypeTool.Spoon, status: ItemStatus.Using });
    }

    [Fact]
    public void A_folder_in_the_place_of_the_save_and_of_its_draft_is_moved_aside_and_the_next_save_holds_the_dig()
    {
        using var game = new WindowedGame(display, folder.Path);
        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow > 0f);
        // Read before the save is deleted, as the later dig is measured against it.
        float snow = game.Saved!.worldDetailsDatas[0].snow;
        string save = Path.Combine(folder.Path, SaveSystem.FolderName, SaveSystem.UserDataFileName);
        string draft = SafeFile.DraftOf(save);
        File.Delete(save);
        // The inner folders keep both from being empty, so a plain delete of an empty folder could
        // not clear the way.
        Directory.CreateDirectory(Path.Combine(save, "in the way"));
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));

        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow > snow);

        game.Close();
        // The order counts too: the draft is moved aside before the save, and each is reported
        // once.
        Assert.Equal(
            [$"{draft} is not a file, so it was moved aside to {draft}.damaged-1.",
                $"{save} is not a file, so it was moved aside to {save}.damaged-1."],
            game.Errors);
    }

    [Fact]
    public void When_the_display_ends_under_the_game_the_save_holds_the_last_sale()
    {
        float snowAsked = GameContent.LoadTables().MissionData.Missions[0].targetValue;
        (Vector2 claim, Vector2 sell, _, _) = RehearseOpening();
        // A display of its own, because the shared one must outlive this test. It is declared
        // before the game, so it is disposed after it.
        using var ending = new VirtualDisplay();
        using var game = new WindowedGame(ending, folder.Path);
        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow >= snowAsked);
        game.ClickUntil(claim, save => save.Cash > 0f);
        float cash = game.Saved!.Cash;

        // No condition on the save is given here, so the display ends before the test has looked
        // for the sale in it.
        game.Click(sell);
        ending.End();

        Assert.Equal(Launcher.DisplayLost, game.WaitForExit());
        // Both halves of the sale must be there: the snow gone, and more cash than the claim alone
        // had left.
        Assert.Equal((0f, true), (game.Saved!.worldDetailsDatas[0].snow, game.Saved.Cash > cash));
        Assert.StartsWith("The connection to the display :", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData(">/dev/full", "--verbose")]
    public void With_standard_error_or_output_on_a_full_device_the_game_starts_plays_and_saves(
        string redirection, string? option = null)
    {
        Saves.PastTutorial.WriteTo(folder.Path, DateTime.Now);
        // Damaged preferences give the game something to report, while every write to /dev/full
        // fails for want of space.
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), "{ damaged");
        using var game = WindowedGame.Redirected(redirection, display, folder.Path, option is null ? [] : [option]);

        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow > 0f);

        Assert.True(game.Close().worldDetailsDatas[0].snow > 0f);
        Assert.True(File.Exists(Path.Combine(folder.Path, "preferences.json.damaged-1")));
    }

    [Fact]
    public void The_mix_holds_music_and_digs()
    {
        float[] mix = RecordDigging(muted: false, until: HoldsMusic);

        // Nothing else is played that could rise above the two loops together.
        float loudestBackground = Sounds.Bgm.Samples.Max(MathF.Abs) + Sounds.AmbientWinter.Samples.Max(MathF.Abs);
        Assert.True(HoldsMusic(mix));
        // The digs must lift the peak a fifth above both loops together, yet stay within full
        // scale. With loops that peak at 0.3 and 0.1, the mix would have to reach 0.48.
        Assert.InRange(mix.Max(MathF.Abs), loudestBackground * 1.2f, 1f);
    }

    [Fact]
    public void The_mix_is_silent_when_muted()
    {
        // Waits for over a second of samples, since an empty recording would also hold no sound.
        float[] mix = RecordDigging(muted: true, until: mix => mix.Length > AudioClip.SampleRate);
        Assert.DoesNotContain(mix, sample => sample != 0f);
    }

    /// <summary>Plays the opening without a window, to learn where its buttons are.</summary>
    static (Vector2, Vector2, Vector2, Vector2) RehearseOpening()
    {
        using var game = Playtest.Start();
        UIMission mission = game.Ui.uiMission;
        while (!mission.IsTeaching)
        {
            game.Dig();
        }

        // The tuple is evaluated from left to right, so the buttons are clicked in the order of
        // the opening; each click brings the game to the next one.
        return (Click(mission.btnClaimMission), Click(mission.btnSell), Click(mission.btnUnlockTool), Click(mission.btnUpgrade));

        Vector2 Click(Button button)
        {
            game.Click(button);
            // The click leaves the pointer on the button, and dividing by the screen's size makes
            // the point fit a window of another size.
            return Input.PointerPosition / Screen.Size;
        }
    }

    /// <summary>Whether one of the first bars of the tune is found somewhere in the mix. A dig may drown the others.</summary>
    static bool HoldsMusic(float[] mix)
    {
        const int Length = 4096;
        const int Bars = 8;
        const float Likeness = 0.85f;

        // The mixer starts a sound with a block of samples, so the tune can only lie at the start of one.
        const int Block = 512;
        // Takes 4096 samples at every 16384th, from 16384 up to 131072.
        IEnumerable<float[]> pieces =
            Enumerable.Range(1, Bars).Select(bar => Sounds.Bgm.Samples.Skip(bar * Length * 4).Take(Length).ToArray());
        // Compares shapes whatever their volume: the quotient is 1 for the same wave, louder or
        // softer, and 0.85 leaves room for other sounds on top. Silence gives 0 > 0 and never
        // matches. A mix of 5120 samples is tried at 0 and 512, and one shorter than 4096 at no
        // place at all.
        return pieces.Any(piece =>
            Enumerable.Range(0, Math.Max(mix.Length - Length, 0) / Block)
                .Select(block => mix[(block * Block)..(block * Block + Length)])
                .Any(heard => Dot(piece, heard) > Likeness * MathF.Sqrt(Dot(piece, piece) * Dot(heard, heard))));
    }

    /// <summary>
    /// The length of a rules, so b must be at least as long.
    /// </summary>
    static float Dot(float[] a, float[] b)
    {
        float sum = 0f;
        for (int i = 0; i < a.Length; i++)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }

    /// <summary>
    /// SDL's disk driver writes the mix to a file instead of playing it, so the condition can look
    /// at the sound while the game still runs.
    /// </summary>
    float[] RecordDigging(bool muted, Func<float[], bool> until)
    {
        const float SnowOfAFewDigs = 6f;
        string path = Path.Combine(folder.Path, "mix.raw");
        (Saves.PastTutorial with { Edit = user => user.settingData.muteMusic = muted }).WriteTo(folder.Path, DateTime.Now);
        // Floats at the clips' own rate let the recording be compared with their samples one to
        // one; two channels are what Read's skipping of every other value relies on.
        using var game = new WindowedGame(
            display, folder.Path, "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={path}",
            "SDL_AUDIO_FORMAT=F32", "SDL_AUDIO_CHANNELS=2", $"SDL_AUDIO_FREQUENCY={AudioClip.SampleRate}");
        // The recording is read only once enough snow is saved, which spares loading the whole
        // file at each earlier check.
        game.ClickUntil(Middle, save => save.worldDetailsDatas[0].snow >= SnowOfAFewDigs && until(Read()));
        game.Close();
        // Read again after the close, to take in what was written since the last check.
        return Read();

        // The left channel.
        float[] Read() => [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray().Where((_, i) => i % 2 == 0)];
    }
}
