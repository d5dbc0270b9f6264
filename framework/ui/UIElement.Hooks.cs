namespace Mirkel.UI;

// Moments of the animations that a subclass may react to.
public partial class UIElement
{
    protected virtual void InAnimationsStart() { }

    protected virtual void InAnimationsFinish() { }

    protected virtual void OutAnimationsStart() { }

    protected virtual void OutAnimationsFinish() { }

    // The hooks of the single parts are not called for an instant show or hide.
    protected virtual void StartMoveIn() { }

    protected virtual void FinishMoveIn() { }

    protected virtual void StartRotateIn() { }

    protected virtual void FinishRotateIn() { }

    protected virtual void StartScaleIn() { }

    protected virtual void FinishScaleIn() { }

    protected virtual void StartFadeIn() { }

    protected virtual void FinishFadeIn() { }

    protected virtual void StartMoveOut() { }

    protected virtual void FinishMoveOut() { }

    protected virtual void StartRotateOut() { }

    protected virtual void FinishRotateOut() { }

    protected virtual void StartScaleOut() { }

    protected virtual void FinishScaleOut() { }

    protected virtual void StartFadeOut() { }

    protected virtual void FinishFadeOut() { }
}
