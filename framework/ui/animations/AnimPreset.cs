namespace Mirkel.UI;

/// <summary>An animation kept among the resources, for elements to copy when they are created.</summary>
public sealed class AnimPreset
{
    public const string InFolder = "UI/Animations/In/";
    public const string OutFolder = "UI/Animations/Out/";
    public const string DefaultCategory = "Uncategorized";
    public const string DefaultName = "DefaultPreset";

    public required Anim animation;

    /// <summary>A copy of the stored animation, or null when there is no such preset.</summary>
    public static Anim? Load(string folder, string category, string name) =>
        Resources.Load<AnimPreset>($"{folder}{category}/{name}")?.animation.Copy();
}
