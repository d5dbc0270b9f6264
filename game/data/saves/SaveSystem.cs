using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace WinterYard;

/// <summary>
/// Reads and writes the progress file and the booster file. No failure gets past it, and none loses the old file. The
/// progress file that a save replaces is kept as the last good save, when it was sound; a damaged one is read up to its
/// damage, and the rest is taken from the last good save.
/// </summary>
public static class SaveSystem
{
    public const string FolderName = "TuvDatas";
    public const string UserDataFileName = "userData.json";
    public const string BoosterDataFileName = "BoosterData.json";
    public const string LastGoodFileName = "userData.last-good.json";

    const string BoosterDamage = "the booster counts as last used at midnight";

    /// <summary>Whether the progress file on the disk loaded whole, or was written by this run.</summary>
    static bool isOnDiskSound;

    static SaveSystem() => RunState.ClearAtEnd(() => isOnDiskSound = false);

    public static string savepath => Path.Combine(App.DataFolder, FolderName);

    internal static string UserDataPath => Path.Combine(savepath, UserDataFileName);

    static string LastGoodPath => Path.Combine(savepath, LastGoodFileName);

    static string BoosterDataPath => Path.Combine(savepath, BoosterDataFileName);

    static JsonTypeInfo<UserData> PlayerForm => SaveJson.Compact.UserData;

    /// <summary>Each save writes one file; the one it replaces becomes the last good save by a rename.</summary>
    public static void SavePlayer(UserData data)
    {
        if (!DamagedSave.KeepBeforeReplacing(UserDataPath))
        {
            return;
        }

        // A damaged file never becomes the last good save; once it is replaced, the next save may keep its successor.
        bool keepsOld = isOnDiskSound && !DamagedSave.WasFound;
        if (TryWrite(UserDataPath, JsonSerializer.SerializeToUtf8Bytes(data, PlayerForm), keepsOld ? LastGoodPath : null))
        {
            isOnDiskSound = true;
            DamagedSave.Forget();
        }
    }

    public static void SaveBoosterData(BoosterData data) =>
        TryWrite(BoosterDataPath, JsonSerializer.SerializeToUtf8Bytes(data, SaveJson.Compact.BoosterData));

    /// <summary>
    /// The saved player, or none when there is no file, or nothing of it can be read. A file that could not be used is kept
    /// beside it.
    /// </summary>
    public static UserData? LoadData()
    {
        WarmUpWriting();
        string path = UserDataPath;
        isOnDiskSound = false;
        DamagedSave.Forget();
        JsonObject? lastGood = ReadLastGood();
        if (SafeFile.FinishCutWrite(path, IsWhole))
        {
            Log.Info($"The save that was cut short before it took its place is finished at {path}");
        }

        if (!StoredFile.Exists(path))
        {
            return FromCutDraft(path, lastGood);
        }

        byte[]? bytes = null;
        try
        {
            bytes = StoredFile.Read(path);
            if (bytes is null)
            {
                return lastGood is null ? null : FromLastGood(lastGood, $"{path} was no file");
            }

            DamagedSave.Remember(bytes);
            JsonNode? tree = Parse(bytes);
            List<string> faults = [];
            var data = tree is null ? null : TolerantJson.Read(tree, PlayerForm, faults);
            Log.Info("Found saved data");
            if (data is null)
            {
                Log.Error("Deserialization failed. Data is null.");
                return Recover(path, bytes, lastGood);
            }

            DamagedSave.KeepRepaired(path, faults);
            isOnDiskSound = faults.Count == 0;
            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load file: {failure.Message}");
            return Recover(path, bytes, lastGood);
        }
    }

    public static BoosterData? LoadBoosterData()
    {
        string path = BoosterDataPath;
        if (!StoredFile.Exists(path))
        {
            Log.Info($"Save file not found in {path}");
            return null;
        }

        byte[]? bytes = null;
        try
        {
            bytes = StoredFile.Read(path);
            if (bytes is null)
            {
                return null;
            }

            var text = StoredText.Of(bytes);
            var data = text.Span.ContainsAnyExcept(" \t\r\n"u8)
                ? JsonSerializer.Deserialize(text.Span, SaveJson.Compact.BoosterData)
                : null;
            if (data is null)
            {
                Log.Error("Deserialization failed. Data is null.");
                StoredFile.ReportDamaged(path, bytes, "it holds no record", BoosterDamage);
            }
            else if (!data.HoldsATime())
            {
                // The record is still used, and the time that it cannot give is reported where it is read.
                StoredFile.ReportDamaged(path, bytes, "it holds no time", BoosterDamage);
            }

            return data;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to load file: {failure.Message}");
            if (bytes is not null)
            {
                StoredFile.ReportDamaged(path, bytes, failure.Message, BoosterDamage);
            }

            return null;
        }
    }

    /// <summary>
    /// Building the serializer's tables and compiling its code costs the first save some 70 ms, in which a kill would lose
    /// the whole first run of a new player. A spare thread pays for it now, on a record that nobody else sees. The folder
    /// is made now too, as the first file in a new folder would wait for the folder to reach the disk.
    /// </summary>
    static void WarmUpWriting()
    {
        StoredFile.Succeeds(() => SafeFile.MakeFolder(savepath));

        // The forms are made here, so that both threads use the same.
        (var playerForm, var boosterForm) = (PlayerForm, SaveJson.Compact.BoosterData);
        Task.Run(() => WarmUpSerializer(playerForm, boosterForm));
    }

    static void WarmUpSerializer(JsonTypeInfo<UserData> playerForm, JsonTypeInfo<BoosterData> boosterForm)
    {
        // Made without its constructor, which logs, and with one entry in each list, so that every part is compiled.
        var spare = (UserData)RuntimeHelpers.GetUninitializedObject(typeof(UserData));
        (spare.AppVersion, spare.SlotCrews, spare.CrewBarracks) = ("", [new()], [TypeCrew.None]);
        (spare.worldDetailsDatas, spare.toolDatas) = ([new() { enemyLosers = [false], toolDatas = [new()] }], [new()]);
        (spare.MissionDataToSaves, spare.dailyLoginData) = ([new()], new());
        (spare.techData, spare.settingData) = (new() { techUpgradeStates = [0] }, SettingData.FreshSettingData());
        JsonSerializer.SerializeToUtf8Bytes(spare, playerForm);
        JsonSerializer.SerializeToUtf8Bytes(new BoosterData(), boosterForm);
    }

    /// <summary>What can still be trusted of a file that does not read whole: the part before its damage.</summary>
    /// <param name="fault">What is wrong with the file, after its path.</param>
    static UserData? Recover(string path, byte[]? bytes, JsonObject? lastGood, string fault = "could not be read")
    {
        HashSet<JsonNode> unfinished = [];
        var whole = bytes is null ? null : WholeJson.ReadUpToFault(bytes, out unfinished);
        JsonNode? tree = (whole, lastGood) switch
        {
            (null, null) => null,
            (null, _) => lastGood,
            (_, null) => whole,
            _ => WholeJson.Overlay(lastGood, whole, unfinished, []),
        };
        string what = (whole, lastGood) switch
        {
            (null, null) => $"{fault}, so a new game begins",
            (null, _) => $"{fault}, so the last good save {LastGoodPath} is loaded",
            (_, null) => $"{fault} whole, so what it holds before the damage is loaded, and the rest begins afresh",
            _ => $"{fault} whole, so what it holds before the damage is laid over the last good save {LastGoodPath}",
        };
        DamagedSave.KeepUnreadable(path, what, isPlayed: whole is not null);
        return tree is null ? null : ReadPieced(tree);
    }

    static UserData? ReadPieced(JsonNode tree)
    {
        try
        {
            return TolerantJson.Read(tree, PlayerForm, []);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"Failed to load file: {failure.Message}");
            return null;
        }
    }

    static UserData? FromLastGood(JsonObject lastGood, string what)
    {
        Log.Report($"{what}, so the last good save {LastGoodPath} is loaded.");
        var data = ReadPieced(lastGood);
        Log.Info("Found saved data");
        return data;
    }

    /// <summary>Whether the bytes are a progress file that was written to its end.</summary>
    static bool IsWhole(byte[] bytes)
    {
        try
        {
            return Parse(bytes) is JsonObject;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// Without a file there is no save, and a new game begins, unless a draft that could not take the file's place shows
    /// that a save was under way: then the draft is the save, damaged.
    /// </summary>
    static UserData? FromCutDraft(string path, JsonObject? lastGood)
    {
        string draft = SafeFile.DraftOf(path);
        byte[]? bytes = null;
        bool isThere = StoredFile.IsFile(draft) && StoredFile.Succeeds(() => bytes = StoredFile.Read(draft));
        if (!isThere || bytes is not { Length: > 0 })
        {
            Log.Info($"Save file not found in {path}");
            return null;
        }

        DamagedSave.Remember(bytes);
        return Recover(path, bytes, lastGood, $"is missing, and the save that was to take its place, {draft}, could not be read");
    }

    /// <summary>A damaged one is kept, as the next save replaces it: what it holds up to the fault is used.</summary>
    static JsonObject? ReadLastGood()
    {
        byte[]? bytes = null;
        try
        {
            bytes = StoredFile.Read(LastGoodPath);
            return bytes is null
                ? null
                : Parse(bytes) as JsonObject ?? throw new JsonException("It holds no record.");
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || SafeFile.IsFileFailure(failure))
        {
            if (bytes is null)
            {
                return null;
            }

            StoredFile.ReportDamaged(LastGoodPath, bytes, failure.Message, "the next save replaces it");
            return WholeJson.ReadUpToFault(bytes, out _);
        }
    }

    /// <summary>None for blank text. Throws when the bytes are no UTF-8 or the text no JSON.</summary>
    static JsonNode? Parse(byte[] bytes)
    {
        string text = Encoding.UTF8.GetString(StoredText.Of(bytes).Span);
        return string.IsNullOrWhiteSpace(text) ? null : TolerantJson.Parse(text);
    }

    static bool TryWrite(string path, byte[] bytes, string? keepOldAs = null)
    {
        if (!SafeFile.TryWrite(path, bytes, keepOldAs))
        {
            return false;
        }

        Log.Info($"File saved at {path}");
        return true;
    }
}
