using static WinterYard.Content.ToyColors;

namespace WinterYard.Content;

/// <summary>The colours of one crew level and its worker. A great crew is trimmed in gold.</summary>
sealed record Livery(Paint Main, bool Great, Look Worker)
{
    public Paint Trim => Great ? Gold : Silver;

    /// <summary>Only a great crew wears the star, which shows on both faces of whatever it is set in.</summary>
    public void Badge(MeshBuilder at, float radius, float depth)
    {
        if (Great)
        {
            at.StarBadge(radius, depth, Gold);
        }
    }
}
