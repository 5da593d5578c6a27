using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Storage;
using Whirlblade.Engine.UI;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop.Notices;

/// <summary>
/// Tells the player, once per kind, that the preferences could not be read or written: a panel over the game for a
/// few seconds on the unscaled clock (it counts down while the game's time is stopped too). It takes no presses,
/// so the game goes on underneath.
/// </summary>
public sealed class StorageNotice : Behaviour
{
    public const string CannotReadText = "无法读取存档，本次进度只保存在内存中";
    public const string CannotWriteText = "无法保存进度";

    /// <summary>Seconds the panel stays, fades included.</summary>
    public const float ShowSeconds = 4f;

    /// <summary>The panel's centre as a share of the canvas (origin bottom left): between the title and the Play button.</summary>
    public static readonly Vector2 Anchor = new(0.5f, 0.6f);

    /// <summary>The panel's size in canvas units.</summary>
    public static readonly Vector2 PanelSize = new(NoticePanelPainter.Width, NoticePanelPainter.Height);

    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.6f;
    private const float FontSize = 60f;
    private const int SortOrder = 1100;
    private static readonly Color TextColour = new(244, 242, 236);

    private StorageProblem _shown;
    private float _left;
    private SceneObject _panel = null!;
    private Image _image = null!;
    private Text _text = null!;

    /// <summary>Builds the hidden panel on its own canvas, above every other.</summary>
    public static StorageNotice Build(Scene scene)
    {
        StorageNotice? notice = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject("StorageNoticeCanvas");
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            var panel = UiFactory.At(s, "StorageNotice", canvas, Anchor, Vector2.Zero, PanelSize);
            var image = UiFactory.Image(panel, NoticePanelPainter.Sprite());
            var line = UiFactory.Stretch(s, "Text", panel, new Vector2(NoticePanelPainter.TextLeft / NoticePanelPainter.Width, 0f), Vector2.One);
            var text = UiFactory.Text(line, "", FontSize, TextColour, TextAlignment.Left);
            text.Shadow = false;
            notice = canvas.AddComponent<StorageNotice>();
            notice._panel = panel;
            notice._image = image;
            notice._text = text;
            panel.SetActive(false);
            return canvas;
        });
        return notice!;
    }

    /// <summary>The text on show, or null while the panel is hidden.</summary>
    public string? Showing => _panel.ActiveSelf ? _text.Value : null;

    protected internal override void Update()
    {
        var found = Scene.Preferences.Problems & ~_shown;
        if (found != StorageProblem.None)
        {
            _shown |= found;
            // A file that could not be read is never written either, so its text says all there is to say.
            _text.Value = found.HasFlag(StorageProblem.CannotRead) ? CannotReadText : CannotWriteText;
            _left = ShowSeconds;
            _panel.SetActive(true);
        }
        if (!_panel.ActiveSelf) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f)
        {
            _panel.SetActive(false);
            return;
        }
        var shown = ShowSeconds - _left;
        var alpha = Math.Clamp(MathF.Min(shown / FadeInSeconds, _left / FadeOutSeconds), 0f, 1f);
        _image.Color = new Color(Color.White, alpha);
        _text.Color = new Color(TextColour, alpha);
    }
}
