using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Screens;

/// <summary>
/// Shows where the keys' focus is: four gold brackets just outside the focused button's corners, gently pulsing on
/// the unscaled clock. Hidden while the focus is not in use.
/// </summary>
public sealed class FocusHighlight : Behaviour
{
    /// <summary>How far outside the button the brackets stand, in canvas units.</summary>
    public const float Margin = 10f;

    private const float PulseSpeed = 5f;
    private const float PulseDepth = 0.25f;

    /// <summary>Top left, top right, bottom left, bottom right; each has its pivot on its outer corner.</summary>
    public RectTransform[] corners = [];

    public Image[] images = [];

    /// <summary>The button the brackets stand around, or null while they are hidden.</summary>
    public Button? Around { get; private set; }

    protected override void Update()
    {
        var focus = Scene.Focus;
        Around = focus.Visible ? focus.Focused : null;
        var rect = Around?.GetComponent<RectTransform>();
        var shown = rect is not null;
        foreach (var corner in corners)
            if (corner.SceneObject.ActiveSelf != shown) corner.SceneObject.SetActive(shown);
        if (rect is null) return;
        var margin = Margin * corners[0].Transform.LossyScale.X;
        var low = rect.Transform.TransformPoint(new Vector3(rect.RectMin, 0f));
        var high = rect.Transform.TransformPoint(new Vector3(rect.RectMax, 0f));
        corners[0].Transform.Position = new Vector3(low.X - margin, high.Y + margin, 0f);
        corners[1].Transform.Position = new Vector3(high.X + margin, high.Y + margin, 0f);
        corners[2].Transform.Position = new Vector3(low.X - margin, low.Y - margin, 0f);
        corners[3].Transform.Position = new Vector3(high.X + margin, low.Y - margin, 0f);
        var alpha = 1f - PulseDepth * (0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * PulseSpeed));
        foreach (var image in images) image.Color = new Color(1f, 1f, 1f, alpha);
    }
}
