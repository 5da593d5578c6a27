using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;

namespace Whirlblade.Screens;

/// <summary>
/// On the very first run, a hint over the waiting knife says how to throw. It goes at the first throw and is
/// remembered in the preferences under a key of its own, so it never shows again; leaving a run before throwing
/// keeps it for the next run.
/// </summary>
public sealed class ThrowHint : Behaviour
{
    /// <summary>The preference key, 1 once the player has thrown a knife.</summary>
    public const string SeenKey = "ThrowHintSeen";

    /// <summary>How far above the waiting knife's centre the hint sits, world units (the knife's tip is 0.8 up).</summary>
    private const float Lift = 1.45f;

    /// <summary>The hint's object, shown and hidden as a whole.</summary>
    public SceneObject Hint = null!;

    private Knife? _over;
    private bool _seen;

    protected override void Start()
    {
        _seen = Scene.Preferences.HasKey(SeenKey);
        Hint.SetActive(false);
    }

    /// <summary>Called once per frame: shows the hint over a knife waiting in a run, and retires it at the first throw.</summary>
    protected override void Update()
    {
        if (_seen) return;
        // A playback's throws are not the player's: the hint stays for the player's own first throw.
        if (GameManager.Instance is { replaying: true })
        {
            Hint.SetActive(false);
            return;
        }
        if (_over is { Thrown: true })
        {
            _seen = true;
            Scene.Preferences.SetInt(SeenKey, 1);
            Hint.SetActive(false);
            return;
        }
        _over = WaitingKnife();
        if (_over is not null && !Hint.ActiveSelf) Place(_over);
        Hint.SetActive(_over is not null);
    }

    /// <summary>The knife the player can throw now: only in a run, with the throw input on.</summary>
    private static Knife? WaitingKnife()
    {
        if (GameManager.Instance is not { activeKnife: { IsAlive: true, IsDestroying: false } knife }) return null;
        if (TouchManagerScript.Instance is not { Enabled: true }) return null;
        return knife.GetComponent<Knife>() is { Thrown: false } waiting ? waiting : null;
    }

    private void Place(Knife knife)
    {
        if (Scene.MainCamera is not { } camera || Hint.Transform.Parent?.SceneObject.GetComponent<RectTransform>() is not { } parent) return;
        var above = knife.Transform.Position + new Vector3(0f, Lift, 0f);
        Hint.GetComponent<RectTransform>()!.AnchoredPosition = MyCalculatingClass.WorldToCanvasPosition(parent, camera, above);
    }
}
