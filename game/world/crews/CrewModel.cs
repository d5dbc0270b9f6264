/*
 * Drives a crew's animator by triggers and keeps two effects in step with it. Idle, Lazy and
 * StartAction go through Play, which turns the sleep effect on for Lazy and off for the other two;
 * StartAction also schedules the snow effect.
 */
namespace WinterYard;

/// <summary>A crew's animated figure.</summary>
public sealed class CrewModel : Component
{
    public required Animator animator;
    public Node? fxContainer;
    public float timeDelayFXDigSnow;
    public Node? fxSleep;

    Routine? pendingEffect;

    Wait delayShowFx => Wait.Seconds(timeDelayFXDigSnow);

    public void Idle() => Play("Idle", asleep: false);

    public void Lazy() => Play("Lazy", asleep: true);

    public void StartAction()
    {
        Play("Action", asleep: false);
        EffectDigSnow();
    }

    public void WinBattle() => animator.SetTrigger("BattleWin");

    public void LoseBattle() => animator.SetTrigger("BattleLose");

    public void EffectDigSnow()
    {
        if (fxContainer is not null)
        {
            // A repeated action restarts the delay, so at most one effect is waiting.
            pendingEffect?.Stop();
            pendingEffect = StartRoutine(DigSnowEffect.ShowAfter(delayShowFx, fxContainer));
        }
    }

    void Play(string trigger, bool asleep)
    {
        animator.SetTrigger(trigger);
        fxSleep?.Active = asleep;
    }
}
