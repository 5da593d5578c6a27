using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Progress;

namespace Whirlblade.Gameplay;

/// <summary>
/// Shakes the world's picture (the camera's drawn offset only: the HUD, and where a press lands, stay put) on a hit,
/// a clash, a break and a boss's entrance, dying away; off with reduced motion. Its swings are drawn from the scene's
/// cosmetic generator, so a seeded run plays the same with or without them.
/// </summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>Largest offset (world units; the view is 10 tall), length in seconds and swings a second.</summary>
    private readonly record struct Look(float Amplitude, float Length, float Frequency);

    // A hit is a nudge, a clash a sharp rattle, a break a jolt, a boss's arrival a slow heavy rumble.
    private static readonly Look Hit = new(0.035f, 0.14f, 22f);
    private static readonly Look Clash = new(0.07f, 0.16f, 36f);
    private static readonly Look Break = new(0.14f, 0.32f, 18f);
    private static readonly Look BossEntrance = new(0.12f, 0.6f, 11f);

    // The second swing runs across the first at an unrelated speed, so the shake wanders rather than rocking on a line.
    private const float AcrossRatio = 1.37f;
    private const float AcrossShare = 0.5f;

    public static CameraShake? Instance { get; private set; }

    private Look _look;
    private float _age = float.PositiveInfinity;
    private Vector2 _along;
    private float _phase;
    private Camera? _camera;

    /// <summary>The world's drawn offset now.</summary>
    public Vector2 Offset => Camera.DrawOffset;

    public bool Shaking => _age < _look.Length;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts a shake, unless reduced motion is on or a larger one is still sounding out.</summary>
    public void Kick(ShakeKind kind)
    {
        if (GameSettings.MotionReduced) return;
        var look = kind switch
        {
            ShakeKind.Hit => Hit,
            ShakeKind.Clash => Clash,
            ShakeKind.Break => Break,
            _ => BossEntrance,
        };
        if (Shaking && Left() > look.Amplitude) return;
        var random = Scene.CosmeticRandom;
        var angle = random.Range(0f, MathF.Tau);
        _along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        _phase = random.Range(0f, MathF.Tau);
        _look = look;
        _age = 0f;
    }

    protected override void Update()
    {
        if (!Shaking || GameSettings.MotionReduced)
        {
            _age = float.PositiveInfinity;
            if (Camera.DrawOffset != Vector2.Zero) Camera.DrawOffset = Vector2.Zero;
            return;
        }
        // Real time: a hit-stop or a pause holds the world, not the shake that tells of it.
        _age += Time.UnscaledDeltaTime;
        var turn = MathF.Tau * _look.Frequency * _age + _phase;
        var across = new Vector2(-_along.Y, _along.X);
        Camera.DrawOffset = Left() * (_along * MathF.Sin(turn) + across * (AcrossShare * MathF.Sin(AcrossRatio * turn + _phase)));
    }

    /// <summary>The amplitude left: eased out, quickly at first, gently to rest.</summary>
    private float Left()
    {
        var rest = Math.Clamp(1f - _age / _look.Length, 0f, 1f);
        return _look.Amplitude * rest * rest;
    }

    private Camera Camera => _camera ??= GetComponent<Camera>()!;
}
