/*
 * Referees a timed digging race between the player and one rival. Init chooses the rival, sets up
 * both sides and stores the midpoint between their castles, from which later castle positions are
 * measured. EachFrame lets the player dig whenever the cooldown has set canTap, and once start is
 * set it also drives the rival and the clock. EndBattle, called when time runs out or the player
 * leaves, sets stop, which halts all of that.
 */
using BattleHelper;
using Mirkel.Services;

namespace WinterYard;

/// <summary>A digging race against the world's next rival. The clock starts with the player's first tap.</summary>
public sealed class BattleManager : Component
{
    const float CountdownSeconds = 3f;
    const float VolumeAfterTimeUp = 0.2f;
    const float FadeSeconds = 1f;

    /// <summary>The camera frames a castle this much taller than the taller of the two.</summary>
    const float FramingFactor = 1.5f;

    /// <summary>The height of a castle's base above the planet's surface.</summary>
    public float offsetEarth = 1.4f;
    public required BattlePlayer battlePlayer;
    public required BattleEnemy battleEnemy;
    public required AudioSource battleAudioSource;
    public required SphereCollider EarthCenter;
    public required Node BattleCenter;

    public NewBattleData? enemyDetails;
    public int indexEnemyBattle = -1;
    public float battleTime;
    public bool canTap;
    public bool start;
    public bool stop;

    float tapCooldown = Constants.timeDigDefault;
    float tapCooldownCount;
    float timeAutoDigCount;
    /// <summary>
    /// True once the countdown sound has played, so that it plays once per battle.
    /// </summary>
    bool enableCountDownSFX;
    float offset2Center;
    float playerHight;
    float enemyHight;

    public int IndexEnemyBattle => indexEnemyBattle;
    public NewBattleData? EnemyDetails => enemyDetails;

    static GameManager Game => GameManager.Instance;
    static UIInBattle Panel => UIManager.Instance.inBattlePanel;

    protected override void EachFrame()
    {
        if (stop || enemyDetails is null || Game.gameMode != GameMode.Battle)
        {
            return;
        }

        if (canTap)
        {
            DecideDigs();
        }
        else
        {
            // The count advances only while tapping is blocked; canTap then stays true until
            // DisableTap clears it.
            canTap = DigCooldown.Advance(ref tapCooldownCount, tapCooldown, Panel);
        }

        // DecideDigs may have just set start, so the rival and the clock begin in the same frame
        // as the first tap.
        if (start)
        {
            battleEnemy.OnUpdate(Clock.FrameTime);
            RunClock();
        }
    }

    public static Vector3 CaculateCenter(Vector3 firstPosition, Vector3 secondPosition) => (firstPosition + secondPosition) / 2f;

    public static float offset2Scenter(Vector3 firstPosition, Vector3 secondPosition) =>
        Vector3.Distance(firstPosition, secondPosition) / 2f;

    public void Init()
    {
        AudioManager.Instance?.StopBGMusic();
        Panel.SetInfor(this);
        battleTime = Constants.BattleTime;
        battlePlayer.Init();
        indexEnemyBattle = Game.objectData.NextEnemyToBattleID();
        enemyDetails = Game.objectData.EnemyByID(indexEnemyBattle);
        // With enemyDetails left null, EachFrame returns early and the race cannot start.
        if (enemyDetails is null)
        {
            return;
        }

        battleEnemy.Init(enemyDetails);
        enableCountDownSFX = false;

        // The count starts full, so that the first tap is ready at once.
        tapCooldown = tapCooldownCount = Game.digSnowManager!.tapCooldown;
        // Both sides must be set up by now, because the centre and the half distance are taken
        // from their root castles.
        BattleCenter.Position = CaculateCenter(battlePlayer.RootCastle, battleEnemy.RootCastle);
        offset2Center = offset2Scenter(battlePlayer.RootCastle, battleEnemy.RootCastle);
        GameEvents.OnSetupFollowCastleMethod(BattleCenter);
        Report(AnalyticsParameter.START);
    }

    /// <param name="finish">The time ran out; false when the player leaves.</param>
    public void EndBattle(bool finish, bool playerWin)
    {
        stop = true;
        battlePlayer.EndBattle(finish, playerWin);
        battleEnemy.EndBattle(finish, playerWin);
        Game.gameData.PassedTutorialBattle = true;
        // Leaving early is reported as a loss, even when the player was ahead.
        Report(finish && playerWin ? AnalyticsParameter.BATTLEWIN : AnalyticsParameter.BATTLELOSE);
    }

    public void DigSnow() => battlePlayer.Dig();

    public void DisableTap()
    {
        canTap = false;
        Panel.DisplayDigProcess(0f);
    }

    public void OnCastleChangeSize()
    {
        (playerHight, enemyHight) = (battlePlayer.Height(), battleEnemy.Height());
        // Heights of 4 and 6 ask the camera to frame 9.
        GameEvents.OnPlayerCastleChangeSizeMethod(BattleCenter, MathF.Max(playerHight, enemyHight) * FramingFactor);
    }

    /// <summary>A castle slides outwards by the radius of its mound, so that the two never meet.</summary>
    public BattleCastleInfor CaculateCastleInfor(Castle castle, float radius)
    {
        Vector3 outwards = (castle.Node.Position - BattleCenter.Position).Direction;
        // Measured from the centre and not from the castle's present place, so repeated calls do
        // not add up. A half distance of 5 and a radius of 2 give 7, before the spot is brought to
        // the surface height.
        Vector3 spot = BattleCenter.Position + outwards * (offset2Center + radius);
        return new BattleCastleInfor(EarthCenter.SurfaceUnder(spot, offsetEarth), EarthCenter.UpAt(spot));
    }

    void DecideDigs()
    {
        // A release over the interface is not a dig.
        if (Input.PointerReleased && !Game.IsPointerOverUIObject())
        {
            if (!start)
            {
                start = true;
                battlePlayer.SetCrewActive(true);
                battleEnemy.SetCrewActive(true);
            }

            DigSnow();
            DisableTap();
            // A tap restarts the wait for the automatic dig.
            timeAutoDigCount = 0f;
            AudioManager.Instance?.PlayHapticTap(App.HapticTap);
        }

        // Adds nothing before the first tap, so an automatic dig cannot open the battle. The wait
        // also stands still during the cooldown, when this method is not called.
        timeAutoDigCount += start ? Clock.FrameTime : 0f;
        if (timeAutoDigCount >= Constants.timeAutoDig)
        {
            DigSnow();
            DisableTap();
            timeAutoDigCount -= Constants.timeAutoDig;
        }
    }

    void RunClock()
    {
        battleTime -= Clock.FrameTime;
        Panel.ChangeTimeText(battleTime);
        if (battleTime <= 0f)
        {
            // A tie goes to the player. EndBattle sets stop, so this block is not reached again on
            // the next frame.
            EndBattle(true, battlePlayer.snow >= battleEnemy.snow);
            UIManager.Instance.endBattle.SetInfor(battlePlayer.snow, battleEnemy.snow);
            AudioManager.Instance?.Play(SoundName.TIMEUP);
            battleAudioSource.TweenVolume(VolumeAfterTimeUp, FadeSeconds);
        }

        // A threshold and a flag are used because frame steps rarely land on exactly three
        // seconds.
        if (!enableCountDownSFX && battleTime <= CountdownSeconds)
        {
            AudioManager.Instance?.Play(SoundName.COUNTDOWN);
            enableCountDownSFX = true;
        }
    }

    void Report(string trigger) => Analytics.InWorld(
        AnalyticsParameter.BATTLE,
        (AnalyticsParameter.ENEMYNAME, battleEnemy.EnemyName),
        (AnalyticsParameter.BATTLETRIGGER, trigger));
}
