using static System.FormattableString;

namespace WinterYard.Content;

/// <summary>The win screen's dial, drawn from the arrow's own sectors so that the number it points at is the one paid.</summary>
static class RewardDial
{
    const float Width = 824f;
    const float Height = 430f;
    const float OuterRadius = 566f;
    const float InnerRadius = 396f;
    const float RailRadius = 290f;
    const float Rim = 10f;
    const float LabelSize = 52f;
    const float NarrowDegrees = 12f;
    const float LabelRadius = (InnerRadius + OuterRadius) / 2f + 4f;
    const float OuterLabelRadius = OuterRadius - Rim - LabelHeight / 2f - 10f;

    /// <summary>The height of a label's letters with their outline, and the gap they keep from a sector's edge.</summary>
    const float LabelHeight = 0.8f * LabelSize;
    const float EdgeClearance = 4f;

    /// <summary>Over the rim, for the play signs of the sectors that cost an ad.</summary>
    const float SignRoom = 54f;

    /// <summary>From the dial's top edge down to the point that the arrow turns about.</summary>
    const float HubDepth = OuterRadius + Rim + SignRoom;

    /// <summary>From the least factor to the greatest.</summary>
    static readonly string[] Fills = ["#9FE3FF", "#5DB4F7", "#58C93F", "#FFD23F", "#FF9330", "#F2504B"];

    static readonly Sprite Face = new("Reward dial", new VectorPicture(Drawing), new Vector2(Width, Height));

    static IEnumerable<(float From, float To, float Factor)> Sectors => BattleWinArrow.Sectors.Select((sector, i) =>
        (i == 0 ? -BattleWinArrow.Swing : BattleWinArrow.Sectors[i - 1].UpTo, sector.UpTo, sector.Factor));

    public static BattleWinArrow Add(Node parent)
    {
        Node dial = parent.Picture(Face).Named("Dial").Node;
        foreach ((float from, float to, float factor) in Sectors)
        {
            float lean = (from + to) / 2f;
            Node spoke = Spoke(dial, "Sector").Tilted(lean);

            // Upright, as a tilted 1 can pass for a 7. A narrow sector writes its factor further out, where it is wider.
            float radius = to - from < NarrowDegrees ? OuterLabelRadius : LabelRadius;
            spoke.Text(Invariant($"x{factor}"), LabelSize, RoomAcross(from, to, radius)).At(0f, radius).Tilted(-lean);
            if (factor >= UIBattleWin.FactorForAnAd)
            {
                spoke.Icon(Sprites.Ad, SignRoom).At(0f, OuterRadius + Rim + SignRoom / 2f);
            }
        }

        Node arrow = Spoke(dial, "Arrow");
        arrow.Picture(Sprites.DialArrow, 72f, 180f).At(0f, RailRadius + (0.5f - Sprites.DialArrowHub.Y) * 180f);
        return arrow.Add(new BattleWinArrow());
    }

    /// <summary>How wide an upright label may be in a sector and stay clear of both its edges.</summary>
    static float RoomAcross(float from, float to, float radius)
    {
        float reach = radius * MathF.Sin(float.DegreesToRadians((to - from) / 2f)) - EdgeClearance;
        return new[] { from, to }.Min(edge =>
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(edge));
            return 2f * (reach - LabelHeight / 2f * MathF.Abs(sin)) / MathF.Abs(cos);
        });
    }

    static Node Spoke(Node dial, string name) => dial.Box(name).At(Anchor.Top, 0f, -HubDepth);

    static string Drawing()
    {
        const float End = BattleWinArrow.Swing;
        IEnumerable<string> wedges = Sectors.OrderBy(sector => sector.Factor).Select((sector, rank) =>
            $"""<path d="{Band(sector.From, sector.To, InnerRadius, OuterRadius)}" fill="{Fills[rank % Fills.Length]}"/>""");
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}"
                 stroke="#1E2A55" stroke-width="5" stroke-linejoin="round">
              <path d="{Band(-End, End, RailRadius - 2f, RailRadius + 2f)}" stroke="#CFDDF5" stroke-width="20"/>
              {string.Concat(wedges)}
              <path d="{Band(-End, End, OuterRadius - 22f, OuterRadius - 4f)}" fill="#FFF" opacity="0.35" stroke="none"/>
              <path d="{Band(-End, End, InnerRadius, InnerRadius + 18f)}" fill="#1E2A55" opacity="0.18" stroke="none"/>
              <path d="{Band(-End, End, InnerRadius, OuterRadius)}" fill="none" stroke-width="{Rim}"/>
            </svg>
            """);
    }

    /// <summary>The outline of a piece of a ring, between two angles anticlockwise from upright.</summary>
    static string Band(float from, float to, float inner, float outer) =>
        Invariant($"M{Point(from, outer)}A{outer} {outer} 0 0 0 {Point(to, outer)}")
        + Invariant($"L{Point(to, inner)}A{inner} {inner} 0 0 1 {Point(from, inner)}Z");

    static string Point(float degrees, float radius)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Invariant($"{Width / 2f - sin * radius} {HubDepth - cos * radius}");
    }
}
