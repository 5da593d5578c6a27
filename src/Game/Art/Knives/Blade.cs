using SkiaSharp;

namespace Whirlblade.Art.Knives;

/// <summary>A blade form placed on the canvas (x from the centre line, y down from the top), turned into paths.</summary>
internal sealed class Blade : IDisposable
{
    private const int Samples = 180;
    /// <summary>How far the blade runs on under the guard, so no gap shows.</summary>
    private const float Tang = 6f;

    public Blade(BladeForm form, float tip, float bottom)
    {
        Form = form;
        Tip = tip;
        Bottom = bottom;
        Outline = BuildOutline();
    }

    public BladeForm Form { get; }
    public float Tip { get; }
    public float Bottom { get; }
    public float Length => Bottom - Tip;
    public SKPath Outline { get; }

    public float Y(float t) => Bottom - t * Length;

    public Edges EdgesAt(float t, int prong = 0) => Form.Prongs[prong](Math.Clamp(t, 0f, 1f));

    /// <summary>The point a fraction <paramref name="across"/> from the left edge to the right.</summary>
    public SKPoint At(float t, float across, int prong = 0)
    {
        var e = EdgesAt(t, prong);
        return new(e.Left + (e.Right - e.Left) * across, Y(t));
    }

    /// <summary>The strip of every prong between two fractions across, over the whole length.</summary>
    public SKPath Band(float from, float to, float t0 = 0f, float t1 = 1f) => Band(_ => from, _ => to, t0, t1);

    /// <summary>A strip whose sides wander across the blade along its length.</summary>
    public SKPath Band(Func<float, float> from, Func<float, float> to, float t0 = 0f, float t1 = 1f)
    {
        using var b = new SKPathBuilder();
        for (var p = 0; p < Form.Prongs.Length; p++)
        {
            AddSide(b, p, from, t0, t1, true);
            AddSide(b, p, to, t1, t0, false);
            b.Close();
        }
        return b.Detach();
    }

    /// <summary>A line along the blade at a fraction across, for ridges, veins and grooves.</summary>
    public SKPath Line(float across, float t0, float t1, int prong = 0) => Line(_ => across, t0, t1, prong);

    public SKPath Line(Func<float, float> across, float t0, float t1, int prong = 0)
    {
        using var b = new SKPathBuilder();
        AddSide(b, prong, across, t0, t1, true);
        return b.Detach();
    }

    public void Dispose() => Outline.Dispose();

    private SKPath BuildOutline()
    {
        using var b = new SKPathBuilder();
        for (var p = 0; p < Form.Prongs.Length; p++)
        {
            var e = EdgesAt(0f, p);
            b.MoveTo(e.Left, Bottom + Tang);
            AddSide(b, p, _ => 0f, 0f, 1f, false);
            AddSide(b, p, _ => 1f, 1f, 0f, false);
            b.LineTo(e.Right, Bottom + Tang);
            b.Close();
        }
        var path = b.Detach();
        foreach (var cut in Form.Cuts)
        {
            using var hole = Shapes.Oval(cut.X, Y(cut.T), cut.Radius, cut.Radius);
            var cutOut = path.Op(hole, SKPathOp.Difference);
            if (cutOut is null) continue;
            path.Dispose();
            path = cutOut;
        }
        return path;
    }

    private void AddSide(SKPathBuilder b, int prong, Func<float, float> across, float t0, float t1, bool start)
    {
        for (var i = 0; i <= Samples; i++)
        {
            var t = t0 + (t1 - t0) * i / Samples;
            var point = At(t, across(t), prong);
            if (start && i == 0) b.MoveTo(point);
            else b.LineTo(point);
        }
    }
}
