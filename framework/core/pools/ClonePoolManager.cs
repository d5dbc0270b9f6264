/*
 * The static calls work on the pools of the one Instance, so WhenCreated must have run before
 * them. A lookup that finds nothing ends in a CreatePool overload, which checks the prefab, then
 * builds and registers a pool. Pools go by their prefab's Id or by an id of the caller's choosing,
 * and both kinds share one map, so chosen ids must not clash with node ids.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirkel.Core.Runtime.Pool;

/// <summary>The registry of <see cref="ClonePool"/>s. Looking up a pool that is missing always creates it.</summary>
public class ClonePoolManager : Component
{
    const int DefaultPreloadCount = 5;
    const int NoLimit = 0;

    /// <summary>Registered when the manager is created; the list is empty from then on.</summary>
    public List<ClonePool> predefinedPools = [];

    readonly Dictionary<int, ClonePool> pools = [];
    Node curTransform = null!;

    static ClonePoolManager() => RunState.ClearAtEnd(() => Instance = null!);

    /// <summary>Null until a manager has been created. The static operations need one.</summary>
    public static ClonePoolManager Instance { get; set; } = null!;

    public Dictionary<int, ClonePool> Pools => pools;

    protected override void WhenCreated()
    {
        if (Instance.Exists)
        {
            // The second manager leaves here with its predefined pools neither initialised nor
            // registered.
            Log.Error("You cannot have more than one instance of ClonePoolManager in the scene!");
            return;
        }

        Instance = this;
        curTransform = Node;
        foreach (ClonePool pool in predefinedPools)
        {
            // Init comes first because it sets the ID. It returns false for a pool without a
            // source, which is skipped; of two pools with the same ID, the first listed stays.
            if (pool.Init(curTransform) && !pools.TryAdd(pool.ID, pool))
            {
                Log.Error("ClonePoolManager has a several pools with the same ID. "
                    + "Please make sure that all your pools have unique IDs");
            }
        }

        predefinedPools.Clear();
    }

    /// <summary>A pool that is already registered is returned as it is.</summary>
    public static ClonePool? CreatePool(Node? prefab, bool warmOnLoad, int preloadCount, int capacity) =>
        CanPool(prefab)
            ? Find(prefab.Id) ?? Register(new ClonePool(prefab, Instance.curTransform, warmOnLoad, preloadCount, capacity))
            : null;

    /// <summary>
    /// A registered pool is returned even if it was made for another prefab. The prefab is checked
    /// before that, so a missing one gives null even for a known id.
    /// </summary>
    public static ClonePool? CreatePool(int id, Node? prefab, bool warmOnLoad, int preloadCount, int capacity) =>
        CanPool(prefab)
            ? Find(id) ?? Register(new ClonePool(id, prefab, Instance.curTransform, warmOnLoad, preloadCount, capacity))
            : null;

    public static ClonePool? CreatePoolC<T>(T? component, bool warmOnLoad, int preloadCount, int capacity) where T : Component =>
        component.Exists ? CreatePool(component.Node, warmOnLoad, preloadCount, capacity) : null;

    /// <summary>
    /// A missing prefab is passed over silently here, where CreatePool would log an error.
    /// </summary>
    public static void CreatPoolIfNotExisted(Node? prefab, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (prefab.Exists)
        {
            CreatePool(prefab, warmOnLoad, preloadCount, capacity);
        }
    }

    public static ClonePool? GetPool(Node? prefab, bool createIfNotExists) =>
        GetPool(prefab, DefaultPreloadCount, createIfNotExists);

    /// <summary>
    /// Preloads nothing, while the overload for a node preloads DefaultPreloadCount copies.
    /// </summary>
    public static ClonePool? GetPool(Component? component, bool createIfNotExists) =>
        GetPool(component?.Node, preloadCount: 0, createIfNotExists);

    public static ClonePool? GetPool(Node? prefab, int preloadCount, bool createIfNotExists)
    {
        if (!prefab.Exists)
        {
            Log.Error("Trying to get pool for null object");
            return null;
        }

        // The count matters only for a new pool: asking for 20 when the pool was made with 5 adds
        // no copies.
        return CreatePool(prefab, warmOnLoad: true, preloadCount, NoLimit);
    }

    /// <summary>
    /// Find has to come first, so that a known id works without a prefab, as when a copy is
    /// returned by id.
    /// </summary>
    public static ClonePool? GetPool(int id, Node? prefab, bool createIfNotExists) =>
        Find(id) ?? CreatePool(id, prefab, warmOnLoad: true, preloadCount: 0, NoLimit);

    public static void DestroyPool(ClonePool pool)
    {
        // Only the cached copies are destroyed. Those that are lent out live on.
        pool.ClearCache();
        Instance.pools.Remove(pool.ID);
    }

    /// <summary>Empties one pool after the other, a copy a frame. The pools stay registered.</summary>
    public IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        // A snapshot, because pools may come and go over so many frames.
        foreach (ClonePool pool in pools.Values.ToArray())
        {
            using IEnumerator<Wait> clearing = pool.CoClearCache();
            // Stepped by hand, so that each wait of the inner routine reaches whoever runs this
            // one.
            while (clearing.MoveNext())
            {
                yield return clearing.Current;
            }
        }
    }

    static ClonePool? Find(int id) => Instance.pools.GetValueOrDefault(id);

    /// <summary>
    /// Replaces a pool with the same ID without a word, so callers try Find first.
    /// </summary>
    static ClonePool Register(ClonePool pool) => Instance.pools[pool.ID] = pool;

    static bool CanPool([NotNullWhen(true)] Node? prefab)
    {
        if (!prefab.Exists)
        {
            Log.Error("Creating pool with null object");
        }

        return prefab.Exists;
    }
}
