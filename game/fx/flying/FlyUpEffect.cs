/*
 * Plays one sequence of pop-up, pause and fading drift, whose end returns the effect to its pool.
 * A caller that passes false for randomStartPos must call SetPosition first, because ShowEffect
 * measures both rises from the stored spawnPosition.
 */
namespace WinterYard;

/// <summary>An amount that pops up, hangs a moment and drifts away.</summary>
public sealed class FlyUpEffect : Effect
{
    const int SnowIconIndex = 3;

    public required Image icon;
    public required Label txtSnow;
    public float spawnTime;
    public float moveDelay;
    public float moveTime;
    public float endScale = 0.5f;
    public float targetScale = 1f;
    public Ease inEase = Ease.Linear;
    public Ease outEase = Ease.OutQuad;

    /// <summary>In x the rise while it appears, in y the whole rise by the end.</summary>
    public Vector2 distance;

    /// <summary>
    /// Kept from one loan to the next until SetPosition replaces it.
    /// </summary>
    Vector3 spawnPosition;
    Tween sequence;

    CanvasGroup canvasGroup => Node.GetOrAdd<CanvasGroup>();

    public override void PrepareToUse()
    {
        // The sequence is not given this object as its id, so it is ended through its own handle
        // here.
        sequence.Kill();
        base.PrepareToUse();
    }

    public void SetPosition(Vector2 rectPosition)
    {
        Housekeeper.ResetTransform(Node);
        Node.Rect.AnchoredPosition3D = spawnPosition = new Vector3(rectPosition, 0f);
    }

    public void SetIcon(Sprite sprite) => icon.ShowAtNativeSize(sprite);

    public void SetSnowSprite() => SetIcon(GameManager.Instance.spriteData.snowIcons[SnowIconIndex]);

    public void ShowEffect(Node parent, float snow, bool randomStartPos)
    {
        txtSnow.Text = Housekeeper.ConvertFloatToString(snow);
        if (randomStartPos)
        {
            SetPosition(Scatter.AroundCentre());
        }

        Node.SetParent(parent, keepWorld: false);
        // Both rises count from spawnPosition and do not add up. With distance at (50, 120), the
        // text climbs to 50, pauses, then goes on to 120, not 170.
        sequence = MyTween.PopUp(canvasGroup, spawnPosition + Vector3.UnitY * distance.X, targetScale, spawnTime, inEase)
            .AppendPause(moveDelay)
            .Append(Node.Rect.TweenAnchoredPosition(spawnPosition + Vector3.UnitY * distance.Y, moveTime).WithEase(outEase))
            .Join(Node.TweenScale(endScale, moveTime).WithEase(outEase))
            .Join(MyTween.DoFade(canvasGroup, 0f, moveTime).WithEase(outEase))
            .OnComplete(ReturnToPool);
    }
}
