namespace WinterYard;

/// <summary>The icon of a crew that rests in the barracks or is being carried.</summary>
public sealed class UICrew : GenericPoolableObject
{
    public required Image icon;
    public required UiRect rectTransform;
    public required Label txtLevel;

    CrewDetails crewDetails;
    int index;
    Tween TLocalMove;

    /// <summary>The cell it belongs to; <see cref="Constants.indexUICrewHomeless"/> for a crew picked up in the world.</summary>
    public int Index { get => index; set => index = value; }

    public TypeCrew typeCrew => crewDetails.typeCrew;
    public float SnowPerSecond => crewDetails.SnowPerSecond;

    /// <summary>Takes an icon from the pool and puts it at the centre of a node. Null for a level that has no crew.</summary>
    public static UICrew? Lend(TypeCrew level, Node parent, int index)
    {
        CrewDetails details = GameManager.Instance.objectData.GetCrewDetailsByType(level);
        if (details.IsDefault())
        {
            return null;
        }

        var crew = (UICrew)Pool.Instance.UICrew;
        crew.Node.PutAtOriginOf(parent);
        crew.Display(details, index);
        return crew;
    }

    protected override void WhenDisabled() => TLocalMove.Kill();

    public void Display(CrewDetails crewDetails, int index)
    {
        (this.crewDetails, Index) = (crewDetails, index);
        icon.Sprite = crewDetails.Icon;
        txtLevel.Text = $"Lvl {(int)typeCrew + 1}";
    }

    /// <summary>Slides to the centre of a new parent.</summary>
    public Tween ResetPosition(Node parent)
    {
        TLocalMove.Kill();
        Node.SetParent(parent);
        return TLocalMove = Node.TweenLocalPosition(Vector3.Zero, Constants.timeMoveUICrew).WithEase(Ease.Linear).OnRealTime();
    }

    public void OnMove(Vector3 localPosition)
    {
        TLocalMove.Kill();
        Node.LocalPosition = localPosition;
    }
}
