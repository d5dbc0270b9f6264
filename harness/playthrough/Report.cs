/*
 * Formats results for the console: Row fills the columns that Header sets up, and Json puts the
 * run's main totals on a single line.
 */
using System.Text.Json.Nodes;

namespace WinterYard.Harness;

/// <summary>A playthrough in words: a Markdown table for people, and a line of JSON for scripts.</summary>
static class Report
{
    public const string Header = """
        | World            | Minutes | Purchases | Battles won | Best crew | Longest wait | Tool that beat each rival |
        |------------------|--------:|----------:|------------:|----------:|-------------:|---------------------------|
        """;

    /// <summary>
    /// The widths match Header: a one-digit index, a space and 14 characters of name fill its 16.
    /// Longer values are not cut but push the row out of line.
    /// </summary>
    public static string Row(WorldRecord world) =>
        $"| {world.Index} {world.Table.name,-14} | {world.Minutes,7:F1} | {world.Purchases,9} | {world.WinningTools.Count,11} "
        + $"| {(int)world.BestCrew + 1,9} | {world.LongestWait,12:F1} | {string.Join(' ', world.WinningTools),-25} |";

    /// <summary>
    /// Needs at least one world record, which the first Observe provides.
    /// </summary>
    public static string Json(Journal run) => new JsonObject
    {
        ["worldsCompleted"] = run.WorldsCompleted,
        ["firstWorldMinutes"] = Math.Round(run.Worlds[0].Minutes, 1),
        ["totalHours"] = Math.Round(run.Hours, 2),
        ["missionsClaimed"] = run.MissionsClaimed,
        ["rivalsBeaten"] = run.RivalsBeaten,
        ["exceptions"] = run.Exceptions,
    }.ToJsonString();
}
