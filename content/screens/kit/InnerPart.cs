namespace WinterYard.Content;

/// <summary>
/// Marks the part that stands for a whole widget, such as a pill's label or a bar's fill: placing the part places its parent.
/// </summary>
sealed class InnerPart : Component;
