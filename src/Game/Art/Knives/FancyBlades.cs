/*
 * Supplies the profiles that BladeForms.Of does not list itself. Simple ones are written inline in
 * Of; the rest come from methods that capture w and return a function of t, which Blade later
 * samples along its length. The usual recipe is a smooth body width plus an extra term for teeth,
 * licks or drops, which is added outwards on each side. Offsets between the left and right terms
 * keep the two edges from looking mirrored.
 */
using static Whirlblade.Art.Knives.BladeForms;

namespace Whirlblade.Art.Knives;

/// <summary>Blade profiles with teeth, bumps, holes or more than one prong.</summary>
internal static class FancyBlades
{
    /// <summary>
    /// Parts that overlap along t are joined by taking the larger width, as the Harpoon does with
    /// shaft, head and barb. The Opener's two cuts, 0.04 of the length apart, run together into one
    /// long hole. Shapes that BladeForms handles are not repeated here, so passing one directly,
    /// such as Paddle, throws.
    /// </summary>
    public static BladeForm Of(BladeShape shape, float w) => shape switch
    {
        BladeShape.Flame => new(Flame(w), 0.5f),
        BladeShape.Hooked => Teeth(w, 4, 5.5f, 0.12f, 0.8f, down: true),
        BladeShape.Wicked => new(Wicked(w), 0.6f),
        BladeShape.Jagged => Teeth(w, 6, 4.5f, 0.06f, 0.86f, down: false),
        BladeShape.Feather => Bent(t => 0.3f * w * t * t,
            t => (t < 0.45f ? w * (0.7f + 0.3f * MathF.Sin(t / 0.45f * MathF.PI / 2f)) : w * Taper(t, 0.45f, 1.3f)) - (t is > 0.08f and < 0.9f ? 2.6f * Saw(t * 15f) : 0f), 0.5f),
        BladeShape.Coral => new(Coral(w), 0.5f),
        BladeShape.Crystal => Sym(t => t < 0.62f ? w * (0.72f + 0.28f * t / 0.62f) : w * (1f - Ramp(t, 0.62f, 1f))),
        BladeShape.Icicle => new(t => new(-w * Pow(1f - t, 1.15f) - 1.6f * Pow(Saw(t * 5f + 0.3f), 3f) * (1f - t),
            w * 0.9f * Pow(1f - t, 1.25f) + 1.4f * Pow(Saw(t * 4f), 3f) * (1f - t)), 0.5f),
        BladeShape.Kite => Sym(t => t < 0.22f ? w * (0.4f + 0.6f * t / 0.22f) : w * (1f - Ramp(t, 0.22f, 1f))),
        BladeShape.Prism => Sym(t => t < 0.06f ? w * (0.5f + 0.25f * t / 0.06f) : t < 0.78f ? 0.75f * w : 0.75f * w * (1f - Ramp(t, 0.78f, 1f))),
        BladeShape.Opener => new([t => Mirror(Opener(t, w))], 0.5f, [new(0.7f, 0f, 0.42f * w), new(0.74f, 0f, 0.42f * w)]),
        BladeShape.Shaft => Sym(t => t < 0.06f ? 5f : t < 0.88f ? 3.2f : 3.2f + 1.8f * Ramp(t, 0.88f, 0.97f) - 1.4f * Ramp(t, 0.97f, 1f)),
        BladeShape.Bar => Sym(t => w * Dome(t, 0.84f)),
        BladeShape.Harpoon => Sym(t => MathF.Max(t < 0.7f ? 2.6f : 0f, MathF.Max(
            t >= 0.68f ? w * (1f - Ramp(t, 0.68f, 1f)) : 0f,
            t is >= 0.44f and < 0.64f ? 0.62f * w * (1f - Ramp(t, 0.44f, 0.64f)) : 0f))),
        BladeShape.Twin => new([Prong(w, -1f), Prong(w, 1f)], 0.5f, []),
        BladeShape.Scissor => new(t => new(Lerp(-w, 0.35f * w, Pow(t, 1.4f)), t < 0.86f ? 0.5f * w : Lerp(0.5f * w, 0.35f * w, Pow(Ramp(t, 0.86f, 1f), 2f))), 0.6f),
        BladeShape.Blocky => new(Blocky(w), 0.5f),
        BladeShape.Dao => new(Dao(w), 0.62f),
        BladeShape.Stake => Sym(t => (w + 0.6f * MathF.Sin(t * 37f)) * (t < 0.6f ? 1f - 0.06f * t : (1f - Ramp(t, 0.6f, 1f)) * 0.96f)),
        BladeShape.Splash => new(Splash(w), 0.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "No profile for this blade shape."),
    };

    private static Edges Mirror(float half) => new(-half, half);

    private static float Opener(float t, float w)
    {
        var u = Ramp(t, 0.42f, 1f);
        // The head swells from t = 0.42 to 1 and is widest, at w, where u = 0.5 (t = 0.71); the
        // shaft fills in below it until t = 0.6. The inner Max is needed because the sine of
        // MathF.PI comes out slightly below zero, and its square root would be NaN at the tip.
        return MathF.Max(t < 0.6f ? 0.45f * w : 0f, w * MathF.Sqrt(MathF.Max(0f, MathF.Sin(MathF.PI * u))));
    }

    private static Func<float, Edges> Flame(float w) => t =>
    {
        var half = w * (1f - 0.2f * t) * Taper(t, 0.5f, 1.1f);
        // Licks reach 4.5 pixels at the guard and 1.35 at the tip.
        var lick = (1f - 0.7f * t) * 4.5f;
        var c = 1.6f * MathF.Sin(t * MathF.PI * 3f) * (1f - t);
        // The half-period shift makes the licks alternate. At t = 0.2 the left saw stands at 0.9
        // and adds about 3.1 pixels, while the right stands at 0.4 and adds about 0.6.
        return new(c - half - lick * Pow(Saw(t * 4.5f), 2f), c + half + lick * Pow(Saw(t * 4.5f + 0.5f), 2f));
    };

    /// <summary>
    /// Spreads count teeth between from and to; outside that range the plain body shows. For
    /// Hooked, 4 teeth over 0.12 to 0.8 take 0.17 of the length each. With down set a tooth is
    /// deepest at its guard end, so it hooks back; otherwise it is deepest towards the tip.
    /// </summary>
    private static BladeForm Teeth(float w, int count, float depth, float from, float to, bool down) => new(t =>
    {
        var half = w * (1f - 0.15f * t) * Taper(t, 0.55f, 1.5f);
        var on = t > from && t < to;
        float Tooth(float phase)
        {
            var s = Saw((t - from) / (to - from) * count + phase);
            // The whole part of the position numbers the tooth, so one noise value holds for the
            // full tooth and its depth does not jump midway. A noise of 0.5 gives exactly depth.
            return on ? depth * (0.7f + 0.6f * Ink.Noise(count, (int)((t - from) / (to - from) * count + phase))) * Pow(down ? 1f - s : s, 1.6f) : 0f;
        }
        // The right edge runs half a tooth ahead, which staggers the two sides.
        return new(-half - Tooth(0f), half + Tooth(0.5f));
    }, 0.5f);

    /// <summary>A bellied edge on the left and three big hooks raking back off the spine.</summary>
    private static Func<float, Edges> Wicked(float w) => t =>
    {
        // Ends at 0.35w, the same place as the spine below, so the tip closes.
        var left = -w + 1.35f * w * Pow(Ramp(t, 0.25f, 1f), 2.2f);
        var spine = Lerp(0.55f * w, 0.35f * w, Pow(t, 3f));
        // Three hooks of 0.22 of the length each. The value jumps to 9 pixels at a hook's guard
        // end and fades towards the tip, which leaves a flat shelf facing the guard.
        var hooks = t is > 0.1f and < 0.76f ? 9f * Pow(1f - Saw((t - 0.1f) / 0.66f * 3f), 2.2f) : 0f;
        return new(left, spine + hooks * (1f - 0.4f * t));
    };

    private static Func<float, Edges> Coral(float w) => t =>
    {
        var half = w * 0.8f * Taper(t, 0.62f, 1.1f);
        // The knobs stand 2 pixels proud up to t = 0.8, then shrink to nothing so the tip stays
        // clean.
        var knobs = (1f - Ramp(t, 0.8f, 1f)) * 2f;
        return new(-half - knobs * MathF.Abs(MathF.Sin(t * MathF.PI * 7f)), half + knobs * MathF.Abs(MathF.Sin(t * MathF.PI * 6f + 1.3f)));
    };

    /// <summary>A round knob sticking out of an edge.</summary>
    private static float Bump(float t, float at, float reach, float height) =>
        height * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow((t - at) / reach, 2f)));

    private static Func<float, Edges> Prong(float w, float side) => t =>
    {
        // At the guard the inner edge lies at 0.52w - 0.42w = 0.1w, so the two prongs start 0.2w
        // apart, and the gap widens upwards.
        var c = side * (0.52f * w + 0.12f * w * t);
        var half = 0.42f * w * Taper(t, 0.45f, 1.4f);
        return new(c - half, c + half);
    };

    /// <summary>
    /// The conditions are tested in order, so each range begins where the one before ends. Short
    /// ramps join the steps, and both edges finish at 0.5w.
    /// </summary>
    private static Func<float, Edges> Blocky(float w) => t => new(
        t < 0.55f ? -w : t < 0.6f ? Lerp(-w, -0.62f * w, Ramp(t, 0.55f, 0.6f)) : t < 0.84f ? -0.62f * w : Lerp(-0.62f * w, 0.5f * w, Ramp(t, 0.84f, 1f)),
        t < 0.42f ? 0.7f * w : t < 0.47f ? Lerp(0.7f * w, 0.9f * w, Ramp(t, 0.42f, 0.47f)) : t < 0.9f ? 0.9f * w : Lerp(0.9f * w, 0.5f * w, Ramp(t, 0.9f, 1f)));

    private static Func<float, Edges> Dao(float w) => t =>
    {
        var c = 0.35f * w * t * t;
        var u = Ramp(t, 0.8f, 1f);
        var right = c + 0.5f * w - 0.15f * w * u * u;
        // The blade widens upwards until t = 0.8. From there the left edge is drawn over to the
        // right one and equals it exactly at u = 1.
        return new(Lerp(c - w * (0.6f + 0.55f * t), right, Pow(u, 1.6f)), right);
    };

    /// <summary>Round drops clinging to both edges; reach is drop radius over the blade length.</summary>
    private static Func<float, Edges> Splash(float w) => t =>
    {
        var half = w * (1f - 0.12f * t) * Taper(t, 0.55f, 1.5f);
        // The drops are round only on a blade about 132 pixels long (4.5 / 0.034); other lengths
        // stretch them into ovals. Left and right drops sit at different heights so they do not
        // pair up.
        var left = MathF.Max(MathF.Max(Bump(t, 0.22f, 0.034f, 4.5f), Bump(t, 0.48f, 0.027f, 3.5f)), Bump(t, 0.7f, 0.019f, 2.5f));
        var right = MathF.Max(Bump(t, 0.34f, 0.03f, 4f), Bump(t, 0.6f, 0.023f, 3f));
        return new(-half - left, half + right);
    };
}
