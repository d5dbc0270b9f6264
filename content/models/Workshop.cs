namespace WinterYard.Content;

/// <summary>Models ahead of time what would otherwise hold up the first frame of a map or of the crew panel.</summary>
public static class Workshop
{
    /// <summary>For a spare thread: it touches no scene, and whatever the game asks for first is simply made there.</summary>
    public static void ModelAhead()
    {
        for (int level = 0; level < CrewDesign.Levels; level++)
        {
            CrewDesign.Of((TypeCrew)level);
        }

        for (int world = 0; world < WorldLooks.All.Count; world++)
        {
            CastleTemplates.ModelAhead(world);
            Island.Of(world);
        }

        foreach (MapArea area in MapAreas.All)
        {
            _ = area.Backdrop;
        }

        foreach (Plot plot in VillagePlan.Plots)
        {
            _ = (plot.Design.Body, plot.Design.Emblem);
        }

        _ = (VillageGrounds.Meshes, VillageGrounds.Snowfield, VillageGrounds.Glows);
    }
}
