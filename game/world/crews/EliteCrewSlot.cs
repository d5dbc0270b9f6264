namespace WinterYard;

/// <summary>Carries the elite crew, and follows a point of the scene without turning with it.</summary>
public sealed class EliteCrewSlot : Component
{
    public required EliteCrew crew;
    public required Node targetCheck;

    Vector3 dif;

    protected override void BeforeFirstFrame()
    {
        dif = targetCheck.Position - Node.Position;
        Node.SetParent(null);
    }

    protected override void EachFrame() => Node.Position = targetCheck.Position - dif;

    public void Show()
    {
        crew.Node.Active = true;
        crew.OnInit(GameManager.Instance.digSnowManager!.player.castle.Node.Position, -1);
    }

    public float Power() => crew.Power;
}
