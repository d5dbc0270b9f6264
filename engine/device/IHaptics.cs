namespace Engine;

/// <summary>A device that can give the finger a short knock.</summary>
public interface IHaptics
{
    void LightTap();
}
