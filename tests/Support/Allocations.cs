namespace Carpool.Tests;

public static class Allocations
{
    /// <summary>The bytes that <paramref name="work"/> allocates on the calling thread. Warm it up first.</summary>
    public static long During(Action work)
    {
        // The thread's counter can jump by the unused rest of the thread's allocation chunk when the runtime retires
        // the chunk outside a collection, which work on other threads makes it do now and then, with no object made.
        // A collection retires the chunk and counts it right, and the thread then holds none until it allocates.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
