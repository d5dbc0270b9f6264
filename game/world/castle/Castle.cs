namespace WinterYard;

/// <summary>A castle of the world being played, as tall as its snow makes it. The player's also drives the progress.</summary>
public sealed class Castle : Component
{
    const double CheckpointTolerance = 0.0001;

    public required Node rootTransform;

    /// <summary>The slump when the castle falls back to its base.</summary>
    public required AudioSource audiSource;

    public CastleModel? castleModel;
    public float currentHeight;

    NewWorldDetailData castleDetails = null!;
    float oldHeight;
    UIRank? uiRank;

    static GameManager Game => GameManager.Instance;

    protected override void AfterFrame()
    {
        // A scene load sends the label home, after which it is no longer this castle's to move.
        if (uiRank?.Node.Parent != Node || castleModel is null)
        {
            return;
        }

        if (currentHeight != oldHeight)
        {
            uiRank.DisplayHight(currentHeight);
            oldHeight = currentHeight;
        }

        // Every frame, as the model is still rising or sinking after the height has changed.
        uiRank.Node.Position = castleModel.Node.Position;
    }

    public static float CaculationHeight(int indexWorld, NewWorldDetailData worldDetailData, float snow) =>
        HeightLaw.Height(indexWorld, snow, worldDetailData.maxHeight);

    public static float CaculationHeight(int indexWorld, CastleDetails castleDetails, float snow) =>
        HeightLaw.OlderHeight(indexWorld, snow, castleDetails.maxHeigh);

    /// <summary>Returns the name of the world's castle.</summary>
    public string InitCastle(SphereCollider earthCenter, float startSnow, bool PlayerCastle, string name, int rank)
    {
        castleDetails = Game.PlayingWorldInfor;
        castleDetails.indexRewardReached = Math.Max(castleDetails.indexRewardReached, castleDetails.indexRewardReceived);

        castleModel?.Dispose();
        castleModel = castleDetails.castlePrefab.CreateNode(Node).Get<CastleModel>()!;
        castleModel.OnInit();
        ShowRank(name, rank);
        if (PlayerCastle)
        {
            GameEvents.OnSetupFollowCastleMethod(rootTransform);
        }

        ChangeSize(earthCenter, startSnow, PlayerCastle: false, hasSound: false);
        return castleDetails.name;
    }

    /// <summary>Grows or shrinks to the height of this much snow, and returns where the digger then stands.</summary>
    public Vector3 ChangeSize(SphereCollider earthCenter, float snow, bool PlayerCastle, bool hasSound)
    {
        if (castleModel is null)
        {
            return Vector3.Zero;
        }

        if (snow < 1f && hasSound)
        {
            PlayAudio();
        }

        float height = currentHeight = Height(snow);
        castleModel.GrowUp(height * Constants.Feet2Meter);
        castleModel.Scale(new Vector3(CaculationSize(height)));
        if (PlayerCastle)
        {
            GameEvents.OnPlayerCastleChangeSizeMethod(rootTransform, height);
            UIManager.Instance.digSnowPanel.DisplayCastleProcess(HeightLaw.Progress(height, castleDetails.maxHeight));
            CheckReachedNewPoint();

            // By the snow that the player owns: the crew panel has the castle drawn at another amount.
            UnlockWorld(Height(castleDetails.snow));
        }

        return PlayerTransformToCastle(earthCenter, height * Constants.Feet2Meter);
    }

    /// <summary>In feet.</summary>
    public float Height(float snow) => CaculationHeight(Game.gameData.IndexWorldPlaying, castleDetails, snow);

    public float CaculationSize(float height) => HeightLaw.Progress(height, castleDetails.maxHeight) + Constants.minSize;

    /// <summary>The mound's radius at the ground, for a height in scene units.</summary>
    public float BottomRadius(float height) => MathF.Tan(float.DegreesToRadians(castleDetails.slopeAngle)) * height;

    public float BottomRadiusBySnow(float snow) => BottomRadius(Height(snow) * Constants.Feet2Meter);

    /// <summary>The digger's spot at the foot of the mound, for a height in scene units.</summary>
    public Vector3 PlayerTransformToCastle(SphereCollider earthCenter, float height)
    {
        float distance = MathF.Max(castleDetails.minDistanceToPlayer, BottomRadius(height));
        return earthCenter.SurfaceUnder(rootTransform.Position - distance * rootTransform.Right);
    }

    public float DistancePlayer2Castle(SphereCollider earthCenter, float snow)
    {
        Vector3 digger = PlayerTransformToCastle(earthCenter, Height(snow) * Constants.Feet2Meter);
        Vector3 gap = digger - (castleModel?.Node.Position ?? Vector3.Zero);
        return float.Hypot(gap.X, gap.Z);
    }

    /// <summary>Reaches at most one checkpoint a call, and lights the claim button while one is waiting.</summary>
    public void CheckReachedNewPoint()
    {
        NewWorldDetailData world = Game.PlayingWorldInfor;
        float next = (world.indexRewardReached + 1) * Constants.PercentCastle2Reward;
        if ((double)next - world.PercentProcess < CheckpointTolerance)
        {
            world.indexRewardReached++;
        }

        UIManager.Instance.digSnowPanel.CheckRewardButton(world.indexRewardReceived < world.indexRewardReached);
    }

    public void UnlockWorld(float height)
    {
        if (Game.Exists)
        {
            Game.CheckUnlockWorld(height);
        }
    }

    public void ShowRank(string name, int rank)
    {
        if (uiRank?.Node.Parent == Node)
        {
            uiRank.ReturnToPool();
        }

        uiRank = (UIRank)Pool.Instance.UIRank;
        uiRank.Node.PutAtOriginOf(Node);
        uiRank.Display(name, rank);
        oldHeight = 0f;
    }

    public void PlayAudio()
    {
        if (!Game.gameData.MuteSound)
        {
            audiSource.Play();
        }
    }
}
