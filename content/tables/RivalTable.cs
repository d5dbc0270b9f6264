/*
 * Adds rivals to the worlds that WorldTable has already made, so its result is the change to each
 * world's battleDatas and not a return value. Each row finds its world by name, has its crews and
 * derived figures worked out, and is added once its limits hold. WorldTable counts the rivals of
 * each world afterwards.
 */
namespace WinterYard.Content;

/// <summary>
/// Reads rivals.json, in battle order. A rival's rank follows from its place, and its crew power from its crews.
/// </summary>
static class RivalTable
{
    /// <summary>The pre-battle panel has a box for each.</summary>
    public const int RivalsPerWorld = 10;

    public static void Read(TableFiles files, List<NewWorldDetailData> worlds, List<CrewRow> crews)
    {
        foreach (var row in files.Rows("rivals.json"))
        {
            var world = WorldTable.Of(row, worlds);
            var members = Crews(row, "crews");
            // Equal crews become one prize with a count: a list of A, A, B gives A twice and B
            // once.
            var prizes = Crews(row, "rewardCrews").CountBy(type => type);
            // The rank counts down from the rivals already added, so a world's first row gets 10
            // and its tenth gets 1. CrewPower uses the enum's number as an index, so crews must be
            // in TypeCrew order.
            var rival = new NewBattleData
            {
                name = row.Text("name"),
                country = row.Choice<TypeFlag>("country").ToString(),
                Item = row.Choice<TypeTool>("tool"),
                rank = RivalsPerWorld - world.battleDatas.Count,
                Power = row.Whole("power", least: 1),
                TapCooldown = row.Positive("tapCooldown"),
                CrewMembers = members,
                CrewPower = members.Sum(type => crews[(int)type].SnowPerSecond),
                Rewards = [new(TypeCastleReward.Cash, row.Whole("cash")), new(TypeCastleReward.Snow, row.Whole("snow"))],
                WorkerReward = [.. prizes.Select(kind => new RewardCrewInfor(kind.Key, kind.Value))],
                minSnow = row.Whole("minSnow", least: 1),
                maxSnow = row.Whole("maxSnow"),
            };
            row.Require(members.Count <= UserData.WorkSlots, $"a rival has at most {UserData.WorkSlots} crews.");
            row.Require(rival.maxSnow > rival.minSnow, "\"maxSnow\" must be above \"minSnow\".");
            // A snow prize of 0 passes as no prize. Any other must be large enough to change a
            // full castle's float.
            row.Require(
                rival.GetAmountByType(TypeCastleReward.Snow) is var snow && (snow == 0 || WorldTable.Counts(world, snow)),
                "beside its world's maxSnow, its \"snow\" is rounded away.");
            world.battleDatas.Add(rival);
        }
    }

    static List<TypeCrew> Crews(TableRow row, string key)
    {
        var types = row.Choices<TypeCrew>(key);
        row.Require(!types.Contains(TypeCrew.None), $"\"{key}\" must not hold None.");
        return types;
    }
}
