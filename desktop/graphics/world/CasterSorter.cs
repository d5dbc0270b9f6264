namespace WinterYard.Desktop;

/// <summary>Tells from frame to frame which shadow casters stand still and which move.</summary>
sealed class CasterSorter
{
    const int FramesToSettle = 2;

    // Taking a caster out of the still ones means drawing them all again, so what has moved before must rest for longer.
    const int FramesToSettleAgain = 600;
    const int Settled = -1;

    readonly HashSet<Mesh> restless = [];
    Dictionary<Caster, int> framesInPlace = [];
    Dictionary<Caster, int> earlier = [];
    int settledCount;

    public List<Caster> Moving { get; } = [];

    /// <summary>The still casters that were not still before; all of them when <see cref="Sort"/> returned true.</summary>
    public List<Caster> NewlyStill { get; } = [];

    /// <summary>Returns true when one that stood still has moved or gone, or when asked to start afresh.</summary>
    public bool Sort(List<MeshDraw> draws, bool afresh)
    {
        (earlier, framesInPlace) = (framesInPlace, earlier);
        framesInPlace.Clear();
        Moving.Clear();
        NewlyStill.Clear();
        int stayed = 0;
        foreach (MeshDraw draw in draws)
        {
            var caster = new Caster(draw.Mesh, draw.World);
            if (draw.Material is not { CastsShadow: true, IsTransparent: false } || framesInPlace.ContainsKey(caster))
            {
                continue;
            }

            int frames = earlier.GetValueOrDefault(caster);
            if (frames == Settled)
            {
                framesInPlace[caster] = Settled;
                stayed++;
            }
            else
            {
                bool settles = frames >= (restless.Contains(draw.Mesh) ? FramesToSettleAgain : FramesToSettle);
                framesInPlace[caster] = settles ? Settled : frames + 1;
                (settles ? NewlyStill : Moving).Add(caster);
            }
        }

        afresh |= stayed < settledCount;
        settledCount = stayed + NewlyStill.Count;
        if (afresh)
        {
            NoteWhatMoved();
            ListAllStill();
        }

        return afresh;
    }

    void NoteWhatMoved()
    {
        foreach ((Caster caster, int frames) in earlier)
        {
            if (frames == Settled && !framesInPlace.ContainsKey(caster))
            {
                foreach (Caster moving in Moving)
                {
                    if (moving.Mesh == caster.Mesh)
                    {
                        restless.Add(caster.Mesh);
                    }
                }
            }
        }
    }

    void ListAllStill()
    {
        NewlyStill.Clear();
        foreach ((Caster caster, int frames) in framesInPlace)
        {
            if (frames == Settled)
            {
                NewlyStill.Add(caster);
            }
        }
    }
}
