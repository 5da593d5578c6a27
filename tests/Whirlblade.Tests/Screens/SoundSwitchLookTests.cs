/*
 * Measures whether the sound button's glyph can be told from its face once the image's tint is
 * applied, with sound on and off. It gathers the luminance of the pixels inside the round face,
 * takes a dark and a light level from the sorted list, and compares them as a contrast ratio.
 */
using Whirlblade.Engine.UI;
using Whirlblade.Screens;
using Whirlblade.Tests.Scenario;

namespace Whirlblade.Tests.Screens;

[Collection(SceneCollection.Name)]
public class SoundSwitchLookTests
{
    // The switch's round face in its 160 x 160 picture; the glyph sits in the middle of it.
    private const float CentreX = 80f, CentreY = 76f, FaceRadius = 56f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_glyph_stands_out_from_the_tinted_face_in_both_states(bool on)
    {
        _ = new GameHarness();
        InGameUIScript.Instance!.ChangeSoundStateIcon(on);
        var image = InGameUIScript.Instance.SoundButton.GetComponent<Image>()!;

        var pixels = image.Sprite!.Pixels;
        var tint = image.Color.ToVector4();
        var luminances = new List<double>();
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                // Comparing squared distances keeps the transparent corners and rim out of the
                // sample.
                if ((x - CentreX) * (x - CentreX) + (y - CentreY) * (y - CentreY) > FaceRadius * FaceRadius) continue;
                var i = (y * pixels.Width + x) * 4;
                luminances.Add(RelativeLuminance(pixels.Rgba[i] * tint.X, pixels.Rgba[i + 1] * tint.Y, pixels.Rgba[i + 2] * tint.Z));
            }
        }
        luminances.Sort();
        // Taking the levels a twentieth in from each end, items 50 and 950 of 1000, keeps a few
        // stray edge pixels from deciding the result.
        var dark = luminances[luminances.Count / 20];
        var light = luminances[luminances.Count * 19 / 20];

        // The contrast asked of large symbols on a screen; white on green or red got about 1.2.
        var contrast = (light + 0.05) / (dark + 0.05);
        Assert.True(contrast >= 3.0, $"contrast {contrast:F2}");
    }

    private static double RelativeLuminance(float r, float g, float b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    /// <summary>
    /// Undoes the sRGB curve for a 0 to 255 channel, since luminance weights apply to linear light.
    /// Channels up to about 10.3 fall on the straight part.
    /// </summary>
    private static double Linear(float channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
