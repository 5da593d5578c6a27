using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;

namespace Whirlblade.Screens;

/// <summary>
/// The burst of stars after an unlock: its child images fly out from the centre, spin, grow and fade on the scaled
/// clock, then hide. Drawn on the canvas, so it shows over the window it celebrates. None with reduced motion.
/// </summary>
public sealed class StarBurst : Behaviour
{
    private const float Seconds = 0.9f;
    private const float Reach = 330f;
    private const float Turns = 0.6f;

    private float _age = Seconds;
    private (SceneObject Star, RectTransform Rect, Image? Image)[]? _stars;

    public bool IsPlaying => _age < Seconds;

    public void Play()
    {
        if (GameSettings.MotionReduced) return;
        _age = 0f;
        Show(0f);
    }

    public void Stop()
    {
        _age = Seconds;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        _age += Time.DeltaTime;
        if (_age >= Seconds) Stop();
        else Show(_age / Seconds);
    }

    private void Show(float progress)
    {
        var stars = Stars;
        var count = stars.Length;
        var out1 = 1f - (1f - progress) * (1f - progress);
        for (var i = 0; i < count; i++)
        {
            var (star, rect, image) = stars[i];
            star.SetActive(true);
            // Alternate stars fly a little less far, so the burst reads as a ring of sparkles, not a stamp.
            var angle = MathHelper.TwoPi * i / count;
            var reach = Reach * (i % 2 == 0 ? 1f : 0.7f) * out1;
            rect.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            star.Transform.LocalRotation = 360f * Turns * progress;
            var scale = 0.4f + 0.8f * MathF.Sin(MathF.PI * MathF.Min(1f, progress * 1.4f));
            star.Transform.LocalScale = new Vector3(scale, scale, 1f);
            if (image is not null) image.Color = image.Color with { A = (byte)(255f * (1f - progress * progress)) };
        }
    }

    /// <summary>The stars and their parts, looked up once: the burst is built with all of them.</summary>
    private (SceneObject Star, RectTransform Rect, Image? Image)[] Stars => _stars ??= [.. Enumerable.Range(0, Transform.ChildCount)
        .Select(i => Transform.GetChild(i).SceneObject)
        .Select(star => (star, star.GetComponent<RectTransform>()!, star.GetComponent<Image>()))];
}
