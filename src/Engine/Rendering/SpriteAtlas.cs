namespace Whirlblade.Engine.Rendering;

/// <summary>Sprites looked up by their names.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites) _sprites[sprite.Name] = sprite;
    }

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
