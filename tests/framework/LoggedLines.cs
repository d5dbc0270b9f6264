/*
 * Reduces a run's logged entries to their text, in logging order.
 */
namespace WinterYard.Tests.Framework;

static class LoggedLines
{
    extension(HeadlessRun run)
    {
        public IEnumerable<string> Lines => run.Logged.Select(entry => entry.Line);
    }
}
