using System.Globalization;
using System.Runtime.CompilerServices;

// The engine holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace WinterYard.Tests;

static class AssemblySettings
{
    // Some texts on screen take the player's decimal mark, and the tests expect a point on every machine.
    [ModuleInitializer]
    internal static void FixCulture() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
