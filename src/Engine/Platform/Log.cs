namespace Whirlblade.Engine.Platform;

/// <summary>
/// The engine's log. Debug lines obey <see cref="Enabled"/> (the game may switch them off);
/// warnings and errors are always written, because they explain a fallback the player would otherwise not understand.
/// </summary>
public sealed class Log
{
    private readonly Action<string> _sink;

    public Log(Action<string> sink) => _sink = sink;

    public static Log Console() => new(line => System.Console.Error.WriteLine(line));

    public bool Enabled { get; set; } = true;

    public void Debug(string line)
    {
        if (Enabled) _sink(line);
    }

    /// <summary>A label and a number; the line is only built when debug lines are on (it may be logged every frame).</summary>
    public void Debug(string label, float value)
    {
        if (Enabled) _sink(label + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Warn(string line) => _sink("warning: " + line);

    public void Error(string line) => _sink("error: " + line);
}
