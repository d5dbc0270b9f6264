/*
 * Builds the earning and tap cooldown levels with one shared routine, which is told the value's
 * key and what counts as better.
 */
namespace WinterYard.Content;

/// <summary>Reads earning.json and tap-cooldown.json: one entry a level, each better and dearer than the last.</summary>
static class UpgradeTables
{
    public static FrostwellData Read(TableFiles files) => new()
    {
        Earning = Levels(files.Rows("earning.json"), "multiplier", (value, before) => value > before),
        TapCooldown = Levels(files.Rows("tap-cooldown.json"), "seconds", (value, before) => value < before),
    };

    /// <summary>
    /// isBetter takes the new value first and the one before second: earning must rise and seconds
    /// must fall, while the price rises in both.
    /// </summary>
    static List<UpgradeDetails> Levels(List<TableRow> rows, string key, Func<float, float, bool> isBetter)
    {
        List<UpgradeDetails> levels = [];
        foreach (var row in rows)
        {
            var level = new UpgradeDetails { Value = row.Positive(key), Price = row.Amount("price") };
            // The first level has nothing to beat, so its price may be 0.
            if (levels is [.., var before])
            {
                row.Require(isBetter(level.Value, before.Value), $"\"{key}\" must be better than at the level before.");
                row.Require(level.Price > before.Price, "it must cost more than the level before.");
            }

            levels.Add(level);
        }

        return levels;
    }
}
