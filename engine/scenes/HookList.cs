namespace Engine;

/// <summary>The running components that override one hook, by execution order and then in the order of enabling.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Entry> entries = [];
    readonly List<Entry> arrivals = [];

    readonly record struct Entry(Component Component, int Stamp)
    {
        public bool IsStale => Component.Stamp != Stamp;
    }

    public bool HasArrivals => arrivals.Count > 0;

    public void Offer(Component component)
    {
        if (component.Overrides(hook))
        {
            arrivals.Add(new Entry(component, component.Stamp));
        }
    }

    /// <summary>A component enabled during the pass has its first turn in the next one.</summary>
    public void CallAll()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (!entry.IsStale)
            {
                entries[kept++] = entry;
                entry.Component.Call(hook);
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    public void CallAllOnce()
    {
        CallAll();
        entries.Clear();
    }

    public void Clear()
    {
        entries.Clear();
        arrivals.Clear();
    }

    void Admit()
    {
        foreach (Entry arrival in arrivals)
        {
            int index = entries.Count;
            while (index > 0 && entries[index - 1].Component.Order > arrival.Component.Order)
            {
                index--;
            }

            entries.Insert(index, arrival);
        }

        arrivals.Clear();
    }
}
