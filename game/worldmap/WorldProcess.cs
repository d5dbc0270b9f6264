namespace WorldmapHelper;

/// <summary>Picks the frame around a world's name.</summary>
public enum WorldProcess
{
    Final,
    Building,
    Locked,
}
