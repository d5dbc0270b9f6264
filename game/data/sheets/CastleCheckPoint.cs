/*
 * Carries the checkpoints and the maximum height as text, empty by default; only the snow limit is
 * a number.
 */
namespace WinterYard;

/// <summary>One row of the checkpoint sheet.</summary>
public sealed class CastleCheckPoint
{
    public string CastleIndex = "";
    public string CastleName = "";
    public string Checkpoint1 = "";
    public string Checkpoint2 = "";
    public string Checkpoint3 = "";
    public string Checkpoint4 = "";
    public string Checkpoint5 = "";
    public string MaxHeight = "";
    public double MaxSnow;
}
