namespace WinterYard.Content;

/// <summary>The planet, and everything that lasts for the whole run. On a later load the copies remove themselves.</summary>
static class MainScene
{
    public static void Build(Node scene, GameTables tables)
    {
        AddAudioManager(scene.Child("AudioManager"));
        Pools.Add(scene.Child("Pool"));
        ScreenRoot.Add(scene.Child("UIManager"));

        // After the screens: starting the game may open a popup, which would then hide itself before its first frame.
        AddGameManager(scene.Child("GameManager"), tables);

        DigWorld world = DigWorld.Add(scene);
        BattleLineUps.Add(scene, scene.GetInChildren<CameraController>(includeInactive: true)!.camera);
        Node manager = scene.Child("DigSnowManager");
        manager.Tag = Constants.DigSnowManager;
        manager.Add(new DigSnowManager
        {
            earthCenter = world.EarthCenter,
            enemyManager = manager.Add(new EnemyManager { Enemys = world.Rivals }),
        });
    }

    static void AddGameManager(Node node, GameTables tables) => node.Add(new GameManager
    {
        gameData = node.Add(new GameData()),
        sceneLoader = node.Add(new SceneLoader()),
        missionManager = node.Add(new MissionManager()),
        frostwellData = tables.FrostwellData,
        objectData = tables.ObjectData,
        dailyLoginInfor = tables.DailyLoginInfor,
        missionData = tables.MissionData,
        spriteData = SpriteTable.Create(),
        gameConfig = new GameConfig(),
    });

    static void AddAudioManager(Node node) => node.Add(new AudioManager
    {
        sounds = [.. Sounds.OneShots.Select(clip => new Sound { name = clip.Name, clip = clip })],
        backgroundSounds =
        [
            new Sound { name = SoundName.BGM, clip = Sounds.Bgm, loop = true },
            new Sound { name = SoundName.BGMAMBIENTWINTER, clip = Sounds.AmbientWinter, loop = true },
        ],
    });
}
