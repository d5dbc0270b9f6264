namespace WinterYard;

/// <summary>
/// Upgrades the selected building, once for each press. While it is held, items fly to the cost boards; the upgrade
/// follows shortly after the release, or after the longest hold. An interrupted press spends nothing.
/// </summary>
public sealed class TechUpgradeButton : Component, IPointerHandler
{
    const int MostCostLines = 5;
    const float SecondsBetweenIcons = 0.05f;

    public float maxDuration = 1f;
    public float delayTime = 0.85f;

    public bool pointerDown;

    /// <summary>The final wait has begun.</summary>
    public bool processing;
    public Vector3 centerPos;

    /// <summary>Where the icons fly: the world point, on the screen's canvas, of each cost board.</summary>
    public readonly List<Vector3> currentBoardPoses = new(MostCostLines);
    public List<TechUpgradeRequiremenSingle> currentReqs = [];
    public TechConstruct? selectingConstruct;

    Routine? spawnItemCo;

    public bool IsBusy => pointerDown || processing;

    static Node TechScreen => UIManager.Instance.techUI.Node;

    List<TechItemBoard> Boards => selectingConstruct.Exists ? selectingConstruct.thisUI.items : [];

    protected override void WhenEnabled()
    {
        Reset();
        GameEvents.OnTechSelect += ListenTechSelect;
        GameEvents.OnloadScene += Cancel;
    }

    protected override void WhenDisabled()
    {
        GameEvents.OnTechSelect -= ListenTechSelect;
        GameEvents.OnloadScene -= Cancel;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsBusy || !selectingConstruct.Exists)
        {
            return;
        }

        SyncIconPos();
        if (!selectingConstruct.IsUpgradableWithEffect())
        {
            Log.Info("Not upgradable");
            return;
        }

        pointerDown = true;
        StartRoutine(StartTextFillCo());
        spawnItemCo = StartRoutine(OnFillCo());
        StartRoutine(WaitThenInvoke(maxDuration, BeginProcessing));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointerDown && !processing)
        {
            pointerDown = false;
            BeginProcessing();
        }
    }

    public void ListenTechSelect(List<TechUpgradeRequiremenSingle> reqs, TechConstruct techConstruct)
    {
        Cancel();
        centerPos = WorldToCanvasPoint(techConstruct.Node);
        currentReqs = reqs;
        selectingConstruct = techConstruct;
    }

    /// <summary>Drops the press under way, if there is one, and lets the boards show what is owned again.</summary>
    public void Cancel()
    {
        if (!IsBusy)
        {
            return;
        }

        Reset();
        StopAllRoutines();
        foreach (TechItemBoard board in Boards)
        {
            board.KillTweener();
            board.UpdateAmount(board.type);
        }
    }

    public Vector3 WorldToCanvasPoint(Node worldObject) => OnScreen(worldObject.Position, UIManager.Instance.uiCamera);

    public void SyncIconPos()
    {
        List<TechItemBoard> boards = Boards;
        while (currentBoardPoses.Count < Math.Max(MostCostLines, boards.Count))
        {
            currentBoardPoses.Add(Vector3.Zero);
        }

        for (int i = 0; i < boards.Count; i++)
        {
            currentBoardPoses[i] = TechScreen.ToWorld(OnScreen(boards[i].icon.Node.Position, Camera.Main!));
        }
    }

    public void DelayThenUpgrade()
    {
        spawnItemCo?.Stop();
        foreach (TechItemBoard board in Boards)
        {
            board.ContinueFillAnimation(delayTime);
        }

        StartRoutine(WaitThenInvoke(delayTime, DoneFill));
    }

    public void DoneFill()
    {
        // This also ends the hold timer and any second wait, so that one press is one upgrade.
        Cancel();
        if (selectingConstruct.Exists)
        {
            selectingConstruct.Upgrade();
        }
    }

    public void SpawnItem(List<TechUpgradeRequiremenSingle> reqs)
    {
        for (int i = 0; i < reqs.Count; i++)
        {
            Vector3 target = currentBoardPoses[i];
            var effect = (TravelEffect)Pool.Instance.Effect(TypeEffect.Travel);
            effect.SetIcon(GameManager.Instance.spriteData.techItemSprites[(int)reqs[i].itemType].sprite);
            effect.Invoke(Land, () => effect.SetStartInfor(Vector3.One, 1f), target, Node.Position, TechScreen);

            void Land()
            {
                effect.ReturnToPool();
                ShowCol(target);
            }
        }
    }

    public void ShowCol(Vector3 target)
    {
        Node puff = ((UIEffect)Pool.Instance.Effect(TypeEffect.TapSnow)).Node;
        puff.PutAtOriginOf(Node);
        puff.Position = target;
    }

    public IEnumerator<Wait> OnFillCo()
    {
        do
        {
            // The camera may still be gliding towards the building.
            SyncIconPos();
            SpawnItem(currentReqs);
            yield return Wait.Seconds(SecondsBetweenIcons);
        }
        while (pointerDown);
    }

    public IEnumerator<Wait> StartTextFillCo()
    {
        yield return Wait.Seconds(delayTime);

        // After an early release the boards are in their final count already.
        if (!processing)
        {
            foreach (TechItemBoard board in Boards)
            {
                board.FillAnimation(maxDuration + delayTime);
            }
        }
    }

    public static IEnumerator<Wait> WaitThenInvoke(float delay, Action callback)
    {
        Log.Info($"Delay={delay}");
        yield return Wait.Seconds(delay);
        Log.Info("Done delay");
        callback();
    }

    /// <summary>Where a camera shows a world point, in the rectangle of the technology screen.</summary>
    static Vector3 OnScreen(Vector3 worldPoint, Camera camera)
    {
        TechScreen.Rect.TryScreenToLocal(camera.WorldToScreen(worldPoint).XY, UIManager.Instance.uiCamera, out Vector2 local);
        return new Vector3(local, 0f);
    }

    void BeginProcessing()
    {
        processing = true;
        DelayThenUpgrade();
    }

    void Reset() => (pointerDown, processing) = (false, false);
}
