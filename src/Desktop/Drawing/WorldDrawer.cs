using Microsoft.Xna.Framework;

namespace Whirlblade.Desktop.Drawing;

/// <summary>Draws the frame's world sprites in their order, each centred on its object at its drawn size.</summary>
public sealed class WorldDrawer(SpriteBrush brush, TextureCache textures)
{
    /// <summary>Called between the trails and the particles, inside an open batch.</summary>
    public void Draw(DrawList list)
    {
        for (var i = 0; i < list.SpriteCount; i++)
        {
            var renderer = list.SpriteAt(i);
            var pose = new WorldPose(renderer.Transform.DrawnMatrix);
            var size = renderer.Size * pose.Scale * renderer.DrawnStretch;
            var texture = textures.Get(renderer.Sprite!);
            var position = pose.Position + renderer.DrawnOffset;
            brush.Draw(texture, position, size, pose.Rotation, pose.Mirrored, Tint.Premultiply(renderer.Color), renderer.FillAmount);
            // With no alpha a premultiplied colour only adds: the sprite's own colours once more, where it is drawn.
            if (renderer.Flash > 0f)
                brush.Draw(texture, position, size, pose.Rotation, pose.Mirrored, new Color(renderer.Flash, renderer.Flash, renderer.Flash, 0f), renderer.FillAmount);
        }
    }
}
