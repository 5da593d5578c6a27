using Whirlblade.Engine.Input;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Scenario;

/// <summary>Where the four arrows alone take the focus in what is open, from its first button.</summary>
internal static class FocusWalk
{
    private static readonly Control[] Directions = [Control.Left, Control.Right, Control.Up, Control.Down];

    /// <summary>Every button reached; each is reached again from the first focus by the keys that first led to it.</summary>
    public static IReadOnlyCollection<Button> Reached(GameHarness harness)
    {
        var paths = new Dictionary<Button, Control[]>();
        var queue = new Queue<Control[]>([[]]);
        while (queue.TryDequeue(out var path))
        {
            var at = Walk(harness, path);
            if (!paths.TryAdd(at, path)) continue;
            foreach (var direction in Directions) queue.Enqueue([.. path, direction]);
        }
        return paths.Keys;
    }

    /// <summary>The arrows reach every button the focus can reach in what is open, and those are this many, all under <paramref name="root"/>.</summary>
    public static void AssertReachesExactly(GameHarness harness, string root, int buttons)
    {
        var reachable = harness.Scene.Focus.Reachable().Select(b => b.SceneObject.Path).Order().ToArray();

        var reached = Reached(harness).Select(b => b.SceneObject.Path).Order().ToArray();

        Assert.Equal(reachable, reached);
        Assert.All(reached, path => Assert.StartsWith(root, path));
        Assert.Equal(buttons, reached.Length);
    }

    /// <summary>Brings the focus by the arrows to the button at <paramref name="path"/>.</summary>
    public static void To(GameHarness harness, string path)
    {
        var queue = new Queue<Control[]>([[]]);
        var seen = new HashSet<Button>();
        while (queue.TryDequeue(out var keys))
        {
            var at = Walk(harness, keys);
            if (at.SceneObject.Path == path) return;
            if (!seen.Add(at)) continue;
            foreach (var direction in Directions) queue.Enqueue([.. keys, direction]);
        }
        throw new InvalidOperationException($"The arrows never reach {path}.");
    }

    /// <summary>Brings the focus to the first button, then presses the keys; where the focus ends.</summary>
    private static Button Walk(GameHarness harness, Control[] keys)
    {
        harness.Scene.Focus.Clear();
        harness.Runner.PressControl(Control.Down);
        foreach (var key in keys) harness.Runner.PressControl(key);
        return harness.Scene.Focus.Focused ?? throw new InvalidOperationException("Nothing took the focus.");
    }
}
