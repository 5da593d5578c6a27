using System.Globalization;
using Whirlblade.WindowBench;

// "bare [--frames N] [--report-startup] [--report-frames]" is the baseline window itself, started by the bench below;
// without --frames it runs paced until it is stopped.
if (args.Length > 0 && args[0] == "bare")
{
    var frames = args.Contains("--frames") ? int.Parse(args[Array.IndexOf(args, "--frames") + 1], CultureInfo.InvariantCulture) : 0;
    using var bare = new BareGame(frames, args.Contains("--report-startup"), args.Contains("--report-frames"));
    bare.Run();
    return 0;
}
if (args is [VirtualScreen.Mode, var width, var height, var program, .. var arguments])
    return VirtualScreen.Run(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture), program, arguments);
if (args is ["bare-press"])
{
    using var press = new BarePress();
    press.Run();
    return 0;
}
// "soak MINUTES --game FILE ..." needs no display: the games play headless.
if (args is ["soak", var minutesText, .. var soakArgs] && int.TryParse(minutesText, CultureInfo.InvariantCulture, out var minutes)
    && minutes >= SoakBench.LeastMinutes
    && WindowBenchOptions.Parse(soakArgs) is { } soak)
{
    Console.WriteLine(SoakBench.Run(minutes, soak.Games));
    return 0;
}
if (args.Contains("--help"))
{
    Console.WriteLine(WindowBench.Usage);
    return 0;
}
var options = WindowBenchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(WindowBench.Usage);
    return 2;
}
if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
{
    Console.Error.WriteLine("No display: run the bench under xvfb-run -a (see --help).");
    return 3;
}
Console.WriteLine(new WindowBench(options).Run());
return 0;
