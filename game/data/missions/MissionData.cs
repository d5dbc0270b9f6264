namespace WinterYard;

/// <summary>The mission chain with its live progress: entry v describes <see cref="TypeMission"/> v.</summary>
public sealed class MissionData
{
    public required Mission[] Missions;

    public void InitData(ref MissionDataToSave[] MissionDataToSaves) => MissionDataToSaves = InitMissions();

    public void LoadData(MissionDataToSave[] MissionDataToSaves) => LoadMissions(MissionDataToSaves);

    public void SaveData(ref MissionDataToSave[] MissionDataToSaves) => SaveMissions(ref MissionDataToSaves);

    public void OnClaimReward(TypeMission typeMission) => Find(typeMission)?.ReceivedReward = true;

    MissionDataToSave[] InitMissions()
    {
        foreach (var mission in Missions)
        {
            mission.processValue = 0f;
            mission.ReceivedReward = false;
        }

        return Entries();
    }

    void LoadMissions(MissionDataToSave[] saved)
    {
        foreach (var entry in saved)
        {
            if (Find(entry.typeMission) is { } mission)
            {
                mission.processValue = entry.processValue;
                mission.ReceivedReward = entry.ReceivedReward;
            }
        }
    }

    /// <summary>
    /// Entries of missions that the table lacks are kept. A stale second entry is not: it would win the next load.
    /// </summary>
    void SaveMissions(ref MissionDataToSave[] saved) =>
        saved = [.. Entries(), .. saved.Skip(Missions.Length).Where(entry => Find(entry.typeMission) is null)];

    MissionDataToSave[] Entries() => Array.ConvertAll(Missions, mission => new MissionDataToSave(mission));

    Mission? Find(TypeMission type) => Array.Find(Missions, mission => mission.typeMission == type);
}
