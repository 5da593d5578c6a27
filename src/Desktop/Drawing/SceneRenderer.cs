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
    private readonly StillLayer _still;
    private FrameCut _lastCover = FrameCut.None;
    private FrameCut _lastEnd = FrameCut.None;
    private bool _lookForStill;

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
        _still = new StillLayer(device);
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

    /// <summary>The share of the view's pixels the last frame handed to the GPU, in views (see <see cref="DrawStream.Filled"/>).</summary>
    public float LastFilled { get; private set; }

    /// <summary>
    /// Draws the frame. Where the drawing under a cut (the last operation that covers the whole view, such as a window's
    /// dim, or the end) is what the frame before drew there, the kept picture of it stands in and only what comes after
    /// the cut is drawn: a screen over a frozen run costs one fill and its panel, not every layer of the run again. A
    /// frame only looks for such a cut when the one before found one, so a moving frame is walked once.
    /// </summary>
    public void Draw(Engine.Core.Scene scene, ViewLayout layout)
    {
        var whole = _device.Viewport;
        _list.Gather(scene);
        var projection = WorldProjection.For(scene.MainCamera, layout.Size);
        _brush.Stream.NewFrame();
        var looked = _lookForStill;
        var still = looked ? FindStill(scene, projection, layout) : null;
        // Bars are cleared here, with the whole window (after any kept picture was made: going back to the window may
        // have cleared it); a view that fills the window is cleared by the brush, if at all.
        _device.Viewport = whole;
        var bars = layout.View != whole.Bounds;
        if (bars) _device.Clear(Color.Black);
        if (still is { } cut)
        {
            _device.Viewport = new Viewport(layout.View);
            _still.Draw(_batch);
            _brush.Stream.CountKept();
            if (cut.Ops < _lastEnd.Ops) Walk(scene, projection, layout.View, cut.Ops, int.MaxValue, clear: false);
        }
        else
        {
            _still.NotDrawn();
            var (cover, end) = Walk(scene, projection, layout.View, 0, int.MaxValue, clear: !bars);
            // A frame that looked and found nothing still already told the next one how it ends.
            if (!looked)
            {
                _lookForStill = Still(cover, _lastCover) is not null || Still(end, _lastEnd) is not null;
                (_lastCover, _lastEnd) = (cover, end);
            }
        }
        LastFilled = _brush.Stream.Filled;
        _device.Viewport = whole;
        Textures.UploadPainted(UploadBudget);
    }

    /// <summary>
    /// Walks the frame without drawing it, for its cuts: the one that is still (the end before the last cover), with
    /// the kept picture made of what lies under it if it does not hold that already; null when none is still.
    /// </summary>
    private FrameCut? FindStill(Engine.Core.Scene scene, WorldProjection projection, ViewLayout layout)
    {
        var (cover, end) = Walk(scene, projection, layout.View, 0, 0, clear: false);
        var size = layout.View.Size;
        var (stillEnd, stillCover) = (Still(end, _lastEnd), Still(cover, _lastCover));
        // The cut already kept goes first: a pulse over a window that holds still now and then would otherwise make
        // the picture again at each switch between its end and the window's dim.
        var still = Held(stillEnd, size) ?? Held(stillCover, size) ?? stillEnd ?? stillCover;
        (_lastCover, _lastEnd) = (cover, end);
        _lookForStill = still is not null;
        if (still is not { } cut) return null;
        if (!_still.Holds(cut, size))
        {
            _still.BeginKeeping(size);
            Walk(scene, projection, new Rectangle(Point.Zero, size), 0, cut.Ops, clear: true, keeping: true);
            _still.EndKeeping(cut);
        }
        return cut;
    }

    private FrameCut? Held(FrameCut? cut, Point size) => cut is { } c && _still.Holds(c, size) ? c : null;

    /// <summary>The cut, when it is the same as the frame before's and keeping what lies under it pays.</summary>
    private static FrameCut? Still(FrameCut now, FrameCut before) => now.WorthKeeping && now == before ? now : null;

    /// <summary>
    /// One walk of the frame's drawing in <paramref name="view"/> (the letterboxed view, or the whole of a kept picture),
    /// handing operations <paramref name="from"/> to <paramref name="to"/> to the GPU; gives the walk's last cover and its end.
    /// </summary>
    private (FrameCut Cover, FrameCut End) Walk(Engine.Core.Scene scene, WorldProjection projection, Rectangle view, int from, int to, bool clear, bool keeping = false)
    {
        // The view's viewport clips everything to the letterboxed area, so the bars stay black.
        _device.Viewport = new Viewport(view);
        var stream = _brush.Stream;
        stream.Begin(from, to);
        _brush.BeginFrame(projection, clear, keeping);
        // One batch for the whole frame: only trails (drawn by their own effect) and masks (clipped) break it.
        _brush.Begin();
        // Under a cover (the loading screen) only the canvases from it up are seen, so nothing beneath is drawn.
        if (!_list.Covered) DrawBeneathTheFront(scene, projection, new Vector2(view.Width, view.Height));
        var front = _list.FrontCanvases;
        for (var i = _list.FirstSeenFront; i < front.Count; i++) _ui.Draw(front[i]);
        _brush.End();
        return (stream.Cover, stream.End);
    }

    public void Dispose()
    {
        _brush.Dispose();
        _batch.Dispose();
        Textures.Dispose();
        _texts.Dispose();
        _trails.Dispose();
        _still.Dispose();
    }

    /// <summary>Inside the open batch: the canvases behind the world, the world's trails, sprites and particles.</summary>
    private void DrawBeneathTheFront(Engine.Core.Scene scene, WorldProjection projection, Vector2 viewSize)
    {
        var back = _list.BackCanvases;
        for (var i = 0; i < back.Count; i++) _ui.Draw(back[i]);
        // The camera's shake moves the world's picture only: the canvases before and after it keep the plain mapping.
        var shaken = projection.Shifted(scene.MainCamera?.DrawOffset ?? Vector2.Zero);
        if (_list.Trails.Count > 0)
        {
            _brush.End();
            _trails.Draw(_list, shaken, _brush.Screen, viewSize, scene.Time.Now, _brush.Stream);
            _brush.Begin();
        }
        _brush.UseProjection(shaken);
        _world.Draw(_list);
        _particles.Draw(_list);
        _brush.UseProjection(projection);
    }
}
