using Mirkel.Core.Runtime.Extensions;

namespace Mirkel.Core.Runtime;

/// <summary>Ticks every enabled <see cref="ITickable"/> in the order of enabling, ahead of the game's own frame work.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    const int IdCapacity = 1000;
    const int GroupCapacity = 500;

    List<int> keyList = null!;

    public Dictionary<int, List<ITickable>> TickableDict { get; private set; } = null!;

    /// <summary>Takes no part in the passes, which walk <see cref="TickableDict"/>.</summary>
    public List<ITickable> TickableList { get; private set; } = null!;

    protected override int ExecutionOrder => -4997;

    protected override void Init()
    {
        keyList = new List<int>(IdCapacity);
        TickableDict = new Dictionary<int, List<ITickable>>(IdCapacity);
        TickableList = new List<ITickable>(IdCapacity);
    }

    protected override void EachFixedStep() => TickAll(static tickable => tickable.OnTickableFixedUpdated(Clock.FixedStep));

    protected override void EachFrame() => TickAll(static tickable => tickable.OnTickableUpdated(Clock.FrameTime));

    public void AddTickable(ITickable tickable)
    {
        int id = tickable.GetId();
        if (!TickableDict.TryGetValue(id, out List<ITickable>? group))
        {
            TickableDict[id] = group = new List<ITickable>(GroupCapacity);
            keyList.Add(id);
        }

        group.Add(tickable);
        tickable.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable tickable) => TickableDict.GetValueOrDefault(tickable.GetId())?.Remove(tickable);

    // The live lists are walked by index: what a tick adds is ticked in the same pass, and when a tick removes itself
    // or an earlier entry, the next entry misses this one pass.
    void TickAll(Action<ITickable> tick)
    {
        for (int i = 0; i < keyList.Count; i++)
        {
            List<ITickable>? group = TickableDict.GetValueOrDefault(keyList[i]);
            if (group.IsNullOrEmpty())
            {
                continue;
            }

            for (int j = 0; j < group.Count; j++)
            {
                tick(group[j]);
            }
        }
    }
}
