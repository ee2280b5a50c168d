namespace Kelmo.Tests.Support;

/// <summary>Counts what steady work allocates. A per-frame allocation shows in every round; the
/// runtime's own one-off work (tiering up a method) may land in one, so the least round counts.</summary>
static class Allocations
{
    const int Rounds = 3;

    /// <summary>The fewest bytes any of a few rounds of <paramref name="round"/> allocated on this thread.</summary>
    public static long Least(Action round)
    {
        var least = long.MaxValue;
        for (var i = 0; i < Rounds && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
