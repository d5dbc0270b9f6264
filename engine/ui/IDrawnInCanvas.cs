namespace Engine;

interface IDrawnInCanvas
{
    void Draw(QuadWriter writer);
}
