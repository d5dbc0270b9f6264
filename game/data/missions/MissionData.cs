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
    /// <remarks>Plain loops: generic queries over these structs cost the first save of a run milliseconds to compile.</remarks>
    void SaveMissions(ref MissionDataToSave[] saved)
    {
        var entries = Entries();
        int kept = 0;
        for (int i = Missions.Length; i < saved.Length; i++)
        {
            kept += Find(saved[i].typeMission) is null ? 1 : 0;
        }

        Array.Resize(ref entries, Missions.Length + kept);
        for (int i = Missions.Length, next = Missions.Length; i < saved.Length; i++)
        {
            if (Find(saved[i].typeMission) is null)
            {
                entries[next++] = saved[i];
            }
        }

        saved = entries;
    }

    MissionDataToSave[] Entries() => Array.ConvertAll(Missions, mission => new MissionDataToSave(mission));

    Mission? Find(TypeMission type) => Array.Find(Missions, mission => mission.typeMission == type);
}
