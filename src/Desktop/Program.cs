using Whirlblade.Desktop.Audio;
using Whirlblade.Desktop.Notices;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Storage;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop;

/// <summary>The desktop program: reads the options, checks for a display, then runs the window until it closes.</summary>
public static class Program
{
    /// <summary>Also when a file the options name (the screenshot) cannot be written.</summary>
    public const int ExitBadOptions = 2;
    public const int ExitNoDisplay = 3;
    public const int ExitAlreadyRunning = 4;

    public static int Main(string[] args)
    {
        // A Windows build is a desktop program: started from a terminal, it still answers there.
        WindowsConsole.AttachToParent();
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
        if (options.Version)
        {
            Console.Out.WriteLine($"Whirlblade {HostOptions.GameVersion}");
            return 0;
        }
        options = options.WithFoldersFound();
        // A replay that will not play is refused before anything opens, in the player's language.
        if (options.ReplayPath is { } replay && ReplayCheck.Refusal(options, replay) is { } refused)
        {
            Console.Error.WriteLine($"Whirlblade: {refused}");
            return ExitBadOptions;
        }
        // Every generator takes its seed when it is made, so the seed is fixed before the scene exists.
        if (options.Seed is { } seed) RunSeeds.Fix(seed);
        // Two copies on one folder would each write their own progress over the other's.
        DataFolderLock? held = null;
        if (FolderOnDisk(options) is { } folder)
        {
            held = DataFolderLock.Take(folder, Console.Error.WriteLine);
            if (held.HeldElsewhere) return AlreadyRunning(options, folder);
        }
        using (held)
        {
            // Each write of the folder's files first makes sure this copy holds its lock.
            WriteGuard? guard = held is null ? null : held.MayWrite;
            NativeHeap.ReturnLargeBlocks();
            if (options.Headless) return HeadlessAutoplay.Run(options, guard);
            if (!DisplayCheck.HasDisplay())
            {
                StartFailure.Tell(options, TextKey.StartNoDisplay);
                return ExitNoDisplay;
            }
            // setenv while another thread reads the environment (Mesa, SDL, OpenAL) can crash: set every variable now,
            // on this thread, before any of them starts.
            SdlVideoDriver.KeepToNamedDisplays();
            SoundCardlessQuiet.Apply();
            return Run(options, guard);
        }
    }

    /// <summary>The folder whose files this run reads and writes; null for a run kept in memory (a headless one without a folder of its own).</summary>
    private static string? FolderOnDisk(HostOptions options) => options.Headless && options.DataDirectory is null ? null : options.DataFolder;

    /// <summary>Says so and ends without touching a file (the player's language is only read); a player who started it from the desktop sees a notice too.</summary>
    private static int AlreadyRunning(HostOptions options, string folder)
    {
        StartFailure.AlreadyRunning(options, folder);
        return ExitAlreadyRunning;
    }

    private static int Run(HostOptions options, WriteGuard? guard)
    {
        string failure;
        DesktopGame? game = null;
        try
        {
            game = DesktopGame.Open(options, guard, scene => GameScene.Build(scene, new SceneOptions(options.DebugCoins, options.TestPanel, options.Language)), () => GameScene.FirstFullScreenPictures);
            game.Run();
            return game.ExitCode;
        }
        // A display that is named but cannot be opened (no server, no GL) fails while the window or device is made.
        catch (Exception e) when (game is null || !game.WindowReady)
        {
            failure = e.Message;
        }
        finally
        {
            game?.Dispose();
        }
        // Told once the game is gone, so a signal ends the process while the notice waits.
        StartFailure.Tell(options, DisplayCheck.CanOpenDisplay() ? TextKey.StartNoGraphics : TextKey.StartNoDisplay, failure);
        return ExitNoDisplay;
    }
}
