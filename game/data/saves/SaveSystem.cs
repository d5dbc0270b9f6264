using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace WinterYard;

/// <summary>
/// Reads and writes the progress file and the booster file. No failure gets past it, and none loses the old file.
/// </summary>
public static class SaveSystem
{
    public const string FolderName = "TuvDatas";
    public const string UserDataFileName = "userData.json";
    public const string BoosterDataFileName = "BoosterData.json";

    public static string savepath => Path.Combine(App.DataFolder, FolderName);

    internal static string UserDataPath => Path.Combine(savepath, UserDataFileName);

    static string BoosterDataPath => Path.Combine(savepath, BoosterDataFileName);

    public static void SavePlayer(UserData data) => Save(UserDataPath, data, SaveJson.Compact.UserData);

    public static void SaveBoosterData(BoosterData data) => Save(BoosterDataPath, data, SaveJson.Compact.BoosterData);

    /// <summary>The saved player, or none. A file that could not be used is kept beside the next save.</summary>
    public static UserData? LoadData()
    {
        var data = Load(UserDataPath, ParsePlayer);
        if (data is null && File.Exists(UserDataPath))
        {
            DamagedSave.KeepUnreadable(UserDataPath);
        }

        return data;
    }

    public static BoosterData? LoadBoosterData() => Load(
        BoosterDataPath,
        text => string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, SaveJson.Compact.BoosterData));

    static UserData? ParsePlayer(string text)
    {
        List<string> faults = [];
        var data = string.IsNullOrWhiteSpace(text) ? null : TolerantJson.Read(text, SaveJson.Compact.UserData, faults);
        Log.Info("Found saved data");
        DamagedSave.KeepRepaired(UserDataPath, faults);
        return data;
    }

    static T? Load<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(path))
        {
            Log.Info($"Save file not found in {path}");
            return null;
        }

        try
        {
            var data = parse(File.ReadAllText(path));
            if (data is null)
            {
                Log.Error("Deserialization failed. Data is null.");
            }

            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load file: {failure.Message}");
            return null;
        }
    }

    static void Save<T>(string path, T data, JsonTypeInfo<T> form)
    {
        if (SafeFile.TryWrite(path, JsonSerializer.Serialize(data, form)))
        {
            Log.Info($"File saved at {path}");
        }
    }
}
