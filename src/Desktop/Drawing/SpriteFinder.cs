/*
 * Walks the scene tree depth first from each root, adding to one shared set the sprite of each
 * component that can hold one. Components without a sprite add nothing.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Drawing;

/// <summary>Finds the sprites the scene's renderers, images and emitters hold, active or not, to paint them ahead of time.</summary>
public static class SpriteFinder
{
    public static HashSet<Sprite> Find(Engine.Core.Scene scene)
    {
        // Compared by reference, so a sprite shared by ten images is found once, while two
        // separate sprite objects both stay.
        var found = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots) Visit(root, found);
        return found;
    }

    private static void Visit(SceneObject node, HashSet<Sprite> found)
    {
        foreach (var component in node.Components)
        {
            var sprite = component switch
            {
                SpriteRenderer renderer => renderer.Sprite,
                Image image => image.Sprite,
                ParticleEmitter emitter => emitter.Sprite,
                _ => null,
            };
            if (sprite is not null) found.Add(sprite);
        }
        for (var i = 0; i < node.Transform.ChildCount; i++) Visit(node.Transform.GetChild(i).SceneObject, found);
    }
}
