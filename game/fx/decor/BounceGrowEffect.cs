/*
 * Builds a tween sequence from the configured steps, each a pause followed by a scale to its
 * target, so the steps run one after another.
 */
namespace WinterYard;

/// <summary>Bounces its node's scale through a list of steps when invoked.</summary>
public sealed class BounceGrowEffect : Component, IEffectInvokable
{
    public required SubAnimation[] anims;
    public float speed = 1f;

    Tween sequence;

    public readonly record struct SubAnimation(float duration, float delayTime, Vector3 target, Ease ease);

    public void Invoke()
    {
        sequence = Tween.Sequence();
        foreach (SubAnimation step in anims)
        {
            // Speed divides both times: at speed 2, a 0.3 second step takes 0.15.
            sequence.AppendPause(step.delayTime / speed)
                .Append(Node.TweenScale(step.target, step.duration / speed).WithEase(step.ease));
        }
    }

    public void Invoke(Action? onComplete)
    {
    }

    public void Invoke(Action? onComplete, Action? setUpFunc, Vector3 from, Vector3 to, Node parent)
    {
    }
}
