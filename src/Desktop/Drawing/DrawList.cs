using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// What one frame draws, gathered by one walk of the scene after it stepped: canvases behind and in front of
/// the world, trails, world sprites in drawing order, and emitters with live particles. The lists are reused.
/// </summary>
public sealed class DrawList
{
    private readonly List<Ordered<Canvas>> _canvases = [];
    private readonly List<Ordered<SpriteRenderer>> _sprites = [];
    private readonly List<TrailRenderer> _trails = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<Canvas> _back = [];
    private readonly List<Canvas> _front = [];
    private int _visited;
    // The top-most covering front canvas, or -1.
    private int _cover = -1;

    /// <summary>Canvases with a negative sort order, lowest first.</summary>
    public IReadOnlyList<Canvas> BackCanvases => _back;

    /// <summary>Canvases with sort order zero or more, lowest first.</summary>
    public IReadOnlyList<Canvas> FrontCanvases => _front;

    /// <summary>
    /// True when a front canvas's cover is shown at full opacity: nothing drawn before that canvas can be seen, so only
    /// the front canvases from <see cref="FirstSeenFront"/> on are drawn.
    /// </summary>
    public bool Covered => _cover >= 0;

    /// <summary>The index in <see cref="FrontCanvases"/> of the lowest canvas seen: the top-most covering one, or 0.</summary>
    public int FirstSeenFront => Math.Max(_cover, 0);

    public IReadOnlyList<TrailRenderer> Trails => _trails;
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;
    public int SpriteCount => _sprites.Count;

    /// <summary>World sprite i in drawing order: by sorting order, then tree order.</summary>
    public SpriteRenderer SpriteAt(int i) => _sprites[i].Item;

    /// <summary>Called once per frame, after the scene's step and before drawing.</summary>
    public void Gather(Engine.Core.Scene scene)
    {
        _canvases.Clear();
        _sprites.Clear();
        _trails.Clear();
        _emitters.Clear();
        _back.Clear();
        _front.Clear();
        _visited = 0;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], true);
        _sprites.Sort(Ordered<SpriteRenderer>.Comparison);
        _canvases.Sort(Ordered<Canvas>.Comparison);
        foreach (var entry in _canvases) (entry.Item.SortOrder < 0 ? _back : _front).Add(entry.Item);
        _cover = _front.FindLastIndex(static canvas => canvas.Cover is { Sprite: not null, Color.A: byte.MaxValue } cover && cover.SceneObject.ActiveInHierarchy);
    }

    private void Visit(SceneObject node, bool parentActive)
    {
        var active = parentActive && node.ActiveSelf && !node.IsDestroying;
        var order = _visited++;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A canvas anywhere in the tree draws, not only at a root (the ad bridge carries its own).
                case Canvas canvas when active:
                    _canvases.Add(new Ordered<Canvas>(canvas, canvas.SortOrder, order));
                    break;
                case SpriteRenderer { Enabled: true, Sprite: not null } sprite when active:
                    _sprites.Add(new Ordered<SpriteRenderer>(sprite, sprite.SortingOrder, order));
                    break;
                case TrailRenderer { PointCount: > 1 } trail when active:
                    _trails.Add(trail);
                    break;
                // Particles already out keep flying while their emitter's object is switched off.
                case ParticleEmitter { Count: > 0 } emitter:
                    _emitters.Add(emitter);
                    break;
            }
        }
        for (var i = 0; i < node.Transform.ChildCount; i++) Visit(node.Transform.GetChild(i).SceneObject, active);
    }
}
