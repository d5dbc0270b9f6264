/*
 * Defines the map's pages as a table of names, light and two drawing methods each, one for solid
 * things and one for see-through things. Only the methods are stored here; a MapArea runs them
 * when its backdrop is first read. They put together pieces from MapScenery in the camera's space,
 * where a larger depth lies further back.
 */
using static WinterYard.Content.MapScenery;

namespace WinterYard.Content;

/// <summary>The three areas of the world map. Like their worlds, they run from morning to midnight.</summary>
static class MapAreas
{
    public static readonly IReadOnlyList<MapArea> All =
    [
        new("Morning Valley", Air(top: 0x2F86F0, horizon: 0xC8ECFF, sun: 0xFFFEFC, shade: 0xA9B8F0), Valley, Trail),
        new("Sunset Coast", Air(top: 0x8A56D8, horizon: 0xFFC09A, sun: 0xFFF8F2, shade: 0xBCA8E8), Coast, EveningSky),
        new("Starlight Peaks", Air(top: 0x110F46, horizon: 0x5A4CC4, sun: 0xF0EEFF, shade: 0x9094E4), Peaks, NightSky),
    ];

    static void Valley(MeshBuilder view)
    {
        Range(view, foot: -690f, height: 13f, depth: 3.2f, Paint.Gradient(0x6E96E8, 0x86A4EC));
        // This lower range has the smaller depth, 2.7 against 3.2, so it stands in front of the
        // first.
        Range(view, foot: -740f, height: 8.5f, depth: 2.7f, Paint.Gradient(0x4A78D0, 0x6C8CDC));
        Woodland(view, WorldLooks.All[0]);
        Clouds(view, Paint.Gradient(0xDCE8FF, 0xFFFFFF));
    }

    static void Coast(MeshBuilder view)
    {
        Range(view, foot: -690f, height: 6f, depth: 3.2f, Paint.Gradient(0x7A4CB8, 0x9A64C8));
        Sea(view, Paint.Gradient(0x3A62D0, 0x6FB0F0));
        Clouds(view, Paint.Gradient(0xFFB4C8, 0xFFF0E6));
    }

    static void Peaks(MeshBuilder view)
    {
        Range(view, foot: -690f, height: 11f, depth: 3.2f, Paint.Gradient(0x3A38A0, 0x5A54C0));
        Range(view, foot: -740f, height: 6f, depth: 2.7f, Paint.Gradient(0x1E2470, 0x3A3C9E));
        Woodland(view, WorldLooks.All[6]);
    }

    static void EveningSky(MeshBuilder view)
    {
        Orb(view.Spot(-10f, -250f, 3.8f), 3.6f, 0xFFF0B0);
        // The trail is see-through, so each area's sky has to draw it; the morning area passes it
        // as its whole sky.
        Trail(view);
    }

    /// <summary>
    /// The turn of -90 degrees brings the aurora from +x to +z, where the camera looks, and the -14
    /// tilts it upwards. Scaling by 0.85 across but 1.6 in depth narrows it to about 0.53 of its
    /// apparent width.
    /// </summary>
    static void NightSky(MeshBuilder view)
    {
        // The worlds' skies hang towards +x and are made for a wider lens.
        view.Scale(0.85f, 0.85f, 1.6f).Turn(-14f, 0f, 0f).Turn(0f, -90f, 0f).Group(Skies.Aurora);
        Stars(view);
        Trail(view);
    }

    static Atmosphere Air(uint top, uint horizon, uint sun, uint shade) => WorldLooks.Air(top, horizon, sun, shade) with
    {
        HorizonHeight = 0.3f,
        HazeStart = 130f,
        HazeEnd = 640f,
        SunDirection = Vector3.Normalize(new Vector3(0.5f, -0.72f, 0.5f)),
        ShadowRadius = 20f,
    };
}
