/*
 * Shows a number that rises for the length of the animator's current clip and then goes back to
 * its pool. ShowSnowEffect gives the rise and the return timer the same id, so disabling the node
 * ends both.
 */
namespace WinterYard;

/// <summary>The number that rises after a dig.</summary>
public sealed class SnowEffectV2 : GenericPoolableObject
{
    const float MostExtraRise = 59f;

    public required Label txtSnow;
    public required Animator anim;
    public float duration = 1f;
    public float moveUpDis = 157f;

    protected override void WhenDisabled() => Tween.KillAll(this);

    public void ShowSnowEffect(Node parent, float snow)
    {
        duration = anim.CurrentClip.Seconds;
        Node.Active = true;
        txtSnow.Text = Housekeeper.ConvertFloatToString(snow);

        Vector2 start = Scatter.AroundCentre();
        Node.Rect.AnchoredPosition3D = new Vector3(start, 0f);
        Node.SetParent(parent, keepWorld: false);
        Tween.After(duration, TurnOff).WithId(this);
        // With the default moveUpDis the rise lies between 157 and 216 units.
        Vector2 end = start + Vector2.UnitY * (moveUpDis + Dice.Range(0f, MostExtraRise));
        Node.Rect.TweenAnchoredPosition(end, duration).WithEase(Ease.Linear).WithId(this);
    }

    public void TurnOff() => ReturnToPool();
}
