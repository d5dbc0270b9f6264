/*
 * Ties the loan of a dim background to the panel's visibility: showing borrows one from the screen
 * root, and hiding hands it back. SetupElement picks the starting state; after that, Show and Hide
 * read isVisible before their base call, so that only a change of state touches the loan. The bg
 * field records the loan, and both helpers check it.
 */
namespace Mirkel.UI;

/// <summary>An element that borrows a dim background from the screen root for as long as it is visible.</summary>
public class UIPanel : UIElement
{
    const string NoRootError = "Cannot find UiManager";

    public bool useBackground = true;

    /// <summary>Tints the background with <see cref="backgroundColor"/> instead of its own colour.</summary>
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public UIBackground? bg;
    public bool startHidden;
    public bool animateAtStart;

    public override void SetupElement()
    {
        base.SetupElement();
        // The delayed show wins when startHidden is set as well.
        if (animateAtStart)
        {
            Hide(true);
            StartRoutine(ShowAfterStartDelay());
        }
        else if (startHidden)
        {
            Hide(true);
        }
        else
        {
            // The panel starts visible without a call to Show, so it borrows here.
            CheckShowBackground(true);
        }
    }

    public override void Show(bool instantAction)
    {
        if (!isVisible)
        {
            CheckShowBackground(instantAction);
        }

        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        if (isVisible)
        {
            CheckHideBackground(instantAction);
        }

        base.Hide(instantAction, shouldDisable);
    }

    IEnumerator<Wait> ShowAfterStartDelay()
    {
        yield return WaitDelay;
        ExecuteShow(false);
    }

    void CheckShowBackground(bool instantAction)
    {
        // A second loan would overwrite the first, which could then no longer be handed back.
        if (!useBackground || bg is not null)
        {
            return;
        }

        if (UIManager is null)
        {
            Log.Error(NoRootError);
            return;
        }

        bg = UIManager.GetBackgroundPanel();
        if (bg is null)
        {
            return;
        }

        // A panel at order 10 gets its background at 9, just behind it.
        int order = Canvas.SortingOrder - 1;
        if (newColorBackground)
        {
            bg.SetInfo(order, backgroundColor);
        }
        else
        {
            bg.SetInfo(order);
        }

        bg.uiElement.ExecuteShow(instantAction);
    }

    void CheckHideBackground(bool instantAction)
    {
        if (!useBackground || bg is null)
        {
            return;
        }

        if (UIManager is null)
        {
            Log.Error(NoRootError);
            return;
        }

        UIManager.HideBackgroundPanel(bg, instantAction);
        // Left set, it would make the next CheckShowBackground return early, while the root may
        // already have lent the same background elsewhere.
        bg = null;
    }
}
