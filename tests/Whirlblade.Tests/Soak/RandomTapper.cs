using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Soak;

/// <summary>
/// Taps as an impatient player would: at any pace, mostly on whatever button is showing (twice in a row now and
/// then), otherwise anywhere on the screen, which also throws knives.
/// </summary>
internal sealed class RandomTapper(Scene scene, int seed)
{
    private const int LongestPauseFrames = 40;
    private const int LongestHoldFrames = 3;
    private const double ButtonShare = 0.6;

    private readonly SeededRandom _random = new(seed);
    private readonly List<Button> _buttons = [];
    private int _wait;
    private int _hold;
    private Vector2 _at;

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        if (_hold > 0)
        {
            _hold--;
            scene.Pointer.Feed(_hold > 0, _at);
            return;
        }
        if (_wait-- > 0) return;
        _wait = _random.Next(0, LongestPauseFrames);
        _hold = _random.Next(1, LongestHoldFrames + 1);
        _at = PickPoint();
        scene.Pointer.Feed(true, _at);
    }

    private Vector2 PickPoint()
    {
        _buttons.Clear();
        foreach (var root in scene.Roots) Collect(root);
        if (_buttons.Count > 0 && _random.Next(0, 1000) < ButtonShare * 1000)
        {
            var button = _buttons[_random.Next(0, _buttons.Count)];
            return scene.MainCamera!.WorldToScreen(button.Transform.Position);
        }
        return new Vector2(_random.Next(0, (int)scene.ScreenSize.X), _random.Next(0, (int)scene.ScreenSize.Y));
    }

    private void Collect(SceneObject node)
    {
        if (!node.ActiveSelf || node.IsDestroying) return;
        if (node.GetComponent<Button>() is { } button) _buttons.Add(button);
        for (var i = 0; i < node.Transform.ChildCount; i++) Collect(node.Transform.GetChild(i).SceneObject);
    }
}
