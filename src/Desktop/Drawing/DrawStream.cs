using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// One walk of a frame's drawing, as a numbered stream of operations (a quad, a fan, a text, a trail): each is folded
/// into a running hash of everything that decides its pixels, and only those inside the walk's span reach the GPU. The
/// hash after the last operation that covers the whole view, and after the last of all, say whether what lies under
/// that point is what an earlier walk drew there, so a kept picture of it can stand in.
/// </summary>
public sealed class DrawStream
{
    private int _from;
    private int _to;
    private int _count;
    private ulong _hash;
    private float _fill;

    /// <summary>Where the last operation covering the whole view ends, or <see cref="FrameCut.None"/>.</summary>
    public FrameCut Cover { get; private set; }

    /// <summary>Everything walked so far.</summary>
    public FrameCut End => new(_count, _hash, _fill);

    /// <summary>
    /// The share of the view's pixels this frame's walks handed to the GPU, in views: the quads' and fans' bounds (not the
    /// glyphs', nor quads an opaque one over the whole view took out) and any kept picture.
    /// </summary>
    public float Filled { get; private set; }

    /// <summary>Starts a walk that hands operations <paramref name="from"/> up to, not including, <paramref name="to"/> to the GPU.</summary>
    public void Begin(int from, int to)
    {
        (_from, _to, _count, _hash, _fill) = (from, to, 0, 0UL, 0f);
        Cover = FrameCut.None;
    }

    /// <summary>Called before a frame's first walk.</summary>
    public void NewFrame() => Filled = 0f;

    /// <summary>Folds something the next operation depends on into the hash.</summary>
    public void Mix(ulong value) => _hash = (BitOperations.RotateLeft(_hash ^ (value * 0x9E3779B97F4A7C15UL), 27) * 0xC2B2AE3D27D4EB4FUL) + 0x165667B19E3779F9UL;

    public void Mix(float value) => Mix((ulong)(uint)BitConverter.SingleToInt32Bits(value));

    public void Mix(Vector2 value)
    {
        Mix(value.X);
        Mix(value.Y);
    }

    public void Mix(Microsoft.Xna.Framework.Color value) => Mix((ulong)value.PackedValue);

    /// <summary>A texture by identity and size: one made again after it was let go counts as a new one.</summary>
    public void Mix(Texture2D texture) => Mix(((ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32) ^ (ulong)(uint)(texture.Width * 65536 + texture.Height));

    public void Mix(string value) => Mix((ulong)(uint)value.GetHashCode());

    /// <summary>
    /// Closes the operation whose inputs were just mixed in; <paramref name="fill"/> is how many views its pixels would
    /// fill. True when this walk hands it to the GPU.
    /// </summary>
    public bool Admit(float fill)
    {
        var index = _count++;
        Mix((ulong)index);
        _fill += fill;
        var admitted = index >= _from && index < _to;
        if (admitted) Filled += fill;
        return admitted;
    }

    /// <summary>An admitted quad that an opaque one over the whole view took out before it reached the GPU.</summary>
    public void Hidden(float fill) => Filled -= fill;

    /// <summary>The operation just admitted covers the whole view: what came before it is hidden or seen through it alone.</summary>
    public void CoversView() => Cover = End;

    /// <summary>A kept picture of the whole view was drawn in place of the operations under a cut.</summary>
    public void CountKept() => Filled += 1f;
}
