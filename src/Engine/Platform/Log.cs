namespace Whirlblade.Engine.Platform;

/// <summary>
/// The engine's log. Debug lines obey <see cref="Enabled"/> (the game may switch them off);
/// warnings and errors are always written, because they explain a fallback the player would otherwise not understand.
/// Safe from any thread (the preferences are written on a worker): the sink gets one line at a time.
/// </summary>
public sealed class Log
{
    private readonly Action<string> _sink;
    private readonly Lock _lock = new();
    private bool _enabled = true;

    public Log(Action<string> sink) => _sink = sink;

    public static Log Console() => new(line => System.Console.Error.WriteLine(line));

    /// <summary>Set by the host when the user asked for the log: debug lines are written whatever the switch says.</summary>
    public bool KeptOn { get; init; }

    /// <summary>The game's switch for debug lines; reads true while <see cref="KeptOn"/>.</summary>
    public bool Enabled
    {
        get => _enabled || KeptOn;
        set => _enabled = value;
    }

    public void Debug(string line)
    {
        if (Enabled) Write(line);
    }

    /// <summary>A label and a number; the line is only built when debug lines are on (it may be logged every frame).</summary>
    public void Debug(string label, float value)
    {
        if (Enabled) Write(label + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Always written: news the player cares about that is not trouble (trouble that has ended).</summary>
    public void Info(string line) => Write("info: " + line);

    public void Warn(string line) => Write("warning: " + line);

    public void Error(string line) => Write("error: " + line);

    private void Write(string line)
    {
        lock (_lock) _sink(line);
    }
}
