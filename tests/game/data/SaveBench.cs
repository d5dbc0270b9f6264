/*
 * Runs the game loop on a host whose folder, clock and log belong to the test, then loads the
 * tables and lets GameData fill them from the save. The constructor begins the loop once; Start
 * may be called again on the same folder to stand for a restart. Each Start replaces Tables and
 * Data, so a reference taken from them earlier still points into the previous run. Dispose ends
 * the loop before it disposes the folder.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using WinterYard.Content;
using WinterYard.Desktop;

namespace WinterYard.Tests;

/// <summary>The game's data on a scratch folder, in a run without scenes.</summary>
sealed class SaveBench : IDisposable
{
    public static readonly Sprite AnySprite = new("any", new RenderTexture(1, 1), Vector2.One);
    public static readonly TableArt PlainArt = new(_ => AnySprite, _ => AnySprite, _ => new Template("Castle", _ => { }));

    readonly ScratchFolder folder = new();

    public SaveBench()
    {
        // The clock moves only when it is advanced, so tests can expect literal times: 2026-03-14
        // 15:09:26 for the booster, and the day before as a fresh player's last login.
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 3, 14, 15, 9, 26, TimeSpan.Zero));
        var host = new Host
        {
            DataFolder = folder.Path,
            AppVersion = "2.5.0",
            Time = time,
            Log = (level, line) => Lines.Add((level, line)),
            FileKinds = SdlFileKinds.Instance,
        };
        GameLoop.Begin(host, new Application(_ => { }));
        Start();
    }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];
    public GameTables Tables { get; private set; } = null!;
    public GameData Data { get; private set; } = null!;

    public UserData Player => Data.userData!;
    public List<NewWorldDetailData> Worlds => Tables.ObjectData.newWorldDatas;
    public Mission[] Missions => Tables.MissionData.Missions;
    public string Folder => folder.Path;
    public string SavePath => Path.Combine(folder.Path, "TuvDatas", "userData.json");
    public string BoosterPath => Path.Combine(folder.Path, "TuvDatas", "BoosterData.json");
    /// <summary>
    /// Evaluated anew at each reading, so it is emptied when Start clears Lines; copy it to compare
    /// reports after a restart.
    /// </summary>
    public IEnumerable<string> Reports => Lines.Where(line => line.Level == LogLevel.Report).Select(line => line.Text);

    /// <summary>What the window prints on standard error without <c>--verbose</c>.</summary>
    public string[] StandardError => [.. Lines.Where(line => Log.IsForTheUser(line.Level)).Select(line => line.Text)];
    public string LastGoodPath => Path.Combine(folder.Path, "TuvDatas", SaveSystem.LastGoodFileName);

    /// <summary>The texts of the damaged saves that were kept, oldest first.</summary>
    public string[] KeptCopies =>
    [
        .. Directory.GetFiles(Path.GetDirectoryName(SavePath)!)
            .Where(path => path.StartsWith(SavePath + "."))
            .Order()
            .Select(File.ReadAllText),
    ];

    /// <summary>Starts on fresh tables, as a new process would.</summary>
    public void Start()
    {
        // Only messages of the latest start, and of what follows it, are kept.
        Lines.Clear();
        Tables = GameTables.Load(PlainArt);
        Data = Scenes.NewRoot("Game").Add<GameData>();
        // OnInit takes its arguments by reference, which properties cannot be, hence the two
        // locals.
        var (database, missions) = (Tables.ObjectData, Tables.MissionData);
        Data.OnInit(ref database, ref missions);
    }

    /// <summary>
    /// Overwrites the save alone, so a last good save already in the folder stays beside the new
    /// text.
    /// </summary>
    public void StartOn(string saveText)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, saveText);
        Start();
    }

    /// <summary>Saves, and answers what the file then holds.</summary>
    public JsonObject Save()
    {
        Data.SaveData(Tables.ObjectData, Tables.MissionData);
        return JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
    }

    /// <summary>Gives every kind of progress a value that a fresh player does not have.</summary>
    public void PlayAWhile()
    {
        Player.Cash = 1234.56f;
        Player.LevelBuyCrew = 3;
        Player.UnlockTech = true;
        Player.settingData.muteHaptic = true;
        Player.dailyLoginData = new DailyLoginData(new DateTime(2026, 3, 10), 4);
        Player.SlotCrews[1].typeCrewWorking = TypeCrew.Cartman;
        Player.MaximumTypeCrewOwned = TypeCrew.Cartman;
        Player.techData.Add(TypeTechItem.Socks, 7f);
        Player.techData.techUpgradeStates[0] = 2;
        Player.typeMissionDoing = TypeMission.BuyItemSpoon;
        Tables.MissionData.OnClaimReward(TypeMission.DigSnow1);
        Missions[0].processValue = 12.5f;

        // Tools and battles belong to the world being played, so these calls must come before
        // IndexWorldPlaying leaves 0.
        Tables.ObjectData.UseTool(TypeTool.Spoon);
        Tables.ObjectData.UseTool(TypeTool.TeaCup);
        Tables.ObjectData.WinBattle(0);
        Player.worldDetailsDatas[0].LevelEarning = 5;
        Player.worldDetailsDatas[1].LevelTapCooldown = 2;
        // The snow values below test number formatting: 0.1 has no exact binary form, and
        // 16,777,216 is 2^24, beyond which a float can no longer hold every whole number.
        Player.IndexWorldPlaying = 1;
        (Worlds[0].snow, Worlds[0].maxSnowReached) = (0.1f, 900f);
        (Worlds[0].indexRewardReached, Worlds[0].indexRewardReceived) = (2, 1);
        (Worlds[1].locked, Worlds[1].snow) = (false, 16_777_216f);
    }

    public void Dispose()
    {
        GameLoop.End();
        folder.Dispose();
    }
}
