namespace WinterYard;

/// <summary>
/// Counts reported progress towards the missions. It lives as long as the game manager, so it hears every scene.
/// </summary>
public sealed class MissionManager : Component
{
    protected override void WhenEnabled() => GameEvents.OnDoMission += OnDoMissionCash;

    protected override void WhenDisabled() => GameEvents.OnDoMission -= OnDoMissionCash;

    public void OnDoMissionCash(TypeMission typeMission, float value, bool specialMission)
    {
        bool current = typeMission == GameManager.Instance.gameData.TypeMissionDoing;
        if (current || specialMission)
        {
            DoMission(typeMission, value, current);
        }
    }

    public void DoMission(TypeMission typeMission, float value, bool currentMission)
    {
        if (GameManager.Instance.missionData.Missions.ElementAtOrDefault((int)typeMission) is not { } mission)
        {
            return;
        }

        mission.processValue += value;
        if (currentMission)
        {
            UIManager.Instance.uiMission.DiplayMission(mission);
        }
    }
}
