/*
 * Runs the clone pools, through ClonePoolManager and the node and pool calls, and the plain
 * MemoryPool. xUnit builds a new instance of the class for each test, so the dormant flake
 * template and the calls list start fresh every time. StartWith must come before a test takes or
 * returns clones, because it puts the manager with its predefined pools into the scene. The using
 * on its result ends the run with the test.
 */
using Mirkel.Core.Runtime.Pool;

namespace WinterYard.Tests.Framework;

public class PoolTests
{
    readonly List<string> calls = [];
    readonly Node flake;

    /// <summary>
    /// Copies of the template report into this same list, one listener on the root and one on the
    /// child, so the list shows how deep a notification reached.
    /// </summary>
    public PoolTests() => flake = new Template("Flake", root =>
    {
        root.Add(new Listener("root", calls));
        root.Child("Glint").Add(new Listener("child", calls));
    }).BuildDormant();

    sealed class Listener(string name, List<string> calls) : Component, IClonePoolItem
    {
        public void OnTakeClone() => calls.Add($"take {name}");

        public void OnReturnClone() => calls.Add($"return {name}");
    }

    sealed class Note : Mirkel.Core.Runtime.Pool.IPoolable
    {
        public string text = "";

        public void Reset() => text = "";
    }

    /// <summary>
    /// Interface and SendMessage stop at the root, while BroadcastMessage goes on to the child,
    /// root first. None leaves the list empty.
    /// </summary>
    [Theory]
    [InlineData(PoolItemNotificationType.None, "")]
    [InlineData(PoolItemNotificationType.Interface, "return root, take root")]
    [InlineData(PoolItemNotificationType.SendMessage, "return root, take root")]
    [InlineData(PoolItemNotificationType.BroadcastMessage, "return root, return child, take root, take child")]
    public void A_returned_copy_is_handed_out_again_and_only_then_told(PoolItemNotificationType type, string expected)
    {
        using var run = StartWith(new ClonePool { sourcePrefab = flake, NotificationType = type });
        Node sky = Scenes.NewRoot("Sky");

        // Making a copy for the first time notifies nobody: each expected list begins with the
        // return, and "take" appears only for the second hand-out.
        Node first = flake.TakeClone(null)!;
        Assert.True(first.IsActiveInHierarchy);
        first.ReturnClone(flake);
        Assert.False(first.Active);
        Node second = flake.TakeClone(Vector3.One, Quaternion.Identity, sky)!;

        Assert.Equal((first, sky, Vector3.One, true), (second, second.Parent, second.LocalPosition, second.Active));
        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Fact]
    public void A_pool_keeps_no_more_than_its_capacity_and_the_first_settings_hold()
    {
        using var run = StartWith();
        // The capacity wins over the preload count: of the 3 copies asked for, 2 are kept, both in
        // the pool's count and among the scene roots.
        ClonePool pool = ClonePoolManager.CreatePool(flake, warmOnLoad: true, preloadCount: 3, capacity: 2)!;

        // Asking again for the same prefab returns the existing pool and ignores the new
        // arguments, so the 9s have no effect on the counts below.
        Assert.Same(pool, ClonePoolManager.CreatePool(flake, false, 9, 9));
        Assert.Equal(("Flake_SceneSource", 2, 2), (pool.Name, pool.Cached, Scenes.Roots.Count(root => root.Name == "Flake")));

        ClonePoolManager.DestroyPool(pool);
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "Flake");
        Assert.Equal(5, ClonePoolManager.GetPool(flake, createIfNotExists: false)!.Cached);
    }

    [Fact]
    public void Slow_clearing_destroys_a_copy_a_frame_across_all_pools()
    {
        using var run = StartWith();
        // A capacity of 0 does not cut the preload down to nothing: the pools begin with 2 + 1 = 3
        // copies, which is why 2 are left after the first step.
        ClonePool[] pools =
            [ClonePoolManager.CreatePool(1, flake, true, 2, 0)!, ClonePoolManager.CreatePool(2, flake, true, 1, 0)!];
        ClonePoolManager manager = ClonePoolManager.Instance;
        manager.StartRoutine(manager.CoDestroyPoolSlowly());

        foreach (int left in new[] { 2, 1, 0 })
        {
            run.Step();
            // The pools' count and the scene must fall together, so a destroyed copy may not
            // linger as an entry in either pool.
            Assert.Equal((left, left), (pools.Sum(pool => pool.Cached), Scenes.Roots.Count(root => root.Name == "Flake")));
        }

        // Clearing takes the copies only; both pools stay registered.
        Assert.Equal(2, manager.Pools.Count);
    }

    [Fact]
    public void Misuse_is_logged_and_skipped()
    {
        ClonePool pool = new() { sourcePrefab = flake, WarmOnLoad = false, PreloadCount = 1 };
        using var run = StartWith(new ClonePool(), pool, new ClonePool { sourcePrefab = flake });

        Scenes.NewRoot("Second").Add<ClonePoolManager>();
        pool.ReturnClone(null);
        // Single throws unless exactly one Flake root exists. Destroying it behind the pool's back
        // leaves a dead entry, which the next take logs before it hands out a live copy.
        Scenes.Roots.Single(root => root.Name == "Flake").DestroyNow();
        Node fresh = pool.TakeClone(null);
        fresh.ReturnClone(poolID: -7);
        ClonePoolManager.GetPool((Component?)null, true);

        // Returning the copy to an ID that no pool here was given leaves it active instead of
        // hiding or destroying it.
        Assert.True(fresh.IsActiveInHierarchy);
        // The comparison covers order as well as text, so moving a step above means moving its
        // message here.
        Assert.Equal(
            [
                "Creating pool with null prefab!",
                "ClonePoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs",
                "You cannot have more than one instance of ClonePoolManager in the scene!",
                "Attempt to destroy a null object",
                "The pool with the Flake prefab contains null entry. Don't destroy cached items manually!",
                "Creating pool with null object",
                "Trying to get pool for null object",
            ],
            run.Lines);
    }

    [Fact]
    public void A_memory_pool_resets_what_it_gets_back_and_grows_past_its_first_size()
    {
        var pool = new MemoryPool<Note>(1);
        Note[] notes = [pool.Get(), pool.Get()];
        notes[1].text = "used";

        Array.ForEach(notes, pool.Free);

        // The pool is last in, first out: notes[0] is freed first and notes[1] second, so notes[1]
        // comes back first.
        Assert.Equal([notes[1], notes[0]], [pool.Get(), pool.Get()]);
        Assert.Equal("", notes[1].text);
    }

    [Fact]
    public void What_is_given_back_twice_is_lent_out_once()
    {
        using var run = StartWith();
        ClonePool clones = ClonePoolManager.CreatePool(flake, warmOnLoad: true, preloadCount: 0, capacity: 0)!;
        Node copy = clones.TakeClone(null);
        clones.ReturnClone(copy);
        clones.ReturnClone(copy);

        var notes = new MemoryPool<Note>(0);
        Note note = notes.Get();
        notes.Free(note);
        notes.Free(note);

        Assert.Equal(1, clones.Cached);
        // Had the second return been stored too, both takes would yield the same object and two
        // users would share it.
        Assert.NotSame(clones.TakeClone(null), clones.TakeClone(null));
        Assert.NotSame(notes.Get(), notes.Get());
    }

    static HeadlessRun StartWith(params ClonePool[] pools) =>
        HeadlessRun.Start(scene => scene.Child("Pools").Add(new ClonePoolManager { predefinedPools = [.. pools] }));
}
