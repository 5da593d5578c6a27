namespace Whirlblade.Desktop;

/// <summary>Log lines held back until <see cref="Release"/>, then written in order; from then on each is written at once.</summary>
public sealed class HeldLines(Action<string> write)
{
    private readonly Lock _lock = new();
    private List<string>? _held = [];

    /// <summary>Safe from any thread.</summary>
    public void Write(string line)
    {
        lock (_lock)
        {
            if (_held is null) write(line);
            else _held.Add(line);
        }
    }

    public void Release()
    {
        lock (_lock)
        {
            if (_held is null) return;
            foreach (var line in _held) write(line);
            _held = null;
        }
    }
}
