/*
 * Builds the mission chain in one pass, refusing a file whose length or order departs from
 * TypeMission.
 */
namespace WinterYard.Content;

/// <summary>Reads missions.json: the whole chain, in playing order.</summary>
static class MissionTable
{
    /// <summary>
    /// Complete's number serves as the entry count, so entries stand for values 0 to Complete - 1.
    /// </summary>
    public static MissionData Read(TableFiles files) => new()
    {
        Missions =
        [
            .. files.Rows("missions.json", (int)TypeMission.Complete).Select(row => new Mission
            {
                typeMission = row.InOrder("type", (TypeMission)row.Index),
                description = row.Text("description"),
                targetValue = row.Positive("target"),
                cashReward = row.Amount("cash"),
            }),
        ],
    };
}
