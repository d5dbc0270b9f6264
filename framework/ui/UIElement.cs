namespace Mirkel.UI;

/// <summary>
/// A piece of screen that shows and hides itself with animations. It runs on real time, so screens keep moving while
/// the time scale is 0.
/// </summary>
public partial class UIElement : Component
{
    /// <summary>A plain hide also deactivates the node, after which only <see cref="ExecuteShow"/> brings it back.</summary>
    public bool disableWhenHidden;
    public bool dontDisableCanvasWhenHidden;

    /// <summary>The element never takes taps.</summary>
    public bool disableGraphicRaycaster;
    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;

    /// <summary>Restarts the canvases in the element whenever it is enabled or shown.</summary>
    public bool executeLayoutFix;
    public bool autoRegister = true;

    public Anim inAnimations = new(Anim.AnimationType.In);
    public string inAnimationsPresetCategoryName = AnimPreset.DefaultCategory;
    public string inAnimationsPresetName = AnimPreset.DefaultName;
    public bool loadInAnimationsPresetAtRuntime;

    public Anim outAnimations = new(Anim.AnimationType.Out);
    public string outAnimationsPresetCategoryName = AnimPreset.DefaultCategory;
    public string outAnimationsPresetName = AnimPreset.DefaultName;
    public bool loadOutAnimationsPresetAtRuntime;

    /// <summary>Real seconds between the end of the out animations and the switching off.</summary>
    public float disableTimeBuffer = 0.05f;

    public IUiManager? UIManager;

    /// <summary>Changes when a show or a hide begins, not when it ends.</summary>
    public bool isVisible = true;
    public bool containsChildUIElements;

    UiRect? m_rectTransform;
    Canvas? m_canvas;
    UiRaycaster? m_graphicRaycaster;
    CanvasGroup? m_canvasGroup;
    Canvas[] childCanvas = [];
    LayoutGroup[] layoutGroups = [];

    bool isPrepared;
    Vector3 startPosition;
    Vector3 startRotation;
    Vector3 startScale;
    float startAlpha;

    public Signal OnInAnimationsStart { get; } = new();
    public Signal OnInAnimationsFinish { get; } = new();
    public Signal OnOutAnimationsStart { get; } = new();
    public Signal OnOutAnimationsFinish { get; } = new();

    public UiRect RectTransform => m_rectTransform ??= Node.Rect;
    public Canvas Canvas => m_canvas ??= Node.GetOrAdd<Canvas>();
    public UiRaycaster GraphicRaycaster => m_graphicRaycaster ??= Node.GetOrAdd<UiRaycaster>();
    public CanvasGroup CanvasGroup => m_canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    public bool InAnimationsEnabled => inAnimations.Enabled;
    public bool OutAnimationsEnabled => outAnimations.Enabled;

    Vector3 RestingPosition => useCustomStartAnchoredPosition ? customStartAnchoredPosition : startPosition;

    protected override void WhenCreated() => Prepare();

    protected override void WhenEnabled()
    {
        FixLayout();
        if (useCustomStartAnchoredPosition)
        {
            RectTransform.AnchoredPosition3D = customStartAnchoredPosition;
        }
    }

    protected override void BeforeFirstFrame()
    {
        OnInAnimationsStart.Add(InAnimationsStart);
        OnInAnimationsFinish.Add(InAnimationsFinish);
        OnOutAnimationsStart.Add(OutAnimationsStart);
        OnOutAnimationsFinish.Add(OutAnimationsFinish);
        SetupElement();
    }

    protected override void WhenDestroyed()
    {
        OnInAnimationsStart.Remove(InAnimationsStart);
        OnInAnimationsFinish.Remove(InAnimationsFinish);
        OnOutAnimationsStart.Remove(OutAnimationsStart);
        OnOutAnimationsFinish.Remove(OutAnimationsFinish);
    }

    /// <summary>Once, before the element's first frame.</summary>
    public virtual void SetupElement()
    {
        containsChildUIElements |= Node.GetAllInChildren<UIElement>().Count > 1;
        waitDelay = WaitDelay;
        waitDuration = WaitDuration;
    }

    /// <summary>Puts the element at rest and ready for taps, at once.</summary>
    public void ResetRectTransform()
    {
        Prepare();
        RectTransform.AnchoredPosition3D = RestingPosition;
        Node.LocalEuler = startRotation;
        Node.LocalScale = startScale;
        CanvasGroup.Alpha = startAlpha;
        CanvasGroup.Interactable = true;
        CanvasGroup.CatchesPointer = true;

        if (!Array.TrueForAll(layoutGroups, static group => group.Exists))
        {
            layoutGroups = Array.FindAll(layoutGroups, static group => group.Exists);
        }

        Array.ForEach(layoutGroups, Restart);
    }

    // A parent may hide an element from its own creation hook, before the element's has run. The resting pose has to be
    // taken before that, or the hidden pose would be taken for it.
    void Prepare()
    {
        if (isPrepared)
        {
            return;
        }

        isPrepared = true;
        m_canvas = Canvas;
        GraphicRaycaster.Enabled &= !disableGraphicRaycaster;

        startPosition = useCustomStartAnchoredPosition ? customStartAnchoredPosition : RectTransform.AnchoredPosition3D;
        startRotation = Node.LocalEuler;
        startScale = Node.LocalScale;
        startAlpha = CanvasGroup.Alpha;

        childCanvas = [.. Node.GetAllInChildren<Canvas>()];
        layoutGroups = [.. Node.GetAllInChildren<LayoutGroup>()];
        UIManager = Node.GetInParents<IUiManager>();
        LoadPresets();
    }

    void LoadPresets()
    {
        if (loadInAnimationsPresetAtRuntime)
        {
            inAnimations = AnimPreset.Load(AnimPreset.InFolder, inAnimationsPresetCategoryName, inAnimationsPresetName)
                ?? inAnimations;
        }

        if (loadOutAnimationsPresetAtRuntime)
        {
            outAnimations = AnimPreset.Load(AnimPreset.OutFolder, outAnimationsPresetCategoryName, outAnimationsPresetName)
                ?? outAnimations;
        }
    }

    void FixLayout()
    {
        if (executeLayoutFix)
        {
            childCanvas = [.. Node.GetAllInChildren<Canvas>()];
            Array.ForEach(childCanvas, Restart);
        }
    }

    /// <summary>Flips the switch twice, so that the component starts afresh and ends as it was.</summary>
    static void Restart(Component component)
    {
        component.Enabled = !component.Enabled;
        component.Enabled = !component.Enabled;
    }
}
