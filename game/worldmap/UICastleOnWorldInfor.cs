/*
 * Fills one world's card on the map and starts that world when its button is pressed.
 * DisplayCastleInfor stores the index, picks the locked or unlocked artwork, and then sets the
 * progress, hint and item icons. LoadWorld reads the stored index at the time of the click, so the
 * card has to be filled before it can lead anywhere.
 */
using WorldmapHelper;

namespace WinterYard;

/// <summary>A world's card on the map: its name, its best progress, what is found there, and the way in.</summary>
public sealed class UICastleOnWorldInfor : Component
{
    /// <summary>A castle within this much of its full height counts as finished.</summary>
    const float CompleteTolerance = 0.001f;

    public required Image imgNameContainer;

    /// <summary>The padlock of a locked world, and the sign of a finished one.</summary>
    public required Image iconLock;
    public required Label txtName;
    public required CastleProcess castleProcess;
    public required Button btnPlay;
    public required Image imgBtnPlay;
    public required List<Image> techItemIcons;
    public required Node techItemContainer;

    /// <summary>Its parent is the hint's box.</summary>
    public required Label txtDescriptions;
    public int index;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Drops the click handler too, so a card that is enabled again takes clicks only after
    /// DisplayCastleInfor has run again.
    /// </summary>
    protected override void WhenDisabled() => btnPlay.Clicked.RemoveAll();

    public void DisplayCastleInfor(int index)
    {
        this.index = index;
        // With no game or no world at this index, the card keeps the look it had.
        if (!Game.Exists || Game.objectData.newWorldDatas.ElementAtOrDefault(index) is not { } world)
        {
            return;
        }

        float reached = NewWorldDetailData.CalPercentProcessReached(index, world);
        txtName.Text = world.name.ToUpperInvariant();
        if (world.locked)
        {
            DisplayLocked();
        }
        else
        {
            // Progress of 0.9995 is 0.0005 short of 1 and counts as finished; 0.998 is 0.002 short
            // and does not.
            DisplayUnlocked(isComplete: reached - 1f > -CompleteTolerance);
        }

        // Has to follow the choice of sprite, from which the size is taken.
        iconLock.SetNativeSize();
        techItemContainer.Active = !world.locked;
        btnPlay.Node.Active = !world.locked;
        // Removing first keeps a refilled card from running LoadWorld twice for one click.
        btnPlay.Clicked.Remove(LoadWorld);
        btnPlay.Clicked.Add(LoadWorld);
        castleProcess.DisplayCastleProcess(reached);
        DisplayHint();
        DisplayTechItems(world.techItemRates.items);
    }

    public void LoadWorld()
    {
        if (Game.sceneLoader.IsChanging)
        {
            return;
        }

        // Set before the scene loads, because WorldScenery picks the landscape and light by this
        // index as it is created.
        Game.gameData.IndexWorldPlaying = index;
        UIManager.Instance.worldPanel.Close();
        UIManager.Instance.digSnowPanel.SetInfor();
        Game.sceneLoader.LoadMainScene(false);
        Ads.Interstitial("load_world");
    }

    void DisplayLocked()
    {
        iconLock.Sprite = Game.spriteData.WorldStates[(int)WorldState.Locked];
        imgNameContainer.Sprite = Game.spriteData.nameContainerCastleOnWorlds[(int)WorldProcess.Locked];
        imgBtnPlay.Sprite = null;
    }

    void DisplayUnlocked(bool isComplete)
    {
        int playing = Game.gameData.IndexWorldPlaying;
        Log.Info($"{playing} {index}");
        WorldPlayingState state = index == playing ? WorldPlayingState.Playing : WorldPlayingState.None;
        WorldProcess process = isComplete ? WorldProcess.Final : WorldProcess.Building;
        iconLock.Node.Active = isComplete;
        iconLock.Sprite = Game.spriteData.WorldStates[(int)WorldState.Unlock];
        imgNameContainer.Sprite = Game.spriteData.nameContainerCastleOnWorlds[(int)process];
        imgBtnPlay.Sprite = Game.spriteData.ButtonCastleOnWorlds[(int)state];
    }

    void DisplayHint()
    {
        bool opensNext = Game.objectData.IsNextWorld(index);
        // Switches the whole box, so that no empty frame stays behind.
        txtDescriptions.Node.Parent!.Active = opensNext;
        if (opensNext)
        {
            // Names the world before this one, which relies on IsNextWorld being false for index
            // 0.
            txtDescriptions.Text = $"REACH 80%/100%\r\nON {Game.objectData.newWorldDatas[index - 1].name}".ToUpperInvariant();
        }
    }

    void DisplayTechItems(List<TechItemRate> items)
    {
        for (int i = 0; i < techItemIcons.Count; i++)
        {
            // With four icons and two items, the last two icons are hidden; items beyond the last
            // icon are not shown.
            techItemIcons[i].Node.Active = i < items.Count;
            if (i < items.Count)
            {
                techItemIcons[i].Sprite = Game.spriteData.GetTechItemSpriteByType(items[i].type);
            }
        }
    }
}
