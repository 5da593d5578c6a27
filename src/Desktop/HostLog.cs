using Whirlblade.Engine.Platform;

namespace Whirlblade.Desktop;

/// <summary>The engine's log on stderr. Debug lines start off, unless <c>--log</c> keeps them on for the whole run.</summary>
public static class HostLog
{
    public static Log Open(HostOptions options) => Open(options, line => Console.Error.WriteLine(line));

    public static Log Open(HostOptions options, Action<string> sink) => new(sink) { KeptOn = options.Log, Enabled = false };
}
