namespace Engine;

/// <summary>A component that draws when its canvas comes to its node.</summary>
interface IDrawnInCanvas
{
    void Draw(QuadWriter writer);
}
