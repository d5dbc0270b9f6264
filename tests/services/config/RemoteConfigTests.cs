/*
 * Checks which values RemoteConfigManager answers with once the services have started. Values come
 * from a file in the data folder when a fetch succeeds, and from the default of each entry
 * otherwise. Most cases therefore prepare the file, the analytics status or the entry list in the
 * adjustment of a ServicesRun, before start-up reads them; the list check at the end needs no run.
 */
using Mirkel.Services;

namespace WinterYard.Tests;

public class RemoteConfigTests
{
    static RemoteConfigManager Config => RemoteConfigManager.Instance;

    /// <summary>
    /// The fallback works key by key: a file with only resum_ads leaves Interval at 120. A value of
    /// the wrong type, such as "soon", 4.5 or 1 for a flag, counts as absent, and a file cut short
    /// gives nothing, not even the 45 it holds.
    /// </summary>
    [Theory]
    [InlineData(null, 120, false)]
    [InlineData("""{"Interval":45,"resum_ads":true,"other":[]}""", 45, true)]
    [InlineData("""{"resum_ads":true}""", 120, true)]
    [InlineData("""{"Interval":"soon","resum_ads":1}""", 120, false)]
    [InlineData("""{"Interval":4.5,"resum_ads":null}""", 120, false)]
    [InlineData("""{"Interval":45,""", 120, false)]
    [InlineData("[45]", 120, false)]
    [InlineData("", 120, false)]
    public void Start_up_finishes_with_the_usable_values_of_the_file_and_defaults_for_the_rest(
        string? file, int interval, bool resume)
    {
        using var run = new ServicesRun(setup =>
        {
            if (file is not null)
            {
                File.WriteAllText(Path.Combine(App.DataFolder, LocalRemoteConfig.FileName), file);
            }
        });

        // A missing or unreadable file still counts as a successful fetch.
        Assert.True(Config.isFetchSuccess);
        Assert.Equal((interval, resume), (Config.GetInt("Interval"), Config.GetBool("resum_ads")));
        Assert.Equal((90, true), (Config.GetInt("StartShowAds"), Config.GetBool("request_internet")));
    }

    [Fact]
    public void The_defaults_answer_when_analytics_never_become_ready()
    {
        using var run = new ServicesRun(setup => setup.Analytics.Status = DependencyStatus.Disabled);

        Assert.False(Config.isFetchSuccess);
        Assert.Equal(120, Config.GetInt("Interval"));
        Assert.Empty(run.Events());
    }

    [Fact]
    public void Without_a_fetch_defaults_are_parsed_and_bad_keys_answer_zero()
    {
        // Start-up parses each default into value: " TRUE " becomes "True", while "abc" is no
        // number, so it is logged and answers 0. Asking for a flag as a string gives an empty one.
        using var run = new ServicesRun(setup => setup.RemoteConfig.remoteConfigData = new()
        {
            RemoteConfigList = [Entry("flag", RemoteConfigType.BOOL, " TRUE "), Entry("count", RemoteConfigType.INT, "abc")],
        });

        Assert.Equal((true, RemoteFetchStatus.NotFetch), (Config.isFetchSuccess, Config.FetchStatus));
        Assert.Equal((true, "True"), (Config.GetBool("flag"), Config.remoteConfigData.RemoteConfigList[0].value));
        Assert.Equal((0, ""), (Config.GetInt("count"), Config.GetString("flag")));
        Assert.Contains("REMOTE CONFIG : cannot find parameter : count", run.LogLines);
    }

    /// <summary>
    /// Only the second entry varies, and the message counts from zero, hence element 1. Spaces
    /// around a number are accepted, but a blank key counts as empty.
    /// </summary>
    [Theory]
    [InlineData("second", " 7 ", "")]
    [InlineData(" ", "7", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("second", "seven", "element 1 : default value IS INVALID")]
    [InlineData("first", "7", "element 1 : Key is already existed")]
    public void A_list_is_checked_entry_by_entry(string key, string defaultValue, string expected)
    {
        bool isValid = RemoteConfigData.IsValidRemoteConfigList(
            [Entry("first", RemoteConfigType.STRING, "x"), Entry(key, RemoteConfigType.INT, defaultValue)], out string message);

        Assert.Equal((expected == "", expected), (isValid, message));
    }

    static RemoteConfigEntry Entry(string key, RemoteConfigType type, string defaultValue) =>
        new() { key = key, type = type, defaultValue = defaultValue };
}
