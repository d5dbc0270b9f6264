namespace WinterYard;

/// <summary>A debugging aid: the space bar puts a UI element over the place where a scene object is seen.</summary>
public sealed class Test : Component
{
    public required Node targetObject;
    public required UiRect uiElement;
    public required Camera mainCamera;

    protected override void EachFrame()
    {
        if (!Keyboard.WasPressed(KeyboardKey.Space))
        {
            return;
        }

        Vector3 onScreen = mainCamera.WorldToScreen(targetObject.Position);
        Camera canvasCamera = uiElement.Node.GetInParents<Canvas>()?.Camera ?? mainCamera;
        if (uiElement.TryScreenToLocal(onScreen.XY, canvasCamera, out Vector2 point))
        {
            uiElement.Node.Position = uiElement.Node.ToWorld(new Vector3(point, 0f));
        }

        Log.Info($"{targetObject.Position} is seen at {onScreen}");
    }
}
