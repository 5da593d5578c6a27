using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Progress;

namespace Whirlblade.Gameplay;

/// <summary>
/// What a blow does to how an object looks, never to where it is: a target flashes and gives a little along the
/// knife's path (with everything on it), a landing knife squashes. Drawn only, through its sprites' drawn offset,
/// stretch and flash; off with reduced motion.
/// </summary>
public sealed class DrawnImpact : Behaviour
{
    // A flash's brightness at its start and how long it takes to fade, in seconds.
    private const float FlashPeak = 0.55f;
    private const float FlashLength = 0.12f;

    // How far a target gives (world units) and how long it takes to come back.
    private const float RecoilDistance = 0.07f;
    private const float RecoilLength = 0.14f;

    // A landing knife's shortening (and widening) as a share of its length, and how long it takes to spring back.
    private const float SquashShare = 0.18f;
    private const float SquashLength = 0.12f;

    private float _flashAge = float.PositiveInfinity;
    private float _recoilAge = float.PositiveInfinity;
    private float _squashAge = float.PositiveInfinity;
    private Vector2 _recoil;
    private SpriteRenderer? _renderer;

    private SpriteRenderer? Renderer => _renderer ??= GetComponent<SpriteRenderer>();

    /// <summary>The object's own impact effects, made on its first blow.</summary>
    public static DrawnImpact Of(SceneObject target) => target.GetComponent<DrawnImpact>() ?? target.AddComponent<DrawnImpact>();

    /// <summary>A knife landed, travelling along <paramref name="path"/> (any length).</summary>
    public void Struck(Vector2 path)
    {
        if (GameSettings.MotionReduced) return;
        _flashAge = 0f;
        _recoilAge = 0f;
        _recoil = path == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(path) * RecoilDistance;
    }

    /// <summary>This knife just landed.</summary>
    public void Landed()
    {
        if (GameSettings.MotionReduced) return;
        _squashAge = 0f;
    }

    protected override void Update()
    {
        if (_flashAge >= FlashLength && _recoilAge >= RecoilLength && _squashAge >= SquashLength) return;
        var dt = Time.UnscaledDeltaTime;
        _flashAge += dt;
        _recoilAge += dt;
        _squashAge += dt;
        var reduced = GameSettings.MotionReduced;
        var flash = reduced ? 0f : FlashPeak * Fade(_flashAge, FlashLength);
        var offset = reduced ? Vector2.Zero : _recoil * Fade(_recoilAge, RecoilLength);
        var squash = reduced ? 0f : SquashShare * Fade(_squashAge, SquashLength);
        if (Renderer is { } own)
        {
            own.Flash = flash;
            own.DrawnStretch = new Vector2(1f + squash, 1f - squash);
        }
        // The knives and rings on a target give with it.
        Shift(Transform, offset);
    }

    private static void Shift(Transform transform, Vector2 offset)
    {
        if (transform.SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.DrawnOffset = offset;
        for (var i = 0; i < transform.ChildCount; i++) Shift(transform.GetChild(i), offset);
    }

    /// <summary>1 at the start, falling to 0 at <paramref name="length"/>, quickly at first.</summary>
    private static float Fade(float age, float length)
    {
        var rest = Math.Clamp(1f - age / length, 0f, 1f);
        return rest * rest;
    }
}
