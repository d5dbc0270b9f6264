namespace WinterYard.Content;

/// <summary>
/// Puts the tutorial hand's fingertip on the right edge of the button it asks for, a little above halfway, so that the
/// hand reaches in from beside the button and leaves its words and picture in sight.
/// </summary>
sealed class HandAim : Component
{
    /// <summary>Above the middle of the button, as a part of its height: clear of a caption along its bottom.</summary>
    const float Rise = 0.1f;

    public required Node mask;
    public required Node fingertip;

    /// <summary>Where the fingertip stays when no button is lifted, as over the snow at the start.</summary>
    Vector3 rest;

    protected override void WhenCreated() => rest = fingertip.LocalPosition;

    // After the hand's pulse has scaled it, which must not move the fingertip off its spot.
    protected override void AfterFrame()
    {
        Button? button = null;
        foreach (Node child in mask.Children)
        {
            if (child.Get<Button>() is { } lifted)
            {
                button = lifted;
                break;
            }
        }

        if (button is null)
        {
            fingertip.LocalPosition = rest;
            return;
        }

        Area area = button.Node.Rect.Area;
        fingertip.Position = button.Node.ToWorld(new Vector3(area.Max.X, area.Centre.Y + Rise * area.Size.Y, 0f));
    }
}
