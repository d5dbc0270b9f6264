/*
 * Runs an element's show and hide as routines around animations played by UIAnimator. Both entry
 * points take the resting pose, stop the opposite routine, and go no further if no animation of
 * their kind is enabled or the state is already reached; then they schedule the signals, start the
 * routine and flip isVisible. Showing turns the canvas on, plays in and snaps to the resting pose;
 * Hiding plays out, then switches the canvas and, if asked, deactivates the node. The remaining
 * public methods lead to these two.
 */
namespace Mirkel.UI;

// Showing and hiding. Each interrupts the other, so at most one of the two routines runs.
public partial class UIElement
{
    const string LoopTweensId = "UIElementLoopAnimations";

    Routine? cShow;
    Routine? cHide;
    Wait? waitDelay;
    Wait? waitDuration;

    /// <summary>
    /// SetupElement stores this wait and the next, so later changes to the in animations no longer
    /// alter them; before that, each use builds a new one.
    /// </summary>
    protected Wait WaitDelay => waitDelay ?? Wait.RealSeconds(inAnimations.StartDelay);

    Wait WaitDuration => waitDuration ?? Wait.RealSeconds(inAnimations.TotalDuration);

    /// <summary>The node must be active; <see cref="ExecuteShow"/> sees to that.</summary>
    public virtual void Show(bool instantAction)
    {
        Prepare();
        if (Interrupt(ref cHide))
        {
            isVisible = false;
        }

        if (!InAnimationsEnabled)
        {
            Log.Warning($"[UI] [{Node.Name}] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. "
                + $"To fix this warning you should enable at least one IN animation.");
            return;
        }

        if (isVisible)
        {
            return;
        }

        StartRoutine(After(WaitDelay, OnInAnimationsStart.Raise));
        StartRoutine(After(WaitDuration, OnInAnimationsFinish.Raise));
        // Stopping the hide routine does not reach the animations it handed to UIAnimator, so they
        // are stopped here before the way in begins.
        UIAnimator.StopAnimations(RectTransform, Anim.AnimationType.Out);
        cShow = StartRoutine(Showing(instantAction));
        isVisible = true;
        if (disableWhenHidden && containsChildUIElements)
        {
            StartRoutine(After(Wait.Frame, () => Show(instantAction)));
        }

        FixLayout();
    }

    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        Prepare();
        if (Interrupt(ref cShow))
        {
            isVisible = true;
        }

        if (!OutAnimationsEnabled)
        {
            Log.Warning($"[UI] [{Node.Name}] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. "
                + $"To fix this warning you should enable at least one OUT animation.");
            return;
        }

        if (!isVisible)
        {
            return;
        }

        // Runs before isVisible changes, so on an instant hide the listeners still see true.
        AnnounceHide(instantAction);
        UIAnimator.StopAnimations(RectTransform, Anim.AnimationType.In);
        cHide = StartRoutine(Hiding(instantAction, shouldDisable));
        isVisible = false;
    }

    public void ExecuteShow(bool instantAction)
    {
        if (this.Exists)
        {
            Node.Active = true;
            Show(instantAction);
        }
    }

    public void ShowUiElement() => ExecuteShow(false);

    public void ShowUiElement(bool instantAction) => ExecuteShow(instantAction);

    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    public void ExecuteHide(bool instantAction) => Hide(instantAction);

    public void HideUiElement() => Hide(false);

    public void HideUiElement(bool instantAction) => Hide(instantAction);

    IEnumerator<Wait> Showing(bool instantAction)
    {
        yield return Wait.Frame;
        SwitchCanvas(true);
        UndoWhatHidingLeft();
        PlayIn(instantAction);
        if (!instantAction && inAnimations.TotalDuration >= 0f)
        {
            yield return WaitDuration;
        }

        // Ends at the exact resting pose and makes the element interactable again, also after an
        // instant show.
        ResetRectTransform();
        cShow = null;
    }

    IEnumerator<Wait> Hiding(bool instantAction, bool shouldDisable)
    {
        UIAnimator.StopLoops(RectTransform, LoopTweensId);
        PlayOut(instantAction);
        if (!instantAction || shouldDisable)
        {
            // With a total of 0.5 and a buffer of 0.05, an animated hide waits 0.55 seconds and an
            // instant one that disables waits 0.05. An instant hide that keeps the node active
            // skips the wait.
            yield return Wait.RealSeconds((instantAction ? 0f : outAnimations.TotalDuration) + disableTimeBuffer);
        }

        // The flag is passed as the new state: when set, it keeps the canvas on, and the raycaster
        // with it unless that is disabled.
        SwitchCanvas(dontDisableCanvasWhenHidden);
        cHide = null;
        if (shouldDisable)
        {
            Node.Active = false;
        }
    }

    void AnnounceHide(bool instantAction)
    {
        if (instantAction)
        {
            OnOutAnimationsStart.Raise();
            OnOutAnimationsFinish.Raise();
        }
        else
        {
            StartRoutine(After(Wait.RealSeconds(outAnimations.StartDelay), OnOutAnimationsStart.Raise));
            // With a positive buffer, the finish signal falls due before Hiding deactivates the
            // node.
            StartRoutine(After(Wait.RealSeconds(outAnimations.TotalDuration), OnOutAnimationsFinish.Raise));
        }
    }

    /// <summary>The way out may use parts that the way in does not, and those would otherwise stay in the hidden pose.</summary>
    void UndoWhatHidingLeft()
    {
        if (!inAnimations.move.enabled)
        {
            RectTransform.AnchoredPosition3D = RestingPosition;
        }

        Node.Euler = startRotation;
        Node.LocalScale = startScale;
        if (!inAnimations.fade.enabled)
        {
            CanvasGroup.Alpha = 1f;
        }
    }

    void PlayIn(bool instantAction)
    {
        // Aimed at the recorded resting values, not the current pose, so an interrupted transition
        // cannot shift the target.
        UIAnimator.Move(RectTransform, RestingPosition, inAnimations, StartMoveIn, FinishMoveIn, instantAction);
        UIAnimator.Rotate(RectTransform, startRotation, inAnimations, StartRotateIn, FinishRotateIn, instantAction);
        UIAnimator.Scale(RectTransform, startScale, inAnimations, StartScaleIn, FinishScaleIn, instantAction);
        UIAnimator.Fade(RectTransform, startAlpha, inAnimations, StartFadeIn, FinishFadeIn, instantAction);
    }

    void PlayOut(bool instantAction)
    {
        UIAnimator.Move(RectTransform, RestingPosition, outAnimations, StartMoveOut, FinishMoveOut, instantAction);
        UIAnimator.Rotate(RectTransform, startRotation, outAnimations, StartRotateOut, FinishRotateOut, instantAction);
        UIAnimator.Scale(RectTransform, startScale, outAnimations, StartScaleOut, FinishScaleOut, instantAction);
        UIAnimator.Fade(RectTransform, startAlpha, outAnimations, StartFadeOut, FinishFadeOut, instantAction);
    }

    void SwitchCanvas(bool on)
    {
        Canvas.Enabled = on;
        // Prepare has already turned the raycaster off for an element with this flag; following
        // the canvas here would turn it back on.
        if (!disableGraphicRaycaster)
        {
            GraphicRaycaster.Enabled = on;
        }
    }

    /// <summary>Stops a transition, and says whether it was under way.</summary>
    static bool Interrupt(ref Routine? transition)
    {
        // Read before Stop and the reset, which would lose the answer. A null or finished routine
        // counts as not running, so the caller leaves isVisible alone.
        bool wasRunning = transition is { IsDone: false };
        transition?.Stop();
        transition = null;
        return wasRunning;
    }

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
