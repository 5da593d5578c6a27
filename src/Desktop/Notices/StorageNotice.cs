using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.Storage;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Screens;

namespace Whirlblade.Desktop.Notices;

/// <summary>
/// Tells the player when the preferences could not be read, when writing them begins to fail and when it works again:
/// a panel over the game for a few seconds on the unscaled clock (it counts down while the game's time is stopped too). It takes no presses,
/// so the game goes on underneath.
/// </summary>
public sealed class StorageNotice : Behaviour
{
    /// <summary>The notices' Chinese texts; the panel shows them in the language in use.</summary>
    public const string CannotReadText = ChineseTexts.CannotReadSave;
    public const string CannotWriteText = ChineseTexts.CannotSave;
    public const string SavingAgainText = ChineseTexts.SavingAgain;

    /// <summary>Seconds the panel stays, fades included.</summary>
    public const float ShowSeconds = 4f;

    /// <summary>The panel's centre as a share of the canvas (origin bottom left): between the title and the Play button.</summary>
    public static readonly Vector2 Anchor = new(0.5f, 0.6f);

    /// <summary>The panel's size in canvas units.</summary>
    public static readonly Vector2 PanelSize = new(NoticePanelPainter.Width, NoticePanelPainter.Height);

    private const float FadeOutSeconds = 0.6f;
    private const float FontSize = 60f;
    private const int SortOrder = 1100;

    private StorageProblem _known;
    private NoticePanel _notice = null!;
    private Sprite _warning = null!;
    private Sprite _goodNews = null!;

    /// <summary>Builds the hidden panel on its own canvas, above every other.</summary>
    public static StorageNotice Build(Scene scene)
    {
        StorageNotice? watch = null;
        scene.Build(s =>
        {
            var root = s.CreateObject("StorageNotice");
            var (warning, goodNews) = (NoticePanelPainter.Warning(), NoticePanelPainter.GoodNews());
            var notice = NoticeBuilder.Build(s, root, "StorageNotice", SortOrder, Anchor, warning, NoticePlate.TextLeft, FontSize);
            notice.showSeconds = ShowSeconds;
            notice.fadeOutSeconds = FadeOutSeconds;
            s.ShowsLater([goodNews]);
            watch = root.AddComponent(new StorageNotice { _notice = notice, _warning = warning, _goodNews = goodNews });
            return root;
        });
        return watch!;
    }

    /// <summary>The text on show, or null while the panel is hidden.</summary>
    public string? Showing => _notice.Showing;

    protected override void Update()
    {
        var now = Scene.Preferences.Problems;
        if (now == _known) return;
        var began = now & ~_known;
        _known = now;
        // A file that could not be read is never written either, so its text says all there is to say.
        if (began.HasFlag(StorageProblem.CannotRead)) Show(_warning, TextKey.CannotReadSave);
        else if (began.HasFlag(StorageProblem.CannotWrite)) Show(_warning, TextKey.CannotSave);
        // A write failed before, and the latest one succeeded.
        else Show(_goodNews, TextKey.SavingAgain);
    }

    private void Show(Sprite plate, TextKey text)
    {
        _notice.image.Sprite = plate;
        _notice.Show(text);
    }
}
