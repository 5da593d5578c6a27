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
            var size = renderer.Size * pose.Scale;
            brush.Draw(textures.Get(renderer.Sprite!), pose.Position, size, pose.Rotation, pose.Mirrored, Tint.Premultiply(renderer.Color), renderer.FillAmount);
        }
    }
}
