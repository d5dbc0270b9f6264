/*
 * The pool is looked up in ClonePoolManager by prefab or by id, except where the caller passes the
 * pool itself.
 */
namespace Mirkel.Core.Runtime.Pool;

/// <summary>Shorthands for taking and returning copies. When no pool can be had, that is logged and nothing happens.</summary>
public static class ClonePoolExtensions
{
    public static Node? TakeClone(this Node prefab, Node? parent) => ClonePoolManager.GetPool(prefab, true)?.TakeClone(parent);

    public static Node? TakeClone(this Node prefab, Vector3 position, Quaternion rotation, Node? parent) =>
        ClonePoolManager.GetPool(prefab, true)?.TakeClone(position, rotation, parent);

    /// <summary>
    /// The prefab matters only while no pool has this id, and may be null after that.
    /// </summary>
    public static Node? TakeClone(this Node? prefab, int poolID, Node? parent) =>
        ClonePoolManager.GetPool(poolID, prefab, true)?.TakeClone(parent);

    public static Node? TakeClone(this Node? prefab, int poolID, Vector3 position, Quaternion rotation, Node? parent) =>
        ClonePoolManager.GetPool(poolID, prefab, true)?.TakeClone(position, rotation, parent);

    /// <summary>
    /// Pass the prefab that the copy was taken with. Another one has a pool of its own, which would
    /// then hand out this copy as its own.
    /// </summary>
    public static void ReturnClone(this Node clone, Node prefab) => ClonePoolManager.GetPool(prefab, true)?.ReturnClone(clone);

    public static void ReturnClone(this Node clone, Component prefab) =>
        ClonePoolManager.GetPool(prefab, true)?.ReturnClone(clone);

    public static void ReturnClone(this Node clone, ClonePool pool) => pool.ReturnClone(clone);

    /// <summary>
    /// With no prefab to build from, an unknown id only logs an error and the copy stays as it is.
    /// </summary>
    public static void ReturnClone(this Node clone, int poolID) =>
        ClonePoolManager.GetPool(poolID, null, true)?.ReturnClone(clone);
}
