namespace Whirlblade.Desktop.Drawing;

/// <summary>Draws every live particle as its emitter's sprite (or a soft dot), fading out over its lifetime.</summary>
public sealed class ParticleDrawer(SpriteBrush brush, TextureCache textures)
{
    /// <summary>Called after the world sprites, inside an open batch.</summary>
    public void Draw(DrawList list)
    {
        var emitters = list.Emitters;
        for (var e = 0; e < emitters.Count; e++)
        {
            var emitter = emitters[e];
            var texture = emitter.Sprite is { } sprite ? textures.Get(sprite) : textures.SoftDot;
            var aspect = texture.Width / (float)texture.Height;
            for (var i = 0; i < emitter.Count; i++)
            {
                ref readonly var particle = ref emitter.ParticleAt(i);
                var fade = particle.Lifetime > 0f ? 1f - particle.Age / particle.Lifetime : 0f;
                var size = new Microsoft.Xna.Framework.Vector2(particle.Size * aspect, particle.Size);
                brush.Draw(texture, emitter.DrawnPosition(i), size, particle.Rotation, false, Tint.Premultiply(emitter.Color, fade));
            }
        }
    }
}
