namespace WinterYard.Tests.Framework;

static class Allocations
{
    /// <summary>The bytes that the work allocates on this thread.</summary>
    public static long During(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
