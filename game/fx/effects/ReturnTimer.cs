namespace WinterYard;

/// <summary>Sends a lent effect back to its pool after some scaled time.</summary>
sealed class ReturnTimer(GenericPoolableObject effect)
{
    readonly Action returnToPool = effect.ReturnToPool;
    Tween running;

    // A tween, since a routine would end for good if the effect's parent were switched off meanwhile.
    public void Restart(float seconds)
    {
        Stop();
        running = Tween.After(seconds, returnToPool);
    }

    public void Stop() => running.Kill();
}
