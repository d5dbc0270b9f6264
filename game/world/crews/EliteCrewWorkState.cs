namespace WinterYard;

/// <summary>On the elite crew's work state: pays each time the animation has run its course.</summary>
public sealed class EliteCrewWorkState : StateBehaviour
{
    EliteCrew? crew;

    public override void WhenEntered(Animator animator) => FindCrew(animator);

    public override void WhenLeft(Animator animator)
    {
        FindCrew(animator)?.OnDigSnow();
        Log.Info("Exit here");
    }

    EliteCrew? FindCrew(Animator animator) => crew ??= animator.Node.GetInParents<EliteCrew>();
}
