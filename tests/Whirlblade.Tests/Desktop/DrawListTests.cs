/*
 * Checks what DrawList collects from a scene for drawing, and in which order. Each test builds a
 * small scene on a headless runner, calls Gather and reads the lists back by object name. The
 * first covers sprites, canvases, trails and particles and gathers twice with one list, so entries
 * left from an earlier call would show. The second covers a canvas whose cover picture makes what
 * lies behind it needless to draw.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Desktop.Drawing;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Headless;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Desktop;

public class DrawListTests
{
    /// <summary>
    /// The array holds four bytes for each of the 4 × 4 pixels, 64 in all. The picture's content
    /// does not matter here, just that a renderer has one.
    /// </summary>
    private static readonly Sprite Dot = new("Dot", 4, 4, 4f, (_, _) => new SpritePixels(4, 4, new byte[64]));

    [Fact]
    public void Gathers_what_is_shown_in_drawing_order()
    {
        var runner = new HeadlessRunner();
        var made = new Dictionary<string, SceneObject>();
        runner.Build(scene =>
        {
            // Makes a named object with a sprite renderer and keeps it in made, so the test can
            // change it after the build. A renderer can be left out in two ways: disabled, or
            // enabled with no sprite.
            SceneObject Sprite(string name, int order, SceneObject? parent = null, bool enabled = true, bool withSprite = true)
            {
                var created = scene.CreateObject(name, parent);
                var renderer = created.AddComponent<SpriteRenderer>();
                renderer.Sprite = withSprite ? Dot : null;
                renderer.SortingOrder = order;
                renderer.Enabled = enabled;
                made[name] = created;
                return created;
            }
            SceneObject CanvasOf(string name, int order)
            {
                var created = scene.CreateObject(name);
                created.AddComponent<Canvas>().SortOrder = order;
                made[name] = created;
                return created;
            }
            // A has order 1 and its child A1 order 0, so the child must come before its parent:
            // sorting order outweighs the tree. A1 and C share order 0, and A1 goes first because
            // A's branch stands before C in the tree.
            var a = Sprite("A", 1);
            Sprite("A1", 0, a);
            Sprite("A2", -9, a, enabled: false);
            var hidden = Sprite("Hidden", -5);
            Sprite("HiddenChild", -5, hidden);
            hidden.AddComponent<ParticleEmitter>().Burst = 5;
            Sprite("C", 0);
            Sprite("NoPicture", -3, withSprite: false);
            // Front and Later share order 3, so their places show that equal canvases keep the
            // order in which they were made.
            CanvasOf("Front", 3);
            CanvasOf("Back", -1);
            CanvasOf("Later", 3);
            CanvasOf("Off", -2).SetActive(false);
            var mover = scene.CreateObject("Mover");
            mover.AddComponent<TrailRenderer>();
            made["Mover"] = mover;
            return a;
        });
        made["Hidden"].GetComponent<ParticleEmitter>()!.Play();
        // The mover needs different positions over several steps to leave a trail, and the same
        // steps let the emitter release its burst before its object is switched off.
        for (var i = 0; i < 3; i++)
        {
            made["Mover"].Transform.LocalPosition = new Vector3(i, 0f, 0f);
            runner.Step();
        }
        made["Hidden"].SetActive(false);
        runner.Step();
        var list = new DrawList();

        list.Gather(runner.Scene);

        // Sorting order first, then tree order among equals; switched-off, disabled and empty renderers are left out.
        Assert.Equal(["A1", "C", "A"], Enumerable.Range(0, list.SpriteCount).Select(i => list.SpriteAt(i).SceneObject.Name));
        // Canvases are split by the sign of their order: -1 goes to the back list and 3 to the
        // front. The switched-off canvas of order -2 is in neither.
        Assert.Equal(["Back"], list.BackCanvases.Select(c => c.SceneObject.Name));
        Assert.Equal(["Front", "Later"], list.FrontCanvases.Select(c => c.SceneObject.Name));
        Assert.Equal(["Mover"], list.Trails.Select(t => t.SceneObject.Name));
        // Particles already flying outlive the switching off of their emitter's object.
        Assert.Equal(["Hidden"], list.Emitters.Select(e => e.SceneObject.Name));

        // Switching the parent on brings back its child too, both at -5 and parent first. C now
        // has -1 and so moves ahead of A1 at 0.
        made["Hidden"].SetActive(true);
        made["C"].GetComponent<SpriteRenderer>()!.SortingOrder = -1;
        list.Gather(runner.Scene);

        Assert.Equal(["Hidden", "HiddenChild", "C", "A1", "A"], Enumerable.Range(0, list.SpriteCount).Select(i => list.SpriteAt(i).SceneObject.Name));
    }

    /// <summary>Three front canvases (orders 0, 5, 9); the one of order 5 carries a cover, tinted and shown as the row says.</summary>
    [Theory]
    [InlineData(255, true, true, 1)]
    [InlineData(254, true, false, 0)]
    [InlineData(255, false, false, 0)]
    public void A_cover_shown_at_full_opacity_hides_everything_drawn_before_its_canvas(byte alpha, bool shown, bool covered, int firstSeen)
    {
        var runner = new HeadlessRunner();
        runner.Build(scene =>
        {
            var below = scene.CreateObject("Below");
            below.AddComponent<Canvas>().SortOrder = 0;
            var loading = scene.CreateObject("Loading");
            var canvas = loading.AddComponent<Canvas>();
            canvas.SortOrder = 5;
            var picture = scene.CreateObject("Picture", loading);
            canvas.Cover = picture.AddComponent<Image>();
            canvas.Cover.Sprite = Dot;
            canvas.Cover.Color = new Color((byte)255, (byte)255, (byte)255, alpha);
            picture.SetActive(shown);
            scene.CreateObject("Above").AddComponent<Canvas>().SortOrder = 9;
            return below;
        });
        var list = new DrawList();
        list.Gather(runner.Scene);

        Assert.Equal(covered, list.Covered);
        // FirstSeenFront is an index into FrontCanvases. A value of 1 skips Below and starts at
        // Loading, whose own cover still has to be drawn; 0 means nothing is skipped. The list
        // itself keeps all three canvases either way, so whoever draws must start from the index.
        Assert.Equal(firstSeen, list.FirstSeenFront);
        Assert.Equal(["Below", "Loading", "Above"], list.FrontCanvases.Select(c => c.SceneObject.Name));
    }
}
