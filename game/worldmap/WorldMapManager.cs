namespace WinterYard;

/// <summary>Runs the world map: raises a tower for each world and pages through the areas in which they stand.</summary>
public sealed class WorldMapManager : Component
{
    const float ChangeDelay = 0.2f;
    const float GrowSeconds = 0.3f;
    const float SwellScale = 1.2f;
    const float SwellSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float VanishedScaleSquared = 1e-10f;

    /// <summary>One for each world, in the worlds' order.</summary>
    public required CastleOnWorld[] castleOnWorlds;

    /// <summary>In paging order.</summary>
    public required Area[] areaList;

    int _currentIndex;
    Routine? pendingChange;

    /// <summary>A page of the map: the towers that one camera sees.</summary>
    public struct Area
    {
        public required string name;
        public required Node cam;
        public required CastleOnWorld[] castle;
        public List<Tween>? sequences;
    }

    /// <summary>The area in view. The view follows a moment after the last change, so quick paging skips ahead.</summary>
    public int CurrentIndex
    {
        get => _currentIndex;
        set
        {
            _currentIndex = value;
            pendingChange?.Stop();
            pendingChange = StartRoutine(DelayCo(OnCurrentIndexChange));
        }
    }

    protected override void BeforeFirstFrame() => LookatArea(GameManager.Instance.gameData.IndexWorldPlaying);

    protected override void WhenDisabled() => Tween.KillAll(this);

    /// <summary>Fills the map. An index above 0 shows that world's area in place of the one being played.</summary>
    public void Init(int forceCastleIndex)
    {
        int towers = Math.Min(castleOnWorlds.Length, GameManager.Instance.objectData.newWorldDatas.Count);
        for (int index = 0; index < towers; index++)
        {
            castleOnWorlds[index].CreateTower(index);
        }

        UIManager.Instance.worldPanel.SetInfor();
        foreach (Area area in areaList)
        {
            foreach (CastleOnWorld tower in area.castle)
            {
                tower.SetPosition(area.cam);
            }
        }

        if (forceCastleIndex > 0)
        {
            LookatArea(forceCastleIndex);
        }
    }

    public void NextArea() => CurrentIndex = CurrentIndex + 1 < areaList.Length ? CurrentIndex + 1 : 0;

    public void PrevArea() => CurrentIndex = CurrentIndex > 0 ? CurrentIndex - 1 : areaList.Length - 1;

    /// <summary>Shows the area of that world at once. A world that stands in no area changes nothing.</summary>
    public void LookatArea(int indexWorld)
    {
        CastleOnWorld? tower = castleOnWorlds.ElementAtOrDefault(indexWorld);
        int found = Array.FindIndex(areaList, area => area.castle.Contains(tower));
        if (found >= 0)
        {
            _currentIndex = found;
            OnCurrentIndexChange();
        }
    }

    void OnCurrentIndexChange()
    {
        for (int index = 0; index < areaList.Length; index++)
        {
            ref Area area = ref areaList[index];
            area.sequences ??= [];
            area.sequences.ForEach(static sequence => sequence.Kill());
            area.sequences.Clear();

            bool isInView = index == _currentIndex;
            area.cam.Active = isInView;
            if (isInView)
            {
                UIManager.Instance.worldPanel.DisplayName(area.name);
            }

            foreach (CastleOnWorld tower in area.castle)
            {
                if (isInView)
                {
                    area.sequences.Add(Grow(tower.Node));
                }
                else if (tower.Node.LocalScale.LengthSquared() >= VanishedScaleSquared)
                {
                    area.sequences.Add(SwellAndVanish(tower.Node));
                }
            }
        }
    }

    Tween Grow(Node tower) => Tween.Sequence().WithId(this).Append(tower.TweenScale(1f, GrowSeconds).WithEase(Ease.InOutQuad));

    Tween SwellAndVanish(Node tower) => Tween.Sequence().WithId(this).WithEase(Ease.InOutQuad)
        .Append(tower.TweenScale(SwellScale, SwellSeconds))
        .Append(tower.TweenScale(0f, ShrinkSeconds));

    static IEnumerator<Wait> DelayCo(Action callback)
    {
        yield return Wait.Seconds(ChangeDelay);
        callback();
    }
}
