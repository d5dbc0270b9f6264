using Mirkel.Core.Runtime;

namespace Mirkel.UI;

/// <summary>The screen root: a manager that keeps the dim backgrounds which its panels are not using.</summary>
public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager where T : UIManagerSingleton<T>
{
    const int QueueCapacity = 3;

    public bool isUseBackground = true;

    /// <summary>Built under the root by a <see cref="Template"/>, so that it can be copied. It is lent out too.</summary>
    public UIBackground? background;

    Queue<UIBackground>? backgroundQueue;

    protected override void Init() => InitBackgroundQueue(1);

    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
        {
            return;
        }

        if (!background.Exists)
        {
            Log.Error("No background attached");
            return;
        }

        backgroundQueue = new Queue<UIBackground>(QueueCapacity);
        for (int i = 0; i < initCount; i++)
        {
            Shelve(CopyOf(background), instantAction: true);
        }

        Shelve(background, instantAction: true);
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        if (backgroundQueue is null || background is null)
        {
            return null;
        }

        if (backgroundQueue.Count == 0)
        {
            Shelve(CopyOf(background), instantAction: true);
        }

        return backgroundQueue.Dequeue();
    }

    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction) => Shelve(bg, instantAction);

    // Beside the template, which puts it on the same canvas even where the root is not that canvas itself.
    static UIBackground CopyOf(UIBackground template) => template.Node.Copy(template.Node.Parent).Get<UIBackground>()!;

    void Shelve(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue?.Enqueue(bg);
    }
}
