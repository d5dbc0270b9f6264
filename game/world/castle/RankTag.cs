namespace WinterYard;

/// <summary>
/// The plate of a castle's label. It keeps clear of its castle and stays the same size however far the camera is. A rival's
/// fades away behind the player's castle or its plate, where it could only be half read, and under the tutorial's hand.
/// </summary>
public sealed class RankTag : Component
{
    const float FadePerSecond = 4f;

    public required CanvasGroup group;
    public required Image medal;
    public required Sprite playerMedal;
    public required Sprite rivalMedal;

    /// <summary>Across and up from the foot of the castle's model, in the model's units.</summary>
    public Vector2 besidePlayerCastle;
    public Vector2 aboveOtherCastles;

    /// <summary>The half width and the height of what the player's castle hides, in its model's units.</summary>
    public Vector2 coveredByCastle;

    /// <summary>Plates closer than this, in canvas units, overlap.</summary>
    public Vector2 size;

    /// <summary>What a rival's plate keeps clear of the others, in canvas units.</summary>
    public float gap = 10f;

    /// <summary>How far down from the top of the screen a plate in a battle stays, clear of the banners of its end.</summary>
    public float battleBannerDepth;

    /// <summary>Where a plate would be partly under the main screen's cards and buttons, in canvas units.</summary>
    public Area[] coveredByScreen = [];

    /// <summary>Rivals' plates are smaller by this factor.</summary>
    public float rivalScale = 1f;

    Castle? castle;
    bool isPlayers;
    bool isRivals;
    bool isInBattle;

    // After the camera has moved.
    protected override int ExecutionOrder => 1;

    protected override void WhenDisabled() => castle = null;

    protected override void AfterFrame()
    {
        if (castle is null)
        {
            castle = Node.GetInParents<Castle>();
            (isPlayers, isRivals) = (Node.GetInParents<Player>() is not null, Node.GetInParents<Enemy>() is not null);
            bool isBattleRival = Node.GetInParents<BattleEnemy>() is not null;
            isInBattle = isBattleRival || Node.GetInParents<BattlePlayer>() is not null;
            medal.Sprite = isRivals || isBattleRival ? rivalMedal : playerMedal;
        }

        if (castle?.castleModel?.model is not { } model || Camera.Main is not { } camera)
        {
            return;
        }

        // The player's castle reaches up to the progress bar, which leaves no room above it.
        Node eye = camera.Node;
        Node.Position = PointOf(model, isPlayers ? besidePlayerCastle : aboveOtherCastles, eye);
        Node.Rotation = eye.Rotation;

        Vector3 seen = camera.WorldToScreen(Node.Position);
        float viewHeight = 2f * seen.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2f);
        float worldPerUnit = viewHeight / Canvas.ScreenSize.Y;
        Node.WorldScale = new Vector3((isRivals ? rivalScale : 1f) * worldPerUnit);

        Area plate = SignSpacing.Seen(seen.XY, size * rivalScale);
        float fade = isRivals && (IsUnderScreen(plate) || IsBehindPlayerCastle(seen, camera)) ? -FadePerSecond : FadePerSecond;
        group.Alpha = Math.Clamp(group.Alpha + fade * Clock.FrameTime, 0f, 1f);
        if (isRivals && fade > 0f)
        {
            // Rivals' castles can stand one behind the other, where their plates would cover each other.
            SignSpacing.Nudge(Node, plate, gap, eye, worldPerUnit);
        }

        if (isInBattle)
        {
            KeepUnderBattleBanners(seen, eye, worldPerUnit);
        }
    }

    /// <summary>A tall castle's plate comes down over its towers rather than go under "TIME'S UP!" and the verdict.</summary>
    void KeepUnderBattleBanners(Vector3 seen, Node eye, float worldPerUnit)
    {
        float top = Canvas.FromScreen(seen.XY).Y + size.Y / 2f;
        float over = top - (Canvas.ScreenSize.Y - battleBannerDepth);
        if (over > 0f)
        {
            Node.Position -= eye.Up * over * worldPerUnit;
        }
    }

    static Vector3 PointOf(Node model, Vector2 place, Node eye) =>
        model.Position + (eye.Right * place.X + model.Up * place.Y) * model.WorldScale.Y;

    /// <summary>Under the screen's cards and buttons, or partly off the screen.</summary>
    bool IsUnderScreen(Area plate)
    {
        Vector2 windowMin = Canvas.FromScreen(Vector2.Zero);
        Vector2 windowMax = Canvas.FromScreen(Screen.Size);
        if (plate.Min.X < windowMin.X || plate.Min.Y < windowMin.Y || plate.Max.X > windowMax.X || plate.Max.Y > windowMax.Y)
        {
            return true;
        }

        foreach (Area covered in coveredByScreen)
        {
            if (Overlap(plate, covered))
            {
                return true;
            }
        }

        return IsUnderTutorialHand(plate);
    }

    /// <summary>A plate under the tutorial's hand, or under the button it points at, would seem to be what it asks for.</summary>
    static bool IsUnderTutorialHand(Area plate)
    {
        if (!UIManager.Instance.Exists)
        {
            return false;
        }

        foreach (Node shown in UIManager.Instance.uiMission.Pointing())
        {
            if (Overlap(plate, OnCanvas(shown)))
            {
                return true;
            }
        }

        return false;
    }

    static bool Overlap(Area a, Area b) => (Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min)) is { X: > 0f, Y: > 0f };

    /// <summary>Around the pictures of a node of the interface, in canvas units.</summary>
    static Area OnCanvas(Node shown)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (shown.GetInParents<Canvas>()?.Camera is not { } camera)
        {
            return new Area(min, max);
        }

        foreach (Image image in shown.GetAllInChildren<Image>())
        {
            Area area = image.Node.Rect.Area;
            ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
            foreach (Vector2 corner in corners)
            {
                Vector2 point = Canvas.FromScreen(camera.WorldToScreen(image.Node.ToWorld(new Vector3(corner, 0f))).XY);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return new Area(min, max);
    }

    bool IsBehindPlayerCastle(Vector3 seen, Camera camera)
    {
        if (GameManager.Instance.digSnowManager?.player.castle.castleModel?.model is not { } model)
        {
            return false;
        }

        Vector3 corner = camera.WorldToScreen(PointOf(model, coveredByCastle, camera.Node));
        float middle = Screen.Width / 2f;
        Vector3 plate = camera.WorldToScreen(PointOf(model, besidePlayerCastle, camera.Node));
        Vector2 gap = Vector2.Abs((seen - plate).XY) * Canvas.ScreenSize.Y / Screen.Column.Size.Y;
        return (seen.Y < corner.Y && MathF.Abs(seen.X - middle) < corner.X - middle) || (gap.X < size.X && gap.Y < size.Y);
    }
}
