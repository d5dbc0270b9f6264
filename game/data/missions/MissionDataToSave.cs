/*
 * Copies a mission's progress by value, so later play does not alter the copy.
 */
namespace WinterYard;

/// <summary>A mission's saved progress.</summary>
public struct MissionDataToSave(Mission mission)
{
    public TypeMission typeMission = mission.typeMission;
    public float processValue = mission.processValue;
    public bool ReceivedReward = mission.ReceivedReward;
}
