using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Shared;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// A screen of the local game service over the game: a dimmed backdrop that takes every press, a panel with a heading
/// and a close button. It pops in on the unscaled clock, so it opens the same while the game's time is stopped.
/// </summary>
public abstract class ServiceScreen : Behaviour
{
    /// <summary>Above the game's windows, below the host's ad placeholders.</summary>
    public const int SortOrder = 900;

    public static readonly Vector2 PanelSize = new(960f, 1640f);
    public static readonly Color Ink = new(235, 240, 255);
    public static readonly Color Quiet = new(160, 172, 210);
    public static readonly Color Gold = new(255, 214, 90);

    private const float RowWidth = 840f;

    /// <summary>The close button as every window wears it: the game's round × at the foot of the panel.</summary>
    public static readonly Vector2 CloseSize = new(150f, 150f);
    public const float CloseAbovePanelFoot = 120f;
    private const float PopSeconds = 0.18f;
    private const float PopFrom = 0.9f;

    private float _opened;
    private SceneObject _panel = null!;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Show()
    {
        Refresh();
        _opened = 0f;
        _panel.Transform.LocalScale = new Vector3(PopFrom, PopFrom, 1f);
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    /// <summary>Fills the panel from the service's record; called each time the screen opens.</summary>
    protected abstract void Refresh();

    protected override void Update()
    {
        if (_opened >= PopSeconds) return;
        _opened += Time.UnscaledDeltaTime;
        var scale = MathHelper.Lerp(PopFrom, 1f, MathHelper.Clamp(_opened / PopSeconds, 0f, 1f));
        _panel.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>Builds the hidden screen: its canvas, backdrop, panel, heading and close button; returns the panel.</summary>
    protected static SceneObject Frame<T>(Scene s, string name, TextKey heading, out SceneObject canvas, Func<SceneObject, T> attach) where T : ServiceScreen
    {
        canvas = s.CreateObject(name);
        canvas.Tag = GameTags.HostScreen;
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>();
        var backdrop = UiFactory.Stretch(s, "Backdrop", canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(backdrop, null, new Color(4, 6, 16, 238), raycast: true);
        var panel = UiFactory.At(s, "Panel", canvas, new Vector2(0.5f), Vector2.Zero, PanelSize);
        UiFactory.Image(panel, SceneArt.Shared.Panel, raycast: true);
        var title = UiFactory.At(s, "Heading", panel, new Vector2(0.5f, 1f), new Vector2(0f, -95f), new Vector2(700f, 110f));
        UiFactory.Text(title, heading, 84f, new Color(255, 236, 170));
        // On the canvas rather than the panel, so Esc finds it by one name; placed at the panel's foot.
        var close = UiFactory.At(s, SceneNames.HostScreenClose, canvas, new Vector2(0.5f), new Vector2(0f, CloseAbovePanelFoot - PanelSize.Y / 2f), CloseSize);
        UiFactory.Image(close, SceneArt.Shared.CloseIcon, raycast: true);
        var screen = attach(canvas);
        screen._panel = panel;
        close.AddComponent<Button>().AddListener(screen.Close);
        canvas.SetActive(false);
        return panel;
    }

    /// <summary>A row of a list on the panel, its backdrop striped so alternate rows read apart.</summary>
    protected static SceneObject ListRow(Scene s, SceneObject panel, int index, float y, float height)
    {
        var row = UiFactory.At(s, "Row" + index.ToString(CultureInfo.InvariantCulture), panel, new Vector2(0.5f), new Vector2(0f, y), new Vector2(RowWidth, height));
        UiFactory.Image(row, null, new Color(255, 255, 255, index % 2 == 0 ? 14 : 6));
        return row;
    }

    /// <summary>A moment as the lists show it: in the player's time zone, to the minute.</summary>
    protected static string Stamp(DateTimeOffset when, TimeZoneInfo zone) =>
        TimeZoneInfo.ConvertTime(when, zone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>A fixed line in the language in use, in a box centred on a point of its parent.</summary>
    protected static Text Line(Scene s, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color, TextKey key)
    {
        var text = Line(s, name, parent, anchor, position, size, fontSize, color);
        LocalisedText.On(text).Show(key);
        return text;
    }

    /// <summary>A line of text in a box centred on a point of its parent.</summary>
    protected static Text Line(Scene s, string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.Center)
    {
        var line = UiFactory.At(s, name, parent, anchor, position, size);
        return UiFactory.Text(line, "", fontSize, color, alignment);
    }
}
