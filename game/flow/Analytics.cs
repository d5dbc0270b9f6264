/*
 * Sends an event with the index of the world being played placed before the caller's own
 * parameters, and drops it silently while there is no game manager or no game data.
 */
using Mirkel.Services;

namespace WinterYard;

/// <summary>The game's events that say in which world they happened.</summary>
public static class Analytics
{
    public static void InWorld(string eventName, params (string Name, string Value)[] parameters)
    {
        if (GameManager.Instance.Exists && GameManager.Instance.gameData is { } gameData)
        {
            TrackingManager.TrackEvent(eventName,
            [
                new EventParameter(AnalyticsParameter.WORLD, $"{gameData.IndexWorldPlaying}"),
                .. parameters.Select(parameter => new EventParameter(parameter.Name, parameter.Value)),
            ]);
        }
    }
}
