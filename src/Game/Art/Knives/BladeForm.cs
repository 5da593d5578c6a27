namespace Whirlblade.Art.Knives;

/// <summary>Left and right edge of a prong, in pixels from the knife's centre line.</summary>
internal readonly record struct Edges(float Left, float Right);

/// <summary>A round hole through the blade, at a fraction of its length and a pixel offset across.</summary>
internal readonly record struct Cut(float T, float X, float Radius);

/// <summary>
/// A blade outline as profiles: each prong maps t (0 at the guard, 1 at the tip) to its edges.
/// <paramref name="Ridge"/> is the fraction across each prong where the darker spine side begins.
/// </summary>
internal sealed record BladeForm(Func<float, Edges>[] Prongs, float Ridge, Cut[] Cuts)
{
    public BladeForm(Func<float, Edges> prong, float ridge = 0.5f) : this([prong], ridge, []) { }
}
