using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Draws one canvas: a depth-first walk of its active objects, each object's image, then its text. A subtree
/// whose root carries a sorting override is drawn after the rest of the canvas, in the overrides' order.
/// </summary>
public sealed class UiDrawer(SpriteBrush brush, TextureCache textures, TextDrawer texts)
{
    private readonly List<Ordered<SceneObject>> _overrides = [];
    private int _visited;

    /// <summary>Called for each canvas in turn, inside an open batch.</summary>
    public void Draw(Canvas canvas)
    {
        _overrides.Clear();
        _visited = 0;
        Walk(canvas.SceneObject, canvas.SceneObject, drawing: true);
        _overrides.Sort(Ordered<SceneObject>.Comparison);
        for (var i = 0; i < _overrides.Count; i++)
        {
            var root = _overrides[i].Item;
            DrawSubtree(root, root);
        }
    }

    /// <summary>Draws the subtree (when drawing) and notes every override root inside it, nested ones included.</summary>
    private void Walk(SceneObject node, SceneObject canvasRoot, bool drawing)
    {
        if (!node.ActiveSelf || node.IsDestroying) return;
        var parts = Parts.Of(node);
        // A canvas inside this one takes its own turn, in its own sort order.
        if (node != canvasRoot && parts.Canvas is not null) return;
        var order = _visited++;
        if (node != canvasRoot && parts.Sorting is { } sorting)
        {
            _overrides.Add(new Ordered<SceneObject>(node, sorting.Order, order));
            drawing = false;
        }
        if (drawing) DrawNode(node, parts);
        var clipped = drawing && BeginMask(node, parts);
        for (var i = 0; i < node.Transform.ChildCount; i++) Walk(node.Transform.GetChild(i).SceneObject, canvasRoot, drawing);
        if (clipped) EndMask();
    }

    /// <summary>A masked subtree is drawn in a batch of its own, clipped to the mask's rectangle.</summary>
    private bool BeginMask(SceneObject node, Parts parts)
    {
        if (parts.Mask is null || parts.Rect is not { } rect) return false;
        var world = node.Transform.DrawnMatrix;
        var min = Vector3.Transform(new Vector3(rect.RectMin, 0f), world);
        var max = Vector3.Transform(new Vector3(rect.RectMax, 0f), world);
        brush.End();
        brush.BeginClipped(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
        return true;
    }

    private void EndMask()
    {
        brush.End();
        brush.Begin();
    }

    /// <summary>Draws one override's subtree, leaving out the overrides nested in it: they take their own turn.</summary>
    private void DrawSubtree(SceneObject node, SceneObject overrideRoot)
    {
        if (!node.ActiveSelf || node.IsDestroying) return;
        var parts = Parts.Of(node);
        if (node != overrideRoot && parts.Sorting is not null) return;
        DrawNode(node, parts);
        for (var i = 0; i < node.Transform.ChildCount; i++) DrawSubtree(node.Transform.GetChild(i).SceneObject, overrideRoot);
    }

    private void DrawNode(SceneObject node, Parts parts)
    {
        var (image, text) = (parts.Image, parts.Text);
        if (image is null && text is null) return;
        if (parts.Rect is not { } rect) return;
        var world = node.Transform.DrawnMatrix;
        var pose = new WorldPose(world);
        var min = rect.RectMin;
        var max = rect.RectMax;
        var middle = Vector3.Transform(new Vector3((min + max) / 2f, 0f), world);
        var centre = new Vector2(middle.X, middle.Y);
        var size = (max - min) * pose.Scale;
        if (size.X <= 0f || size.Y <= 0f) return;
        if (image is not null) DrawImage(image, centre, size, pose);
        if (text is null) return;
        var pixelCentre = brush.Projection.ToPixels(centre);
        var pixelSize = size * brush.Projection.PixelsPerUnit;
        var pixelsPerUnit = pose.Scale.Y * brush.Projection.PixelsPerUnit.Y;
        if (Admits(text, pixelCentre, pixelSize, pose.Rotation, pixelsPerUnit)) texts.Draw(brush.Direct(), text, pixelCentre, pixelSize, pose.Rotation, pixelsPerUnit);
    }

    /// <summary>A text is one operation of the stream; its glyphs follow from these inputs and the font.</summary>
    private bool Admits(Text text, Vector2 pixelCentre, Vector2 pixelSize, float rotation, float pixelsPerUnit)
    {
        var stream = brush.Stream;
        stream.Mix(text.Value);
        stream.Mix(text.Color);
        stream.Mix(text.ShownSize);
        stream.Mix((ulong)text.Alignment ^ (text.Shadow ? 0x100UL : 0UL));
        stream.Mix(pixelCentre);
        stream.Mix(pixelSize);
        stream.Mix(rotation);
        stream.Mix(pixelsPerUnit);
        return stream.Admit(0f);
    }

    private void DrawImage(Image image, Vector2 centre, Vector2 size, WorldPose pose)
    {
        var sprite = image.Sprite;
        if (sprite is not null && image.PreserveAspect)
        {
            var aspect = sprite.PixelWidth / (float)sprite.PixelHeight;
            if (size.X / size.Y > aspect) size.X = size.Y * aspect;
            else size.Y = size.X / aspect;
        }
        var texture = sprite is null ? textures.White : textures.Get(sprite);
        brush.Draw(texture, centre, size, pose.Rotation, pose.Mirrored, Tint.Premultiply(image.Color), image.FillAmount);
    }

    /// <summary>What the walk asks of a node, found in one pass over its components (the first of each kind, as GetComponent finds).</summary>
    private readonly record struct Parts(Canvas? Canvas, SortingOverride? Sorting, RectMask? Mask, RectTransform? Rect, Image? Image, Text? Text)
    {
        public static Parts Of(SceneObject node)
        {
            Canvas? canvas = null;
            SortingOverride? sorting = null;
            RectMask? mask = null;
            RectTransform? rect = null;
            Image? image = null;
            Text? text = null;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Canvas c: canvas ??= c; break;
                    case SortingOverride s: sorting ??= s; break;
                    case RectMask m: mask ??= m; break;
                    case RectTransform r: rect ??= r; break;
                    case Image picture: image ??= picture; break;
                    case Text t: text ??= t; break;
                }
            }
            return new Parts(canvas, sorting, mask, rect, image, text);
        }
    }
}
