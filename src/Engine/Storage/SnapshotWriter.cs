using System.Diagnostics;

namespace Whirlblade.Engine.Storage;

/// <summary>
/// Writes snapshots of a file's contents on a worker, in the order they were taken, so the caller never waits for
/// the disk. Of the snapshots waiting while one is written only the newest is kept: it holds everything the older ones
/// did. A worker runs only while there is something to write.
/// </summary>
/// <param name="write">Writes one snapshot; it deals with its own failures and never throws.</param>
public sealed class SnapshotWriter(Action<byte[]> write)
{
    // A plain object, not a Lock: the waits need Monitor.Wait and PulseAll.
    private readonly object _gate = new();
    private byte[]? _waiting;
    private long _taken;
    private long _finished;
    private bool _working;

    /// <summary>Hands a snapshot over and returns at once; the caller may change whatever it was taken from.</summary>
    public void Write(byte[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            _taken++;
            if (_working) return;
            _working = true;
        }
        Task.Run(Drain);
    }

    /// <summary>
    /// Waits until every snapshot handed over so far is written or has failed; false when that did not happen within
    /// <paramref name="timeout"/>.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        var started = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            var wanted = _taken;
            while (_finished < wanted)
            {
                var left = timeout - Stopwatch.GetElapsedTime(started);
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    private void Drain()
    {
        while (true)
        {
            byte[] snapshot;
            long number;
            lock (_gate)
            {
                if (_waiting is null)
                {
                    _working = false;
                    return;
                }
                (snapshot, number) = (_waiting, _taken);
                _waiting = null;
            }
            write(snapshot);
            lock (_gate)
            {
                // Every older snapshot was either written before this one or replaced by it.
                _finished = number;
                Monitor.PulseAll(_gate);
            }
        }
    }
}
