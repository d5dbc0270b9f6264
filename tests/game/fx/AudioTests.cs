/*
 * Plays a headless game and asks the scene which clips are sounding, how far a pitch strays and
 * how many audio sources pile up. Each test starts its own Playtest and drives it by digs and
 * clicks, or calls AudioManager directly.
 */
namespace WinterYard.Tests;

public class AudioTests
{
    [Fact]
    public void Music_and_digs_sound_until_the_switch_is_off_which_survives_a_restart()
    {
        using var game = Playtest.Start(Saves.PastTutorial with { Snow = 5f });
        game.Dig();
        Assert.Equal(["AmbientWinter", "DigSnow", "bgm"], Playing());

        // Selling after the switch makes the empty list cover sounds started while it is off, not
        // just the music being stopped.
        AudioManager.Instance!.ToggleMusic();
        game.Click(game.Ui.uiMission.btnSell);
        Assert.Empty(Playing());

        game.Restart();
        game.Dig();
        Assert.Empty(Playing());
    }

    [Fact]
    public void A_random_pitch_never_drifts_and_overlapping_plays_reuse_their_sources()
    {
        using var game = Playtest.Start(Saves.PastTutorial);
        AudioManager audio = AudioManager.Instance!;
        Sound dig = audio.sounds.Single(sound => sound.name == SoundName.DIG_SNOW);
        for (int i = 0; i < 200; i++)
        {
            audio.PlayWithRandomPitch(dig.name);
            Assert.InRange(dig.source!.Pitch, 0.9f, 1.1f);
        }

        // Each round overlaps two plays and outlasts them, so the second must find the first
        // round's two sources free: two more in all, not four.
        int sources = audio.Node.Components.Count;
        for (int round = 0; round < 2; round++)
        {
            audio.PlayIndependentMusic(dig);
            audio.PlayRandomIndependent([dig]);
            game.Wait(dig.clip.Seconds + 0.1f);
        }

        Assert.Equal(sources + 2, audio.Node.Components.Count);
    }

    [Fact]
    public void A_technology_upgrade_does_not_sound_like_a_crew_merge()
    {
        using var game = Playtest.Start(Saves.AllOpen with { TechItems = 500f });
        game.EnterVillage();
        game.Choose(TechTrait.Athletics);
        game.Tap(game.TechScreen.btnUpgrade);
        game.WaitUntil(() => !game.TechScreen.btnUpgrade.IsBusy);

        Assert.Equal(1, game.TechStates[(int)TechTrait.Athletics - 1]);
        Assert.DoesNotContain(SoundName.MERGECREW, Playing());
    }

    /// <summary>
    /// Ordinal order puts capitals first, which is why "bgm" comes last in the expected list.
    /// </summary>
    static IEnumerable<string> Playing() =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)
            .Order(StringComparer.Ordinal);
}
