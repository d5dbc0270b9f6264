/*
 * Keeps one side's snow total and makes the castle, digger and crews follow it. Taps and crew work
 * both end in AddSnow, which grows the castle, starts its slide to a new place and has the
 * subclass lay out its crews. When the slide ends, FindFooting places the figures once more.
 * EndBattle empties the hand, stops the crews and, if the fight was finished, plays the outcome
 * that the subclass's HasWon decides.
 */
using BattleHelper;

namespace WinterYard;

/// <summary>One side of a battle: a castle, a digger with a tool, and up to four crews, all adding to one total.</summary>
public abstract class BattleSide : Component, IBoss
{
    const float SlideSeconds = 0.14f;

    public required Node ToolContainer;
    public required Model model;
    public required Castle castle;
    public required CrewPositionCalculator crewPositionCalculator;

    public Tool? tool;
    public float snow;

    Tween TMove;

    public Vector3 RootCastle => castle.rootTransform.Position;

    protected static GameManager Game => GameManager.Instance;
    protected static BattleManager Battle => Game.battleManager!;

    protected abstract IEnumerable<Crew> Crews { get; }

    protected override void WhenDisabled() => TMove.Kill();

    public float Height() => castle.Height(snow);

    public float Radius() => castle.BottomRadiusBySnow(snow);

    public void HandleCrewAction(float snow) => AddSnow(snow);

    /// <summary>
    /// The parameter hides the field of the same name: it is the gain, while this.snow is the
    /// running total that the display and the castle's size are taken from. The castle is resized
    /// before the crews are placed, since they stand around its new size.
    /// </summary>
    public void AddSnow(float snow)
    {
        this.snow += snow;
        DisplaySnow(UIManager.Instance.inBattlePanel);
        Vector3 spot = castle.ChangeSize(Battle.EarthCenter, this.snow, false, true);
        ChangePositionCastle();
        model.Node.Position = spot;
        Battle.OnCastleChangeSize();
        PlaceCrews();
    }

    public void ChangePositionCastle()
    {
        BattleCastleInfor place = Battle.CaculateCastleInfor(castle, Radius());
        // Snow can arrive again within the 0.14 seconds of a slide, so the running tween is
        // stopped before another starts moving the same node.
        TMove.Kill();
        TMove = castle.Node.TweenPosition(place.position, SlideSeconds).WithEase(Ease.Linear).OnComplete(FindFooting);
        castle.Node.Up = place.upDirection;
    }

    public void SetCrewActive(bool active)
    {
        foreach (Crew crew in Crews)
        {
            crew.Enabled = active;
        }
    }

    public void ClearTools() => ToolModel.EmptyHand(ToolContainer);

    public void EndBattle(bool finish, bool playerWin)
    {
        ClearTools();
        SetCrewActive(false);
        CrewsOnBattleFinish(finish, playerWin);
        if (finish && HasWon(playerWin))
        {
            Celebrate();
        }
        else if (finish)
        {
            model.BattleLose();
        }
    }

    public void CrewsOnBattleFinish(bool finish, bool playerWin)
    {
        // A battle that was left early gives an empty list, so no crew cheers or mourns.
        foreach (Crew crew in finish ? Crews : [])
        {
            if (HasWon(playerWin))
            {
                crew.OnWinBattle();
            }
            else
            {
                crew.OnLoseBattle();
            }
        }
    }

    protected abstract bool HasWon(bool playerWin);

    protected abstract void DisplaySnow(UIInBattle panel);

    protected abstract void PlaceCrews();

    protected virtual void Celebrate()
    {
        if (Dice.Range(0, 2) == 0)
        {
            model.BattleWinDancing();
        }
        else
        {
            model.BattleWin();
        }
    }

    protected void RaiseCastle(int rank)
    {
        castle.InitCastle(Battle.EarthCenter, 0f, false, "", rank);
        // Height is in feet and is converted for the scene: 10 feet become 3.058 units.
        model.Node.Position = castle.PlayerTransformToCastle(Battle.EarthCenter, Height() * Constants.Feet2Meter);
    }

    /// <summary>Crews are placed level with their digger, but away from the pole the ground is not level.</summary>
    protected static void SetDown(Crew? crew)
    {
        if (crew?.Node is { } node)
        {
            node.Position = Battle.EarthCenter.SurfaceUnder(node.Position);
            // The tilt is taken at the position just set, so the two lines can't be swapped.
            // Multiplying it from the left turns the crew upright on the slope while keeping the
            // way it faces.
            node.Rotation = Rotations.Between(node.Up, Battle.EarthCenter.UpAt(node.Position)) * node.Rotation;
        }
    }

    /// <summary>The figures slide along with their castle, onto ground that slopes differently.</summary>
    void FindFooting()
    {
        model.Node.Position = castle.PlayerTransformToCastle(Battle.EarthCenter, Height() * Constants.Feet2Meter);
        PlaceCrews();
    }

    protected void Hold(Tool? newTool)
    {
        tool = newTool;
        if (tool is not null)
        {
            ToolModel.PutInHand(tool.type, ToolContainer);
        }
    }
}
