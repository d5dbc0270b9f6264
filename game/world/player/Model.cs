namespace WinterYard;

/// <summary>The animated digger of the player, of a rival, or of a side in a battle.</summary>
public sealed class Model : Component
{
    public required Animator animator;
    public required CapsuleCollider capsuleCollider;
    public Node? fxContainer;
    public float timeDelayFXDigSnow;

    /// <summary>Gives the figure the looks of the rival of a rank, who is then the same person wherever they appear.</summary>
    public required Action<int> dressAsRival;

    Routine? pendingEffect;

    public float Radius => capsuleCollider.Radius;

    Wait DelayShowDigSnowFX => Wait.Seconds(timeDelayFXDigSnow);

    public void AnimDig()
    {
        animator.SetTrigger("Dig");
        EffectDigSnow();
    }

    public void AnimDigShovel() => animator.SetTrigger("ShovelDig");

    public void AnimIdle() => animator.SetTrigger("Idle");

    public void BattleWin() => animator.SetTrigger("BattleWin");

    public void BattleLose() => animator.SetTrigger("BattleLose");

    public void BattleWinDancing() => animator.SetTrigger("BattleWinDancing");

    public void SetDigSpeed(float newSpeed) => animator.SetFloat(Constants.DigSpeed, newSpeed);

    /// <summary>Makes one dig animation last one cooldown.</summary>
    public void DigOnceEvery(float seconds) => SetDigSpeed(Constants.timeDigDefault / seconds);

    public void EffectDigSnow()
    {
        pendingEffect?.Stop();
        pendingEffect = StartRoutine(DigSnowEffect.ShowAfter(DelayShowDigSnowFX, fxContainer));
    }
}
