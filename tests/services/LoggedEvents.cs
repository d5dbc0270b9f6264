using System.Text.Json;
using Mirkel.Services;

namespace WinterYard.Tests;

/// <summary>Reads a run's analytics file.</summary>
static class LoggedEvents
{
    /// <summary>Every event so far. After the run's end, only what the game wrote by itself.</summary>
    public static List<JsonElement> Events(this HeadlessRun run)
    {
        if (GameLoop.IsRunning)
        {
            ((LocalAnalytics)TrackingManager.Instance.analytics).Flush();
        }

        string path = Path.Combine(run.DataFolder, LocalAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonElement.Parse(line))] : [];
    }
}
