using Mirkel.Services;

namespace WinterYard.Content;

/// <summary>The first scene: the services, and the loading screen while they start.</summary>
static class BootScene
{
    /// <summary>The local services answer within a second, so a player never waits long for one that does not.</summary>
    const float LongestWait = 1.5f;

    public static void Build(Node scene)
    {
        BootServices.Add(scene);
        scene.Child("Login streak").Add(new DailyRewardManager());
        Loading loading = scene.Child("Loading")
            .Add(new Loading { secondAnalytics = new LocalSecondAnalytics(), timeCheck = LongestWait });
        LoadingScreen.Add(scene.Child("Screen"), loading);
    }
}
