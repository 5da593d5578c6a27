using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>A brief, dying side-to-side shake of a HUD element; it always comes to rest where it started. None with reduced motion.</summary>
public sealed class HudShake : Behaviour
{
    public float Length = 0.45f;

    /// <summary>Largest offset, in canvas units.</summary>
    public float Amplitude = 16f;

    /// <summary>Swings per second.</summary>
    public float Frequency = 11f;

    private Vector2 _rest;
    private float _age = float.PositiveInfinity;
    private RectTransform? _rect;

    public bool Shaking => _age < Length;

    public void Play()
    {
        if (GameSettings.MotionReduced) return;
        if (!Shaking) _rest = Rect.AnchoredPosition;
        _age = 0f;
    }

    protected override void Update()
    {
        if (!Shaking) return;
        _age += Time.UnheldDeltaTime;
        var offset = Shaking ? Amplitude * MathF.Sin(MathF.Tau * Frequency * _age) * (1f - _age / Length) : 0f;
        Rect.AnchoredPosition = _rest + new Vector2(offset, 0f);
    }

    private RectTransform Rect => _rect ??= GetComponent<RectTransform>()!;
}
