/*
 * Checks rectangle layout, camera conversion and the route of a press from the pointer to buttons.
 * The expected numbers rest on a canvas of 1080 by 1920 units with its origin at the centre. Taps
 * go through the runner, which steps the scene, while the last tests feed the pointer directly and
 * then step, because its flags are read per frame.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace Whirlblade.Tests.Engine;

public class UiAndCameraTests
{
    private readonly EngineFixture _fixture = new();

    /// <summary>
    /// Each call makes a separate canvas with one panel under it, so a test can call it twice to
    /// get canvases that compete for a press.
    /// </summary>
    private (SceneObject Canvas, RectTransform Rect) Panel()
    {
        var canvas = _fixture.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = _fixture.Scene.CreateObject("Panel", canvas);
        return (canvas, panel.AddComponent<RectTransform>());
    }

    [Fact]
    public void Anchors_pivot_and_size_delta_place_the_rectangle_in_its_parent()
    {
        var (_, rect) = Panel();
        // The anchors span the full width and meet at the top edge, so the size delta is added to
        // 1080 across and to 0 up: 1080 - 100 = 980 wide and 200 high.
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-100f, 200f);
        rect.AnchoredPosition = new Vector2(0f, -20f);

        Assert.Equal(new Vector2(980f, 200f), rect.Size);
        // The pivot sits on the top edge of the canvas, 20 units down; the canvas pivot is its centre.
        Assert.Equal(new Vector3(0f, 960f - 20f, 0f), rect.Transform.LocalPosition);
        // The minimum corner is measured from the pivot: -0.5 * 980 = -490 and -1 * 200 = -200.
        Assert.Equal(new Vector2(-490f, -200f), rect.RectMin);
    }

    [Fact]
    public void Corner_offsets_and_set_size_keep_the_anchors()
    {
        var (_, rect) = Panel();
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        // With stretched anchors the offsets are insets from the canvas corners: 1080 - 10 - 30 =
        // 1040 and 1920 - 20 - 40 = 1860.
        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(-30f, -40f);
        Assert.Equal(new Vector2(1040f, 1860f), rect.Size);
        Assert.Equal(new Vector2(10f, 20f), rect.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), rect.OffsetMax);

        rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        // The anchors now span half the width, 540 units, so reaching a size of 300 takes a size
        // delta of -240; the anchors themselves stay put.
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, 300f);
        Assert.Equal(300f, rect.Size.X);
        Assert.Equal(300f - 540f, rect.SizeDelta.X);
        Assert.Equal(new Vector2(0f, 0.5f), rect.AnchorMin);
    }

    [Fact]
    public void The_camera_converts_between_screen_viewport_and_world()
    {
        var camera = _fixture.Scene.MainCamera!;
        _fixture.Scene.ScreenSize = new Vector2(540f, 960f);
        Assert.Equal(new Vector3(0f, 0f, 0f), camera.ScreenToWorld(new Vector2(270f, 480f)));
        // The view is 5 units high from centre to top, and the half width follows the screen's
        // shape: 5 * 540 / 960 = 2.8125. Screen Y grows upwards here, so the largest Y maps to +5.
        var corner = camera.ScreenToWorld(new Vector2(540f, 960f));
        Assert.Equal(2.8125f, corner.X, 4);
        Assert.Equal(5f, corner.Y, 4);
        Assert.Equal(new Vector2(0.5f, 1f), camera.WorldToViewport(new Vector3(0f, 5f, 0f)));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_pressable_button_in_front()
    {
        var (canvas, rect) = Panel();
        rect.SizeDelta = new Vector2(400f, 200f);
        var button = rect.SceneObject.AddComponent<Button>();
        var clicks = 0;
        button.AddListener(() => clicks++);
        var centre = _fixture.Scene.MainCamera!.WorldToScreen(rect.Transform.Position);

        _fixture.Runner.TapScreen(centre);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        _fixture.Runner.TapScreen(centre);
        Assert.Equal(1, clicks);

        // The button is made pressable again so that only the cover can explain the missing click.
        button.Interactable = true;
        var cover = _fixture.Scene.CreateObject("Cover", canvas);
        cover.AddComponent<RectTransform>().SizeDelta = new Vector2(1080f, 1920f);
        // The cover is a later sibling on the same canvas, hence in front, and a plain image with
        // no button is enough to stop the click.
        cover.AddComponent<Image>();
        _fixture.Runner.TapScreen(centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_nested_canvas_takes_presses_in_its_own_order_as_it_is_drawn()
    {
        var (outer, _) = Panel();
        outer.GetComponent<Canvas>()!.SortOrder = 10;
        var nested = _fixture.Scene.CreateObject("Nested", outer);
        // The nested canvas counts with its own order 0, not its parent's 10, so the cover at
        // order 5 lies in front and takes the tap.
        nested.AddComponent<Canvas>().SortOrder = 0;
        var under = _fixture.Scene.CreateObject("Under", nested);
        under.AddComponent<RectTransform>().SizeDelta = new Vector2(400f, 200f);
        var underClicks = 0;
        under.AddComponent<Button>().AddListener(() => underClicks++);
        var (middle, coverRect) = Panel();
        middle.GetComponent<Canvas>()!.SortOrder = 5;
        coverRect.SizeDelta = new Vector2(1080f, 1920f);
        var coverClicks = 0;
        coverRect.SceneObject.AddComponent<Button>().AddListener(() => coverClicks++);

        _fixture.Runner.TapScreen(_fixture.Scene.MainCamera!.WorldToScreen(under.Transform.Position));

        Assert.Equal((0, 1), (underClicks, coverClicks));
    }

    /// <summary>What the behaviours of the frame see of a press: nothing when it landed on a button, locked or not.</summary>
    [Theory]
    [InlineData("on a pressable button", false)]
    [InlineData("on a locked button", false)]
    [InlineData("on an image", true)]
    [InlineData("beside the button", true)]
    public void A_press_on_a_button_is_the_buttons_alone(string where, bool seen)
    {
        var (_, rect) = Panel();
        rect.SizeDelta = new Vector2(200f, 200f);
        // The "beside the button" case also gets a pressable button; only the press position
        // differs.
        if (where == "on an image") rect.SceneObject.AddComponent<Image>();
        else rect.SceneObject.AddComponent<Button>().Interactable = where != "on a locked button";
        _fixture.Scene.ScreenSize = new Vector2(540f, 960f);
        var pointer = _fixture.Scene.Pointer;

        // This screen is half the canvas size, so the 200 unit panel covers 100 pixels around
        // (270, 480), from 220 to 320 across; (20, 20) misses it.
        pointer.Feed(true, where == "beside the button" ? new Vector2(20f, 20f) : new Vector2(270f, 480f));
        _fixture.Runner.Step();

        Assert.Equal(seen, pointer.Pressed);
    }

    [Fact]
    public void A_press_released_within_one_frame_still_counts_once()
    {
        var pointer = _fixture.Scene.Pointer;
        pointer.Feed(true, new Vector2(10f, 10f));
        // Both changes arrive before the frame is stepped, so the pointer must remember the press
        // rather than only the latest state.
        pointer.Feed(false, new Vector2(10f, 10f));
        _fixture.Runner.Step();
        Assert.True(pointer.Pressed);
        Assert.True(pointer.Released);
        _fixture.Runner.Step();
        Assert.False(pointer.Pressed);
    }
}
