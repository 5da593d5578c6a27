using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Rendering;
using Whirlblade.Tests.Window;

namespace Whirlblade.Tests.Desktop;

/// <summary>
/// The cache's textures on a real graphics device, made in a process of its own on a display of the test's own (a
/// window and its GL context belong to the process that made them). The process says, for each picture, whether the
/// texture it was first given is still held.
/// </summary>
public class TextureCacheTests
{
    /// <summary>Frames of a minute and a half at 60 a second: far longer than any texture is kept unused.</summary>
    private const int LongWhile = 5400;

    /// <summary>Ten seconds: a picture not drawn for this long is one the player may well see again soon.</summary>
    private const int ShortWhile = 600;

    [WindowFact]
    public void A_large_picture_no_frame_drew_for_a_long_while_is_let_go_and_one_drawn_every_frame_or_small_is_kept()
    {
        using var display = new VirtualDisplay();
        var info = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whirlblade.Tests.dll"), "--texture-cache"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.Environment["DISPLAY"] = display.Name;
        using var check = Process.Start(info)!;
        var said = check.StandardOutput.ReadToEnd();
        check.WaitForExit();

        Assert.True(check.ExitCode == 0, said);
        Assert.Equal(
            [
                $"{ShortWhile}: drawn every frame kept", $"{ShortWhile}: drawn once kept", $"{ShortWhile}: small drawn once kept",
                $"{LongWhile}: drawn every frame kept", $"{LongWhile}: drawn once let go", $"{LongWhile}: small drawn once kept",
                "drawn once, drawn again: a new texture",
            ],
            said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The helper process's side: after a short and a long while, one line for each picture.</summary>
    public static int Run()
    {
        using var game = new Game();
        using var graphics = new GraphicsDeviceManager(game);
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        var pictures = new PictureSource(null);
        // Every picture at its natural size.
        pictures.ShowUpTo(int.MaxValue);
        using var cache = new TextureCache(graphics.GraphicsDevice, pictures);
        (string Name, Sprite Sprite)[] seen = [("drawn every frame", Plain("Backdrop", 256)), ("drawn once", Plain("Banner", 256)), ("small drawn once", Plain("Icon", 16))];
        var first = seen.Select(s => cache.Get(s.Sprite)).ToArray();

        for (var frame = 1; frame <= LongWhile; frame++)
        {
            cache.Get(seen[0].Sprite);
            cache.UploadPainted(TimeSpan.FromMilliseconds(2));
            if (frame is not (ShortWhile or LongWhile)) continue;
            for (var i = 0; i < seen.Length; i++) Console.WriteLine($"{frame}: {seen[i].Name} {(first[i].IsDisposed ? "let go" : "kept")}");
        }
        var again = cache.Get(seen[1].Sprite);
        Console.WriteLine($"drawn once, drawn again: {(again == first[1] ? "the first texture" : again.IsDisposed ? "a texture let go" : "a new texture")}");
        return 0;
    }

    private static Sprite Plain(string name, int side) => new(name, side, side, 100f, (w, h) => new SpritePixels(w, h, new byte[w * h * 4]));
}
