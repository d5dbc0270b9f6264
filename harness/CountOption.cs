/*
 * Builds integer options that share one check, so a bad count is reported as a parse error before
 * the command acts on it.
 */
using System.CommandLine;

namespace WinterYard.Harness;

/// <summary>Command-line options that take a whole number from 1 up.</summary>
static class CountOption
{
    public static Option<int> Create(string name, int usual, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        DefaultValueFactory = _ => usual,
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            // "abc" fails to parse, while "0" parses but is below 1.
            if (!int.TryParse(text, out int count) || count < 1)
            {
                argument.AddError($"{name} takes a whole number from 1 up; not '{text}'.");
            }

            return count;
        },
    };
}
