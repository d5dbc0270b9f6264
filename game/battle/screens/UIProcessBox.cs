namespace WinterYard;

/// <summary>A box for each rival of the world, marked once that rival is beaten.</summary>
public sealed class UIProcessBox : Component
{
    public required Image[] boxes;

    /// <summary>Still ahead, then beaten.</summary>
    public required Sprite[] sprites;

    public void Display(int num)
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i].Sprite = sprites[i < num ? 1 : 0];
        }
    }
}
