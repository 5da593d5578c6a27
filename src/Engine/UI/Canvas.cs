using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;

namespace Whirlblade.Engine.UI;

/// <summary>
/// A screen-space canvas of 1080 x 1920 canvas units laid over the camera's view. Its children are UI objects
/// with rect transforms; canvases with a negative <see cref="SortOrder"/> are drawn behind the world.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>World units per canvas unit: the canvas spans the camera's 10-unit view height.</summary>
    public const float WorldUnitsPerCanvasUnit = 10f / 1920f;

    public int SortOrder { get; set; }

    /// <summary>
    /// An image of this canvas that fills the view with an opaque picture (a loading screen): while it is shown at full
    /// opacity, nothing drawn before this canvas can be seen, so a host need neither draw that nor have it ready.
    /// </summary>
    public Image? Cover { get; set; }

    internal override void OnAttached()
    {
        var rect = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
        rect.SizeDelta = ReferenceSize;
        Transform.LocalScale = new Vector3(WorldUnitsPerCanvasUnit, WorldUnitsPerCanvasUnit, 1f);
        Scene.Ui.Add(this);
    }

    internal override void OnDetached() => Scene.Ui.Remove(this);
}
