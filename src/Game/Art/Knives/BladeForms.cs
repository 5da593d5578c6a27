/*
 * Turns a shape and a half width into a BladeForm, whose functions give the left and right edge at
 * height t. Of picks the formula and hands shapes it does not list to FancyBlades.Of, which in
 * turn borrows the helpers below. The formulas run only when Blade samples them, with t clamped to
 * 0..1, so they need to hold in that range alone.
 */
namespace Whirlblade.Art.Knives;

/// <summary>The profile of every blade shape, for a half width of <c>w</c> pixels.</summary>
internal static class BladeForms
{
    /// <summary>
    /// Pointed shapes bring both edges together at t = 1: the Bowie's left edge ends at -w + 0.9w
    /// and its right at -0.1w, the same place. Change one of the two numbers and the tip turns
    /// blunt or crosses over.
    /// </summary>
    public static BladeForm Of(BladeShape shape, float w) => shape switch
    {
        BladeShape.Paddle => Sym(t => w * (1f - 0.1f * t) * Dome(t, 0.8f)),
        BladeShape.Kitchen => new(t => new(-w + 1.45f * w * Pow(Ramp(t, 0.3f, 1f), 2.4f), Kitchen(t, w)), 0.62f),
        BladeShape.Bowie => new(t => new(-w + 0.9f * w * Pow(Ramp(t, 0.35f, 1f), 2.3f),
            t < 0.62f ? 0.85f * w : Lerp(0.85f * w, -0.1f * w, Pow(Ramp(t, 0.62f, 1f), 0.85f))), 0.6f),
        BladeShape.Tanto => new(t => new(Lerp(-w, 0.55f * w, Ramp(t, 0.8f, 1f)), Lerp(0.8f * w, 0.55f * w, Pow(Ramp(t, 0.88f, 1f), 1.5f))), 0.6f),
        BladeShape.Dagger => Sym(t => w * (1f - 0.12f * t) * Taper(t, 0.55f, 1.6f)),
        BladeShape.Leaf => Sym(t => t < 0.4f ? w * (0.55f + 0.45f * MathF.Sin(t / 0.4f * MathF.PI / 2f)) : w * Taper(t, 0.4f, 1.7f)),
        BladeShape.Broad => Sym(t => w * (1f - 0.18f * t) * Taper(t, 0.82f, 1.3f)),
        BladeShape.Needle => Sym(t => MathF.Max(w * Pow(1f - t, 0.8f), 0.2f) + 2.5f * (1f - Ramp(t, 0f, 0.06f))),
        BladeShape.Katana => new(Katana(w), 0.66f),
        BladeShape.Cleaver => new([t => new(-w + 0.2f * w * Pow(Ramp(t, 0.9f, 1f), 2f), Lerp(0.65f * w, -0.8f * w, Ramp(t, 0.86f, 1f)))],
            0.7f, [new(0.8f, 0.2f * w, 3.6f)]),
        BladeShape.Serrated => new(t => new(-w + 1.45f * w * Pow(Ramp(t, 0.3f, 1f), 2.4f) - (t < 0.3f ? 1.6f * Saw(t * 16f) : 0f),
            Kitchen(t, w) + (t is > 0.06f and < 0.7f ? 4f * Pow(Saw(t * 9f), 1.6f) : 0f)), 0.55f),
        BladeShape.Claw => Bent(t => 0.45f * w - 1.9f * w * t * t, t => w * MathF.Max(1f - Pow(t, 1.4f), 0.02f), 0.6f),
        BladeShape.Horn => Bent(t => 0.35f * w - 0.9f * w * t * t, t => w * Pow(1f - t, 0.9f), 0.5f),
        BladeShape.Jambiya => Bent(t => -0.35f * w + 1.6f * w * Pow(t, 2.6f), t => w * (1f - 0.25f * t) * Taper(t, 0.6f, 1.5f), 0.5f),
        BladeShape.Wavy => Bent(t => 0.28f * w * MathF.Sin(t * MathF.PI * 5f) * (1f - t), t => w * (1f - 0.2f * t) * Taper(t, 0.75f, 1.3f), 0.5f),
        BladeShape.Bolt => Bent(t => w * 0.75f * Tri(t * 2.5f + 0.25f) * (1f - 0.5f * t), t => w * 0.48f * (1f - 0.35f * t) * Taper(t, 0.84f, 1f) + 0.3f, 0.5f),
        _ => FancyBlades.Of(shape, w),
    };

    public static BladeForm Sym(Func<float, float> half, float ridge = 0.5f) => new(t => new(-half(t), half(t)), ridge);

    /// <summary>
    /// The half width is measured level, not at right angles to the centre line, so a steep bend
    /// looks thinner.
    /// </summary>
    public static BladeForm Bent(Func<float, float> centre, Func<float, float> half, float ridge) =>
        new(t => new(centre(t) - half(t), centre(t) + half(t)), ridge);

    /// <summary>
    /// Ramp(0.8, 0.6, 1) is 0.5. The bounds must differ, since their difference is the divisor.
    /// </summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);

    /// <summary>
    /// The result stays between a and b only while t is in 0..1.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// A negative base with a fractional exponent would give NaN and spoil the outline, so it
    /// counts as 0.
    /// </summary>
    public static float Pow(float x, float p) => MathF.Pow(MathF.Max(x, 0f), p);

    /// <summary>1 up to <paramref name="start"/>, then falling to a point at the tip.</summary>
    public static float Taper(float t, float start, float power) => 1f - Pow(Ramp(t, start, 1f), power);

    /// <summary>1 up to <paramref name="start"/>, then a round end.</summary>
    public static float Dome(float t, float start) => MathF.Sqrt(1f - Pow(Ramp(t, start, 1f), 2f));

    /// <summary>Rising 0..1 teeth.</summary>
    public static float Saw(float x) => x - MathF.Floor(x);

    /// <summary>A triangle wave between -1 and 1.</summary>
    public static float Tri(float x) => 4f * MathF.Abs(Saw(x) - 0.5f) - 1f;

    /// <summary>
    /// The spine ends at 0.45w, where the Kitchen and Serrated left edges also arrive (-w + 1.45w).
    /// </summary>
    private static float Kitchen(float t, float w) => t < 0.7f ? 0.8f * w : Lerp(0.8f * w, 0.45f * w, Pow(Ramp(t, 0.7f, 1f), 2f));

    private static Func<float, Edges> Katana(float w) => t =>
    {
        var c = 1.1f * w * t * t;
        var u = Ramp(t, 0.86f, 1f);
        // At the tip the left edge reaches c + 0.6w and the right c + 0.59w, which closes the
        // point.
        return new(c - 0.85f * w + 1.45f * w * Pow(u, 1.6f), c + 0.85f * w - 0.26f * w * u * u);
    };
}
