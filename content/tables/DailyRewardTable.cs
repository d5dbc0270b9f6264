/*
 * Turns the daily reward file into the run's login rewards, letting the first entry that breaks a
 * rule stop the load with a TableException.
 */
namespace WinterYard.Content;

/// <summary>Reads daily-rewards.json: one entry a day. A Worker entry names its crew, and the others their amount.</summary>
static class DailyRewardTable
{
    public static DailyLoginInfor Read(TableFiles files) =>
        new() { dailyLoginRewards = [.. files.Rows("daily-rewards.json", DailyLoginInfor.Days).Select(Day)] };

    static DailyReward Day(TableRow row)
    {
        var type = row.Choice<TypeCastleReward>("type");
        // This must come before the branch below, which takes every type but Worker as paid by
        // amount and would let WorkerSlot through.
        row.Require(type != TypeCastleReward.WorkerSlot, "a WorkerSlot reward pays nothing.");
        if (type != TypeCastleReward.Worker)
        {
            return new DailyReward { type = type, crewType = TypeCrew.None, amount = row.Whole("amount", least: 1) };
        }

        var crew = row.Choice<TypeCrew>("crew");
        row.Require(crew != TypeCrew.None, "\"crew\" must not be None.");
        return new DailyReward { type = type, crewType = crew, amount = 1 };
    }
}
