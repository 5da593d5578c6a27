using Whirlblade.Engine.Storage;

namespace Whirlblade.Tests.Engine;

public class SnapshotWriterTests
{
    /// <summary>Far more than any step here takes, so only a writer that is stuck reaches it.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10);

    [Fact]
    public void Snapshots_that_wait_behind_a_write_are_replaced_by_the_newest_and_a_flush_waits_for_it()
    {
        var written = new List<byte>();
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var writer = new SnapshotWriter(snapshot =>
        {
            lock (written) written.Add(snapshot[0]);
            begun.Set();
            release.Wait();
        });

        writer.Write([1]);
        Assert.True(begun.Wait(Long));
        writer.Write([2]);
        writer.Write([3]);
        writer.Write([4]);
        Assert.False(writer.Flush(TimeSpan.Zero));
        release.Set();
        Assert.True(writer.Flush(Long));
        lock (written) Assert.Equal([1, 4], written);

        // Once idle, the next snapshot starts the writing again.
        writer.Write([5]);
        Assert.True(writer.Flush(Long));
        lock (written) Assert.Equal([1, 4, 5], written);
    }
}
