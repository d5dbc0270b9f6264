/*
 * Keeps the cells on screen and the saved barracks in step while the panel is open. SetInfor fills
 * the cells from GameData.CrewBarracks, and EachFrame then brings in additions to the record
 * before it reads the pointer. Changes go both ways: purchases and gifts are written to the record
 * and copied to the cells by DisplayNewcomers, while drops change the cells and are copied back by
 * OnAnyChange. Every way out passes through RemoveStateOnHide, which ends a drag before the cells
 * are emptied.
 */
using BattleHelper;
using Mirkel.UI;

namespace WinterYard;

/// <summary>The screen on which crews are bought, merged, and moved between the barracks and the work slots.</summary>
public sealed partial class UIPanelCrew : BaseUI
{
    const float PriceGrowth = 1.5f;

    /// <summary>One for each entry of <see cref="GameData.CrewBarracks"/>.</summary>
    public required UISlotCrew[] uISlotCrews;
    public required Label txtSnowPerSecond;
    public required Label txtCash;
    public required Button btnBuyCrew;
    public required Label txtPrice;
    public required Button btnBattle;
    public float defaultPrice = 500f;

    bool isOpen;

    static GameManager gameManager => GameManager.Instance;
    static GameData Data => gameManager.gameData;

    /// <summary>
    /// Grows by half with each crew added: 500 at level 0, then 750, then 1125 with the default
    /// price. AddNewCrew raises the level for gifts as well, so they make the next purchase dearer.
    /// </summary>
    public float Price => defaultPrice * MathF.Pow(PriceGrowth, Data.LevelBuyCrew);

    protected override void WhenEnabled() => GameEvents.OnChangeCash += OnChangeCash;

    protected override void EachFrame()
    {
        if (isOpen)
        {
            DisplayNewcomers();
            ReadPointer();
        }
    }

    protected override void WhenDisabled()
    {
        GameEvents.OnChangeCash -= OnChangeCash;
        RecordCarriedCrew();
    }

    public void SetInfor()
    {
        // A second call while open would add the button handlers twice, and one click would then
        // buy two crews.
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        // ReadPointer interrupts any drag in another mode, so crews can be carried only after
        // this.
        GameEvents.OnChangeGameModeMethod(GameMode.MergeCrew);
        Show();
        for (int i = 0; i < uISlotCrews.Length; i++)
        {
            // This also gives each cell its index, by which DisplayNewcomers and OnAnyChange later
            // find its entry in the record.
            uISlotCrews[i].DisplayCrew(Data.CrewBarracks[i], i);
        }

        DisplayUI();
        btnBuyCrew.Clicked.Add(BuyNewCrew);
        btnBattle.Clicked.Add(OpenBattle);
    }

    public void Close()
    {
        if (isOpen)
        {
            RemoveStateOnHide();
            UIManager.Instance.digSnowPanel.SetInfor();
            Ads.Interstitial("close_panelMerge");
        }
    }

    /// <summary>Puts the panel away for a screen that takes over: it returns nowhere and asks for no ad.</summary>
    public void Dismiss()
    {
        if (isOpen)
        {
            RemoveStateOnHide();
        }
    }

    public void OpenBattle()
    {
        if (gameManager.objectData.NextEnemyToBattleID() < 0)
        {
            return;
        }

        RemoveStateOnHide();
        UIBattle battlePanel = UIManager.Instance.battlePanel;
        battlePanel.Show();
        GameEvents.OnshowUIBattleMethod(true);
        battlePanel.directionOpenUIBattle = DirectionOpenUIBattle.UIMergeCrew;
    }

    public void BuyNewCrew()
    {
        // Room is checked first, so that a full barracks never gets as far as the payment.
        if (HasRoom() && Data.Payment(Price))
        {
            AddNewCrew(TypeCrew.Handyman);
        }
    }

    /// <summary>The reward may arrive when the panel has closed.</summary>
    public void AdsToNewCrew(TypeCrew typeCrew)
    {
        if (HasRoom())
        {
            AddNewCrew(typeCrew);
        }
    }

    public void DisplayUI()
    {
        DisplaySnowPerSecond();
        DiplayButtons();
    }

    static bool HasRoom()
    {
        bool hasRoom = Data.CrewBarracks.Contains(TypeCrew.None);
        if (!hasRoom)
        {
            Log.Info("Full Slot");
        }

        return hasRoom;
    }

    void AddNewCrew(TypeCrew typeCrew)
    {
        TypeCrew[] barracks = Data.CrewBarracks;
        // Callers must have checked HasRoom, since without an empty cell there would be nothing to
        // pick from. With cells 1 and 4 empty this holds [1, 4], and the dice choose between those
        // two.
        int[] empty = [.. Enumerable.Range(0, barracks.Length).Where(i => barracks[i] == TypeCrew.None)];
        barracks[empty[Dice.Range(0, empty.Length)]] = typeCrew;
        Data.LevelBuyCrew++;
        if (isOpen)
        {
            DisplayNewcomers();
            DisplayUI();
        }
    }

    /// <summary>Purchases and gifts go into the saved barracks, also those of a popup that lies over the panel.</summary>
    void DisplayNewcomers()
    {
        foreach (UISlotCrew cell in uISlotCrews)
        {
            // A cell whose icon is being carried still reports that crew, so it matches the record
            // and the icon is not replaced in mid-drag.
            if (cell.TypeCrew != Data.CrewBarracks[cell.Index])
            {
                cell.ChangeUICrew(Data.CrewBarracks[cell.Index]);
            }
        }
    }

    void OnAnyChange()
    {
        foreach (UISlotCrew cell in uISlotCrews)
        {
            Data.CrewBarracks[cell.Index] = cell.TypeCrew;
        }

        DisplayUI();
    }

    void OnChangeCash(float cash)
    {
        if (isOpen)
        {
            DiplayButtons();
        }
    }

    void DisplaySnowPerSecond()
    {
        ObjectData tables = gameManager.objectData;
        // Only crews in work slots count; those resting in the barracks add nothing.
        float power = Data.SlotCrewDetails.Sum(slot => tables.GetCrewDetailsByType(slot.typeCrewWorking).SnowPerSecond);
        txtSnowPerSecond.Text = $"Current Power {Housekeeper.ConvertFloatToString(power)}/s";
    }

    void DiplayButtons()
    {
        txtCash.Text = Housekeeper.ConvertFloatToString(Data.Cash);
        txtPrice.Text = Housekeeper.ConvertFloatToString(Price);
        btnBuyCrew.Interactable = Data.EnoughCash(Price);
    }

    void RemoveStateOnHide()
    {
        // The drag ends while the cells still hold their icons, because it copies them into the
        // record. OnClose then empties the cells without touching the record, and isOpen is
        // already false, so EachFrame does not fill them again.
        InterruptDrag();
        isOpen = false;
        Array.ForEach(uISlotCrews, cell => cell.OnClose());
        btnBuyCrew.Clicked.RemoveAll();
        btnBattle.Clicked.RemoveAll();
        GameEvents.OnChangeGameModeMethod(GameMode.Playing);
        Hide();
    }
}
