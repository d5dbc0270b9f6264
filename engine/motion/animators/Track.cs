/*
 * Finds the first key later than the given time and eases from the key before it towards it, by
 * the later key's own ease.
 */
namespace Engine;

enum TrackKind
{
    Move,
    Turn,
    Scale,
    Fade,
    Show,
}

/// <summary>The keys of one property of one node.</summary>
sealed record Track(string Path, TrackKind Kind, Key[] Keys)
{
    public Vector3 Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        // Outside the keys the nearest one holds, and a Show track steps from key to key without
        // blending.
        if (next == 0 || next == Keys.Length || Kind == TrackKind.Show)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        (Key from, Key to) = (Keys[next - 1], Keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
