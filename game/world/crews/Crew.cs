/*
 * Turns elapsed time into snow, which goes to the boss found among the parents of the crew's node.
 * Hire takes a crew from the pool, parents it and initialises it; from then on each tick adds to
 * one timer, and each full work motion hands over a portion of snow. Depending on owner and game
 * mode, a tick runs the endless work, the booster's countdown or nothing. ReturnToPool ends the
 * ticking until the next OnInit.
 */
using Mirkel.Core.Runtime;

namespace WinterYard;

/// <summary>A worker. A rival's crews and all crews in a battle dig without pause; the player's only during a booster.</summary>
public sealed class Crew : TickableBehaviour, IPoolable
{
    /// <summary>The seconds of one work motion.</summary>
    public float timeAnimation;

    /// <summary>Snow per second of work.</summary>
    public float power;

    /// <summary>The seconds of a booster, before technology.</summary>
    public float timeSpecial;
    public required CapsuleCollider capsuleCollider;
    public required CrewModel model;
    public required Node timeBox;
    public required Label txtTime;

    public TypeCrew typeCrew = TypeCrew.None;
    public int Index;
    public bool OnTimeBooster;
    public bool Initialized;

    IBoss? boss;
    /// <summary>
    /// Seconds gathered towards the next portion of snow, shared by both ways of working.
    /// </summary>
    float time;
    float currentTimeSpecial;
    CrewOwner owner;
    Node? camTransform;

    public IObjectPool? Orgin { get; set; }
    public float Radius => capsuleCollider.Radius;
    public CrewOwner Owner => owner;

    /// <summary>The snow of one work motion.</summary>
    public float Power => power * timeAnimation;

    public float TimeSpecial => timeSpecial + GameManager.Instance.gameData.techBooster_Worker[TechBoostType.BoostDuration];

    /// <summary>Takes a crew from its pool and puts it under a node, where it finds its boss.</summary>
    public static Crew Hire(TypeCrew level, Node parent, Vector3 facing, CrewOwner owner, int index = -1)
    {
        var crew = (Crew)Pool.Instance.ModelCrew(level);

        // A rival's crew stays out of sight until it is placed; the player's stands in its slot.
        if (owner == CrewOwner.Player)
        {
            crew.Node.PutAtOriginOf(parent);
        }
        else
        {
            crew.Node.SetParent(parent);
        }

        // Only after the crew has its parent, because OnInit searches the parents for the boss.
        crew.OnInit(level, facing, owner, index);
        return crew;
    }

    public void OnInit(TypeCrew typeCrew, Vector3 targetFoward, CrewOwner crewOwner, int index)
    {
        (this.typeCrew, Index, owner) = (typeCrew, index, crewOwner);
        Idle();
        LookAt(targetFoward);
        OnTimeBooster = false;
        boss = Node.GetInParents<IBoss>();
        camTransform = Camera.Main?.Node;
        // Set last, as it is what lets ticks through.
        Initialized = true;
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!Initialized || GameManager.Instance.gameMode == GameMode.Pausing)
        {
            return;
        }

        // In a battle this branch also takes the player's crews, so a booster's countdown stands
        // still there.
        if (owner == CrewOwner.NotPlayer || GameManager.Instance.gameMode == GameMode.Battle)
        {
            WorkWithoutPause(dt);
        }
        else if (OnTimeBooster)
        {
            WorkForBooster(dt);
        }
    }

    /// <summary>
    /// The timer is cleared here and in StartBooster, but not in OnInit.
    /// </summary>
    public void PrepareToUse() => (owner, time) = (CrewOwner.Player, 0f);

    public void ReturnToPool()
    {
        Initialized = false;
        timeBox.Active = false;
        Orgin?.ReturnToPool(this);
    }

    public void LookAt(Vector3 target) => Node.Face(target);

    public void StartBooster()
    {
        // A call during a booster neither restarts nor extends it. The duration is read once at
        // the start, so a later technology upgrade counts only from the next booster.
        if (!OnTimeBooster)
        {
            (time, OnTimeBooster, currentTimeSpecial) = (0f, true, TimeSpecial);
            timeBox.Active = true;
            model.StartAction();
            DisplayTimeBooster();
        }
    }

    public void StopBooster()
    {
        OnTimeBooster = false;
        timeBox.Active = false;
        model.Lazy();
    }

    public void DisplayTimeBooster() => txtTime.Text = currentTimeSpecial.ToString("0");

    public void RotateTimeBox() => timeBox.ShowFrontTo(camTransform);

    public void ChangeLayer(string newLayerName) => Node.SetLayerOfTree(Layers.Named(newLayerName));

    public void Idle() => model.Idle();

    public void OnWinBattle() => model.WinBattle();

    public void OnLoseBattle() => model.LoseBattle();

    void WorkWithoutPause(float dt)
    {
        if (time >= timeAnimation + dt)
        {
            time -= timeAnimation + dt;
            model.StartAction();
            // Without a boss the motion still plays, but its snow goes nowhere.
            boss?.HandleCrewAction(Power);
        }
        else
        {
            time += dt;
        }
    }

    void WorkForBooster(float dt)
    {
        time += dt;
        RotateTimeBox();
        // With a motion of 1 second and ticks of 0.25, the fifth tick brings the timer to 1.25 and
        // pays out.
        if (time < timeAnimation + dt)
        {
            return;
        }

        // The countdown drops only at a payout, so the label changes in steps and the booster ends
        // only with a finished motion. At 1.25 seconds a payout, 3 seconds run down to 1.75, 0.5
        // and -0.75, which makes three payouts.
        currentTimeSpecial -= time;
        DisplayTimeBooster();
        time -= timeAnimation + dt;
        boss?.HandleCrewAction(Power);
        if (currentTimeSpecial <= 0f)
        {
            StopBooster();
        }
        else
        {
            // StartBooster began the first motion, so each payout starts the next one only if time
            // is left.
            model.StartAction();
        }
    }
}
