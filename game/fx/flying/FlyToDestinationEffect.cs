namespace WinterYard;

/// <summary>A find that pops up and then flies to a button.</summary>
public sealed class FlyToDestinationEffect : UIEffect
{
    public required CanvasGroup canvasGroup;
    public required Image icon;
    public required Label txtSnow;
    public float spawnTime;
    public float moveDelay;
    public float moveTime;
    public float endScale = 0.5f;
    public float targetScale = 1f;
    public Ease inEase = Ease.Linear;
    public Ease outEase = Ease.OutQuad;

    /// <summary>The rise before the flight, in canvas units.</summary>
    public float distance;
    public Node? target;

    Tween sequence;

    /// <summary>No timer and no scene load sends it back: only the end of its flight does.</summary>
    public override void PrepareToUse()
    {
    }

    public void SetIcon(Sprite sprite) => icon.ShowAtNativeSize(sprite);

    public void SetTarget(Node destination) => target = destination;

    public void ShowEffect(Node parent, float snow)
    {
        txtSnow.Text = Housekeeper.ConvertFloatToString(snow);
        var start = new Vector3(Scatter.AroundCentre(), 0f);
        rectTransform.AnchoredPosition3D = start;
        Node.SetParent(parent, keepWorld: false);

        sequence.Kill();
        sequence = MyTween.PopUp(canvasGroup, start + Vector3.UnitY * distance, targetScale, spawnTime, inEase)
            .AppendPause(moveDelay)
            .Append(Node.TweenPosition((target ?? parent).Position with { Z = 0f }, moveTime).WithEase(outEase))
            .Join(Node.TweenScale(endScale, moveTime).WithEase(outEase))
            .OnComplete(ReturnToPool);
    }
}
