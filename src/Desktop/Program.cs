using Whirlblade.Engine.Platform;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop;

/// <summary>The desktop program: reads the options, checks for a display, then runs the window until it closes.</summary>
public static class Program
{
    /// <summary>Also when a file the options name (the screenshot) cannot be written.</summary>
    public const int ExitBadOptions = 2;
    public const int ExitNoDisplay = 3;

    public static int Main(string[] args)
    {
        if (!HostOptionParser.TryParse(args, out var options, out var error))
        {
            // One line that says what is wrong; the whole list is one option away.
            Console.Error.WriteLine($"Whirlblade: {error} --help lists every option.");
            return ExitBadOptions;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(HostOptions.Usage);
            return 0;
        }
        // Every generator takes its seed when it is made, so the seed is fixed before the scene exists.
        if (options.Seed is { } seed) RandomSeeds.Fix(seed);
        if (options.Headless) return HeadlessAutoplay.Run(options);
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return ExitNoDisplay;
        }
        SdlVideoDriver.KeepToNamedDisplays();
        NativeHeap.ReturnLargeBlocks();
        return Run(options);
    }

    private static int Run(HostOptions options)
    {
        DesktopGame? game = null;
        try
        {
            game = DesktopGame.Open(options, scene => GameScene.Build(scene, new SceneOptions(options.DebugCoins, options.TestPanel, options.Language)), () => GameScene.FirstFullScreenPictures);
            game.Run();
            return game.ExitCode;
        }
        // A display that is named but cannot be opened (no server, no GL) fails while the window or device is made.
        catch (Exception e) when (game is null || !game.WindowReady)
        {
            Console.Error.WriteLine($"{DisplayCheck.Message} ({e.Message.ReplaceLineEndings(" ")})");
            return ExitNoDisplay;
        }
        finally
        {
            game?.Dispose();
        }
    }
}
