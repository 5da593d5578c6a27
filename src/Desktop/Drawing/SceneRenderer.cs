using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whirlblade.Desktop.Pictures;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Desktop.Drawing;

/// <summary>
/// Draws what the scene holds, once per frame after its step: black (unless a picture covers the whole view first), the
/// canvases behind the world, the world's trails, sprites and particles, then the canvases in front, all inside the
/// letterboxed view.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly SpriteBrush _brush;
    private readonly TextDrawer _texts;
    private readonly TrailDrawer _trails;
    private readonly WorldDrawer _world;
    private readonly ParticleDrawer _particles;
    private readonly UiDrawer _ui;
    private readonly DrawList _list = new();

    /// <summary>How long a frame may spend uploading pictures painted in the background.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2);

    public SceneRenderer(GraphicsDevice device, PictureSource pictures)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        Textures = new TextureCache(device, pictures);
        _brush = new SpriteBrush(_batch, Textures);
        _texts = TextDrawer.FromBundledFont();
        _trails = new TrailDrawer(device);
        _world = new WorldDrawer(_brush, Textures);
        _particles = new ParticleDrawer(_brush, Textures);
        _ui = new UiDrawer(_brush, Textures, _texts);
    }

    public TextureCache Textures { get; }

    /// <summary>The pixels of every texture drawn from: the pictures' and the font's glyph pages.</summary>
    public long TextureBytes => FrameReport.PixelBytes(Textures.All.Concat(_texts.GlyphPages));

    /// <summary>The pixels of what the first frame shows, read or painted on all cores; needs no device, so any thread may ask.</summary>
    public static ReadyPicture[] FirstPictures(Engine.Core.Scene scene, PictureSource pictures) => pictures.Ready(FirstShown(scene));

    /// <summary>The pictures the scene's first frame shows: under a cover, only those of the canvases from it up.</summary>
    public static IEnumerable<Sprite> FirstShown(Engine.Core.Scene scene)
    {
        var list = new DrawList();
        list.Gather(scene);
        if (!list.Covered) return SceneSearch.Collect(scene, SpriteOf, shownOnly: true);
        var seen = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        var front = list.FrontCanvases;
        for (var i = list.FirstSeenFront; i < front.Count; i++) seen.UnionWith(SceneSearch.Collect(front[i].SceneObject, SpriteOf, shownOnly: true));
        return seen;
    }

    /// <summary>
    /// Called once after the scene is built: uploads what the first frame shows (<paramref name="first"/>), and queues
    /// the rest (hidden windows, templates, catalogues), and later whatever the scene names as coming soon, to be made
    /// ready in the background and uploaded a little each frame, so neither the first frame nor a later one waits for painting.
    /// </summary>
    public void Prepare(Engine.Core.Scene scene, IEnumerable<ReadyPicture> first)
    {
        Textures.Prepare(first);
        // What a cover hides at first is seen as soon as it fades: it is made ready before anything else.
        Textures.PrepareLater(SceneSearch.Collect(scene, SpriteOf, shownOnly: true));
        Textures.PrepareLater(AllPictures(scene));
        scene.ShowingSoon += Textures.PrepareLater;
    }

    /// <summary>
    /// Every picture the scene shows now or may show later: the ones it names for later, in its order, then its
    /// objects', shown or hidden.
    /// </summary>
    public static IEnumerable<Sprite> AllPictures(Engine.Core.Scene scene) => scene.LaterSprites.Concat(SceneSearch.Collect(scene, SpriteOf));

    private static Sprite? SpriteOf(Component component) => component switch
    {
        SpriteRenderer renderer => renderer.Sprite,
        Image image => image.Sprite,
        ParticleEmitter emitter => emitter.Sprite,
        _ => null,
    };

    public void Draw(Engine.Core.Scene scene, ViewLayout layout)
    {
        var whole = _device.Viewport;
        // Bars are cleared here, with the whole window; a view that fills the window is cleared by the brush, if at all.
        var bars = layout.View != whole.Bounds;
        if (bars) _device.Clear(Color.Black);
        // The view's viewport clips everything to the letterboxed area, so the bars stay black.
        _device.Viewport = new Viewport(layout.View);
        _list.Gather(scene);
        var projection = WorldProjection.For(scene.MainCamera, layout.Size);
        _brush.BeginFrame(projection, clear: !bars);
        // One batch for the whole frame: only trails (drawn by their own effect) and masks (clipped) break it.
        _brush.Begin();
        // Under a cover (the loading screen) only the canvases from it up are seen, so nothing beneath is drawn.
        if (!_list.Covered) DrawBeneathTheFront(scene, projection, layout);
        var front = _list.FrontCanvases;
        for (var i = _list.FirstSeenFront; i < front.Count; i++) _ui.Draw(front[i]);
        _brush.End();
        _device.Viewport = whole;
        Textures.UploadPainted(UploadBudget);
    }

    public void Dispose()
    {
        _brush.Dispose();
        _batch.Dispose();
        Textures.Dispose();
        _texts.Dispose();
        _trails.Dispose();
    }

    /// <summary>Inside the open batch: the canvases behind the world, the world's trails, sprites and particles.</summary>
    private void DrawBeneathTheFront(Engine.Core.Scene scene, WorldProjection projection, ViewLayout layout)
    {
        var back = _list.BackCanvases;
        for (var i = 0; i < back.Count; i++) _ui.Draw(back[i]);
        // The camera's shake moves the world's picture only: the canvases before and after it keep the plain mapping.
        var shaken = projection.Shifted(scene.MainCamera?.DrawOffset ?? Vector2.Zero);
        if (_list.Trails.Count > 0)
        {
            _brush.End();
            _trails.Draw(_list, shaken, layout.Size, scene.Time.Now);
            _brush.Begin();
        }
        _brush.UseProjection(shaken);
        _world.Draw(_list);
        _particles.Draw(_list);
        _brush.UseProjection(projection);
    }
}
