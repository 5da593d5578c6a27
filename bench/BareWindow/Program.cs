using System.Globalization;

namespace Whirlblade.BareWindow;

/// <summary>
/// A bare MonoGame window of the game's size drawing a number of sprites: the baseline the game's start-up and memory
/// are read against. <c>--frames N</c> exits after N drawn frames (default 1), <c>--sprites N</c> sets how many
/// sprites each frame draws (default 13, what the game's first screen shows).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var frames = 1;
        var sprites = 13;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            switch (args[i])
            {
                case "--frames": frames = value; break;
                case "--sprites": sprites = value; break;
                default:
                    Console.Error.WriteLine($"BareWindow: unknown option '{args[i]}'; it takes --frames N and --sprites N.");
                    return 2;
            }
        }
        using var window = new BareGame(frames, sprites);
        window.Run();
        return 0;
    }
}
