/*
 * Borrows effects from Pool and sets each one going, after which they return on their own.
 * SetUpEffect must store a source and a destination before PlayEffect1 can launch coins, while the
 * snow and find methods take what they need as arguments and use this node as the parent.
 */
namespace WinterYard;

/// <summary>Launches the main screen's coins, numbers and finds.</summary>
public sealed class AnimContainer : Component
{
    const float CoinScatter = 5f;

    public int amount;
    public float distanceFromSource;
    public float spawnDelay;
    public float spawnTime;
    public float moveDelay;
    public float moveTime;
    public Node? source;
    public Node? destination;

    Tween Teffect1Move1;
    Tween Teffect1Move2;

    protected override void WhenDisabled()
    {
        Teffect1Move1.Kill();
        Teffect1Move2.Kill();
    }

    /// <summary>Describes the next burst of coins.</summary>
    public void SetUpEffect(
        Node source, Node destination, int amount, float distanceFromSource, float spawnDelay, float spawnTime, float moveDelay,
        float moveTime)
    {
        (this.source, this.destination, this.amount, this.distanceFromSource) = (source, destination, amount, distanceFromSource);
        (this.spawnDelay, this.spawnTime, this.moveDelay, this.moveTime) = (spawnDelay, spawnTime, moveDelay, moveTime);
    }

    /// <summary>Coins spring from the source and fly to the destination, one after another.</summary>
    public void PlayEffect1()
    {
        // An amount of zero, or a source or destination that is null, launches nothing.
        for (int i = 0; i < amount && source is not null && destination is not null; i++)
        {
            var coin = (Effect)Pool.Instance.Effect(TypeEffect.Cash);
            coin.Node.PutAtOriginOf(UIManager.Instance.effectContainer);
            coin.Node.Position = source.Position;

            // The random offset gives only the direction. With distanceFromSource at 2, a coin
            // springs 2 units whatever the size of the offset.
            Vector3 sprungTo = source.Position + Scatter.Within(CoinScatter).Direction * distanceFromSource;
            Teffect1Move1 = coin.Node.TweenPosition(sprungTo, spawnTime).WithEase(Ease.Linear);
            // The destination is read at launch, so a coin does not follow it if it moves later.
            Teffect1Move2 = coin.Node.TweenPosition(destination.Position, moveTime).WithEase(Ease.Linear);
            // With spawnDelay at 0.1, the first three coins start after 0, 0.1 and 0.2 seconds.
            // The coin is the id, which lets its own PrepareToUse kill a leftover sequence.
            Tween.Sequence().Append(Teffect1Move1).AppendPause(moveDelay).Append(Teffect1Move2)
                .WithDelay(spawnDelay * i).WithId(coin).OnComplete(coin.ReturnToPool);
        }
    }

    public void EffectSnow(float snow) => ((SnowEffectV2)Pool.Instance.EffectV2(NewTypeEffect.UISnow)).ShowSnowEffect(Node, snow);

    public void EffectSnowTween(float snow)
    {
        var effect = (FlyUpEffect)Pool.Instance.Effect(TypeEffect.UISnow);
        effect.SetPosition(UIManager.Instance.PositionToCanvasPosition(new Vector3(Input.PointerPosition, 0f)));
        // The false keeps the pointer position set just above, which a random start would
        // overwrite.
        effect.ShowEffect(Node, snow, randomStartPos: false);
    }

    public void EffectTechItem(float snow, TypeTechItem type)
    {
        var effect = (FlyToDestinationEffect)Pool.Instance.Effect(TypeEffect.FlyToDestination);
        effect.SetIcon(GameManager.Instance.spriteData.GetTechItemSpriteByType(type));
        // The target must be set before ShowEffect, which reads it while building the flight and
        // falls back to the parent if it is null.
        effect.target = UIManager.Instance.uiMission.btnTech.Node;
        effect.ShowEffect(Node, snow);
    }
}
