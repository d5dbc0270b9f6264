using System.Reflection;

namespace Mirkel.Core.Runtime;

/// <summary>A manager that exists once and is reached through <see cref="Instance"/>. Later copies remove themselves.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? _instance;

    static Singleton() => RunState.ClearAtEnd(() => _instance = null);

    /// <summary>
    /// Null before the manager is created and after the run, and still the old manager once that is destroyed. Code that
    /// may run at such times asks <c>Instance.Exists</c> first.
    /// </summary>
    public static T Instance
    {
        get => _instance!;
        set => _instance = value;
    }

    static string TypeName => typeof(T).ToString();

    /// <summary>The one-time set-up of the kept copy. <see cref="Instance"/> is already settled.</summary>
    protected abstract void Init();

    protected sealed override void WhenCreated()
    {
        GetInstance();
        if (_instance == this)
        {
            Init();
        }
        else if (Node.Exists)
        {
            Dismiss(atOnce: false);
        }
    }

    static void GetInstance()
    {
        if (_instance.Exists)
        {
            return;
        }

        SingletonAttribute? attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
        List<T> copies = Scenes.FindAll<T>();
        if (copies.Count == 0)
        {
            _instance = CreateFromResources(attribute);
            return;
        }

        _instance = copies[0];
        if (copies.Count > 1)
        {
            Log.Warning($"There is more than one instance of Singleton of type \"{TypeName}\". "
                + $"Keeping the first. Destroying the others.");
            foreach (T copy in copies.Skip(1))
            {
                copy.Dismiss(atOnce: true);
            }
        }

        if (attribute is { IsDontDestroy: true })
        {
            _instance.Node.SurvivesSceneLoads = true;
        }
    }

    static T? CreateFromResources(SingletonAttribute? attribute)
    {
        if (attribute is null)
        {
            Log.Error($"{TypeName}class does not have SingletonAttribute ! Please add SingletonAttribute for {TypeName}");
            return null;
        }

        if (string.IsNullOrEmpty(attribute.Name))
        {
            Log.Error($"Cannot find prefab of {TypeName}");
            return null;
        }

        if (Resources.Load<Template>(attribute.Name) is not { } template)
        {
            Log.Error($"Cannot find prefab of {TypeName}! Put prefab of{TypeName} into Resources folder");
            return null;
        }

        Node node = template.CreateNode();
        node.Name = TypeName;
        return node.Get<T>();
    }

    void Dismiss(bool atOnce)
    {
        if (Instance.Node.IsUnder(Node))
        {
            // The node carries the kept copy too, and has to stay.
            Enabled = false;
        }
        else if (atOnce)
        {
            Node.DestroyNow();
        }
        else
        {
            // Off first, so that nothing on or under the copy is enabled or started in the frame that it has left.
            Node.Active = false;
            Node.Destroy();
        }
    }
}
