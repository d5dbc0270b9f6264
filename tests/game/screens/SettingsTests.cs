/*
 * Exercises the settings panel and the pages the game opens outside itself: the privacy page, the
 * store page reached from the rating question, and the notice shown when no browser is there.
 * Switches are checked in the saved data and in the pictures on screen. Links are read from the
 * list of opened addresses, which are local files here, so their content can be checked as well.
 * The last test covers the mapping from a language to a country code.
 */
using WinterYard.Content;

namespace WinterYard.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_switch_survives_a_restart(bool soundOff, bool hapticsOff)
    {
        using var game = Playtest.Start(Saves.AllOpen);
        SettingPanel settings = game.OpenSettings();
        game.Click(soundOff ? settings.btnSound : settings.btnHaptic);
        game.Restart();
        game.Click(game.Ui.dailyLoginPanel, "close button");
        // The panel is fetched again because the restart built new objects, and the old reference
        // would show the state from before it.
        settings = game.OpenSettings();

        Assert.Equal((soundOff, hapticsOff), (game.Data.MuteSound, game.Data.MuteHaptic));
        // The data stores what is muted while the toggle shows what is on, hence the negation.
        AssertShows(settings.musicToggle, !soundOff);
        AssertShows(settings.hapticToggle, !hapticsOff);

        static void AssertShows(SettingPanel.ImageActivatable toggle, bool isOn)
        {
            Assert.Same(isOn ? toggle.on : toggle.off, toggle.targetImage.Sprite);
            Assert.Equal((isOn ? toggle.knobOnPos : toggle.knobOffPos).LocalPosition, toggle.knob.LocalPosition);
        }
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("haptics")]
    public void A_switch_turned_off_changes_its_picture_as_well_as_its_track(string which)
    {
        using var game = Playtest.Start(Saves.Thriving);
        SettingPanel settings = game.OpenSettings();
        Button button = which == "sound" ? settings.btnSound : settings.btnHaptic;
        Image track = (which == "sound" ? settings.musicToggle : settings.hapticToggle).targetImage;
        // The track is left out because its sprite changes with the switch anyway; what remains
        // must hold exactly one picture that changes too.
        Image[] pictures = [.. button.Node.GetAllInChildren<Image>().Where(image => image != track)];
        // The sprites are copied into an array before the click. A lazy query would read them
        // afterwards and find no difference.
        Sprite?[] shownOn = [.. pictures.Select(image => image.Sprite)];
        game.Click(button);

        Assert.Single(pictures.Where((image, i) => image.Sprite != shownOn[i]));
    }

    [Fact]
    public void The_privacy_page_is_shipped_and_names_every_file_that_a_session_leaves()
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.Click(game.OpenSettings(), "Privacy");
        // The game is quit before the folder is listed, so files written on the way out are
        // counted too.
        game.Quit();

        string page = File.ReadAllText(new Uri(Assert.Single(game.OpenedLinks)).LocalPath);
        string[] files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so an empty folder has to fail here.
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Contains(Path.GetFileName(file), page));
    }

    [Theory]
    [InlineData("Rate", 1)]
    [InlineData("No thanks", 0)]
    public void The_first_booster_asks_for_a_rating_which_falls_back_to_the_store_page(string answer, int pagesOpened)
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.Click(game.Main.uiBtnBooster.btnBooster);
        game.WaitUntil(game.Ui.uiRate.IsVisible, 60f);
        game.Click(game.Ui.uiRate, answer);

        Assert.False(game.Ui.uiRate.IsVisible());
        // One page expects a list with the store address once, and zero pages expects an empty
        // list, so a refusal must open nothing.
        Assert.Equal(Enumerable.Repeat(ServiceSettings.StorePageAddress, pagesOpened), game.OpenedLinks);
        Assert.All(game.OpenedLinks, link => Assert.True(File.Exists(new Uri(link).LocalPath)));
    }

    [Theory]
    [InlineData("privacy policy")]
    [InlineData("rating")]
    public void A_page_that_no_browser_can_open_is_shown_by_its_address_until_the_player_has_read_it(string page)
    {
        using var game = Playtest.Start(Saves.Thriving);
        game.HasBrowser = false;
        if (page == "rating")
        {
            game.Click(game.Main.uiBtnBooster.btnBooster);
            game.WaitUntil(game.Ui.uiRate.IsVisible, 60f);
            game.Click(game.Ui.uiRate, "Rate");
        }
        else
        {
            game.Click(game.OpenSettings(), "Privacy");
        }

        UIPageNotice notice = Scenes.Find<UIPageNotice>()!;
        game.WaitUntil(notice.IsVisible, 1f);
        // The attempt to open the page is recorded even though there is no browser, which gives
        // the address to compare with the notice.
        string address = Assert.Single(game.OpenedLinks);
        // Line breaks are put in for display only; without them the text must be the exact
        // address.
        Assert.Equal(address, notice.txtAddress.Text.Replace("\n", ""));
        Assert.True(notice.txtAddress.Text.Split('\n').Length > 1, "A long address is broken into lines.");

        game.Click(notice, "OK button");
        Assert.False(notice.IsVisible());
    }

    [Theory]
    [InlineData(SystemLanguage.Bulgarian, "BG")]
    [InlineData(SystemLanguage.Czech, "CZ")]
    [InlineData(SystemLanguage.Faroese, "FO")]
    [InlineData(SystemLanguage.Greek, "GR")]
    [InlineData(SystemLanguage.SerboCroatian, "RS")]
    [InlineData(SystemLanguage.Hindi, "US")]
    public void A_language_gives_its_countrys_code(SystemLanguage language, string code) =>
        Assert.Equal(code, CountryCodeUtils.ToCountryCode(language));
}
