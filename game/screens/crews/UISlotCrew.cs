/*
 * Holds at most one icon and animates it in place. The panel either has the cell lend a new icon
 * for a level or hands it an existing one, which slides in. While start is set, EachFrame makes
 * the icon wobble; otherwise AfterFrame keeps it upright at its normal size.
 */
namespace WinterYard;

/// <summary>A cell of the barracks. Its icon stays its own while it is carried, until it is dropped somewhere else.</summary>
public sealed class UISlotCrew : Component
{
    const float SwayDegrees = 10f;
    const float SwaySpeed = 7.5f;
    const float Swell = 0.075f;
    const float SwellSpeed = 5f;

    public required Image frame;

    public UICrew? uiCrew;

    int index;
    bool start;
    float timeCount;
    Tween TLocalMove;

    public int Index { get => index; set => index = value; }
    public TypeCrew TypeCrew => uiCrew?.typeCrew ?? TypeCrew.None;

    protected override void EachFrame()
    {
        if (start)
        {
            timeCount += Clock.FrameTime;
            // Sways 10 degrees to either side and swells between 1 and 1.15, so the icon never
            // gets smaller than its normal size.
            Pose(SwayDegrees * MathF.Sin(SwaySpeed * timeCount), 1f + Swell + Swell * MathF.Sin(SwellSpeed * timeCount));
        }
    }

    protected override void AfterFrame()
    {
        if (!start)
        {
            Pose(0f, 1f);
        }
    }

    protected override void WhenDisabled() => TLocalMove.Kill();

    public void DisplayCrew(TypeCrew typeCrew, int index)
    {
        RemoveUICrew();
        Index = index;
        uiCrew = UICrew.Lend(typeCrew, Node, index);
    }

    /// <summary>Takes over an icon, or none. The one it had must have found another cell.</summary>
    public void DisplayCrew(UICrew? uiCrew)
    {
        this.uiCrew = uiCrew;
        if (uiCrew is not null)
        {
            // A press looks up the cell by the icon's index, so it must change along with the
            // owner.
            uiCrew.Index = Index;
            TLocalMove = uiCrew.ResetPosition(Node);
        }
    }

    /// <summary>
    /// TypeCrew.None empties the cell, because Lend then gives no icon.
    /// </summary>
    public void ChangeUICrew(TypeCrew newTypeCrew) => DisplayCrew(newTypeCrew, Index);

    public void RemoveUICrew()
    {
        uiCrew?.ReturnToPool();
        uiCrew = null;
    }

    public void OnClose() => RemoveUICrew();

    public void Highlight(bool on) => frame.Sprite = GameManager.Instance.spriteData.crewFrame[on ? 1 : 0];

    /// <summary>Makes the icon wobble.</summary>
    public void DisplayEffect()
    {
        Pose(0f, 1f);
        (timeCount, start) = (0f, true);
    }

    public void ResetCrewEffect()
    {
        if (uiCrew is not null)
        {
            Log.Info("Reset crew effect");
        }

        // Only the flag is cleared here; AfterFrame puts the pose right.
        start = false;
    }

    void Pose(float degrees, float scale)
    {
        if (uiCrew is not null)
        {
            uiCrew.Node.LocalEuler = new Vector3(0f, 0f, degrees);
            uiCrew.Node.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
