using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Tests.Text;
using UiText = Whirlblade.Engine.UI.Text;

namespace Whirlblade.Tests.Localisation;

/// <summary>Measures every shown text as the window's renderer lays it out and notes each that leaves its box.</summary>
internal sealed class TextFit : IDisposable
{
    // The default window (540 pixels for 1080 canvas units) and full screen on a 1080p display: the renderer picks
    // its rasterised font size by pixels, so both are measured.
    private static readonly float[] PixelsPerCanvasUnit = [0.5f, 1f];

    // A text may reach its box's edge: the glyphs' own side bearings leave a little air.
    private const float Slack = 2f;

    // A line's height is the font's whole line, from above the accents to below the descenders, of which the glyphs
    // fill about two thirds: a box that holds that share holds the ink.
    private const float InkShare = 0.7f;

    private readonly TextDrawer _drawer = new(Path.Combine(RepositoryRoot.Find(), TextDrawer.FontFile));

    public List<string> Faults { get; } = [];

    public void Dispose() => _drawer.Dispose();

    /// <summary>Notes every shown text wider than its box; with <paramref name="height"/>, also every one taller.</summary>
    public void Check(Scene scene, string screen, bool height = false)
    {
        foreach (var text in ShownTexts(scene))
        {
            var box = text.GetComponent<RectTransform>()!.Size;
            foreach (var scale in PixelsPerCanvasUnit)
            {
                var size = _drawer.Measure(text, scale);
                if (size.X > box.X + Slack || (height && size.Y * InkShare > box.Y + Slack))
                {
                    Faults.Add($"{screen}: {text.SceneObject.Path} \"{text.Value}\" at {text.ShownSize:0} is {size.X:0} x {size.Y:0} in a box of {box.X:0} x {box.Y:0} (at {scale} pixels a unit)");
                    break;
                }
            }
        }
    }

    /// <summary>The height of a text's lines as the window's renderer lays them out at 540 pixels across, in canvas units.</summary>
    public float LineHeight(UiText text) => _drawer.Measure(text, PixelsPerCanvasUnit[0]).Y / text.Value.Split('\n').Length;

    public static IEnumerable<UiText> ShownTexts(Scene scene)
    {
        var pending = new Stack<SceneObject>(scene.Roots);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            if (!node.ActiveInHierarchy) continue;
            if (node.GetComponent<UiText>() is { Value.Length: > 0 } text && node.GetComponent<RectTransform>() is not null) yield return text;
            for (var i = 0; i < node.Transform.ChildCount; i++) pending.Push(node.Transform.GetChild(i).SceneObject);
        }
    }
}
