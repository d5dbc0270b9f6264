namespace WinterYard;

/// <summary>One side as the pre-battle panel shows it: the digger with its tool, and its crews in pairs behind it.</summary>
public abstract class LineUp : Component
{
    public const float RowDepth = 5f;
    public const float RowRise = 2f;

    const float RowSpread = 1.5f;

    static readonly Vector3 FacingTheCamera = new(0f, -90f, 0f);

    public required Node model;
    public required Node toolContainer;

    readonly List<Crew> renderCrews = [];

    public ToolModel? toolModel { get; private set; }

    protected static GameManager Game => GameManager.Instance;

    /// <summary>How far the odd and the even places are shifted sideways from an even spread.</summary>
    protected abstract (float Odd, float Even) Shift { get; }

    public abstract void Show();

    public void Hide()
    {
        ClearTools();
        foreach (Crew crew in renderCrews)
        {
            crew.ChangeLayer(Constants.LayerDefault);
            crew.ReturnToPool();
        }

        renderCrews.Clear();
        Node.Active = false;
    }

    /// <param name="count">The crew's place, counted from 1.</param>
    public void SetPosition(Crew crew, int count)
    {
        int row = (count + 1) / 2;
        float sideways = count % 2 == 1 ? RowSpread * row + Shift.Odd : Shift.Even - RowSpread * row;
        crew.Node.PutAtOriginOf(Node);
        crew.Node.LocalPosition = model.LocalPosition + new Vector3(RowDepth * row, RowRise * row, sideways);
        crew.Node.LocalEuler = FacingTheCamera;
    }

    public void ClearTools() => ToolModel.EmptyHand(toolContainer);

    /// <summary>Stands the side up, and returns its crews' snow per second.</summary>
    protected float Fill(Tool tool, IEnumerable<TypeCrew> levels)
    {
        Node.Active = true;
        float crewPower = 0f;
        foreach (TypeCrew level in levels)
        {
            var crew = (Crew)Pool.Instance.ModelCrew(level);
            crew.ChangeLayer(Constants.LayerRender);
            renderCrews.Add(crew);
            SetPosition(crew, renderCrews.Count);
            crew.Idle();
            crewPower += Game.objectData.GetCrewDetailsByType(level).SnowPerSecond;
        }

        toolModel = ToolModel.PutInHand(tool.type, toolContainer);
        toolModel.ChangeLayer(Constants.LayerRender);
        return crewPower;
    }
}
