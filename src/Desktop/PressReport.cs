using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Gameplay;

namespace Whirlblade.Desktop;

/// <summary>
/// What the window benchmark reads to time a press: for each knife that waits, the screen point to press (the
/// target's middle, in root window pixels); and the moment, on the monotonic clock every process shares, that the
/// first frame showing the thrown knife away from where it waited was presented.
/// </summary>
public sealed class PressReport
{
    public const string ReadyPrefix = "press here: ";
    public const string MovedPrefix = "moving on screen at tick ";

    /// <summary>With no target up, how far above the knife to press, in world units: over the target's path.</summary>
    private const float Above = 3f;

    private Knife? _waiting;
    private Vector3 _waitedAt;
    private Knife? _thrown;
    private bool _told;
    private bool _moving;

    /// <summary>Before the frame's step: the knife that waits, if one does, and where.</summary>
    public void Before()
    {
        if (_thrown is not null) return;
        _waiting = TouchManagerScript.WaitingKnife();
        if (_waiting is not null) _waitedAt = _waiting.TransformKnife.Position;
    }

    /// <summary>After the frame's step: whether the thrown knife has left its place; where to press when a new one waits.</summary>
    public void After(Engine.Core.Scene scene, ViewLayout layout, Point windowAt)
    {
        if (_thrown is null && _waiting is { Thrown: true }) (_thrown, _told) = (_waiting, false);
        if (_thrown is not null)
        {
            if (_thrown.TransformKnife.DrawnMatrix.Translation == _waitedAt) return;
            (_thrown, _moving) = (null, true);
            return;
        }
        if (_waiting is null || _told || scene.MainCamera is not { } camera) return;
        _told = true;
        // At the target, so the throws land and the run lasts for every press.
        var aim = GameManager.Instance?.activeTarget is { IsAlive: true } target ? target.Transform.Position : _waitedAt + new Vector3(0f, Above, 0f);
        var point = camera.WorldToScreen(aim);
        var (x, y) = (windowAt.X + layout.View.X + (int)point.X, windowAt.Y + layout.View.Bottom - (int)point.Y);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ReadyPrefix}{x} {y}"));
    }

    /// <summary>Right after a frame is presented.</summary>
    public void Presented()
    {
        if (!_moving) return;
        _moving = false;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{MovedPrefix}{Stopwatch.GetTimestamp()}"));
    }
}
