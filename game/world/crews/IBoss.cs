namespace WinterYard;

/// <summary>Whoever a crew digs for: the nearest one above it in the scene.</summary>
public interface IBoss
{
    void HandleCrewAction(float snow);
}
