using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The host's ad placeholder: one card at a time along the bottom edge, below the waiting knife, so it never
/// covers the launch point and a press on its close button is never a throw. Only the close button takes presses;
/// the card closes itself after a few seconds on the unscaled clock. While something the player reads or presses
/// lies under it (a window's buttons at the bottom of its panel), the card stands aside and its time runs on.
/// </summary>
public sealed class HostCard : Behaviour
{
    /// <summary>Seconds a card stays unless closed: the splash is shorter, so the start window is soon clear.</summary>
    public const float SplashSeconds = 3f;
    public const float CardSeconds = 4f;

    /// <summary>
    /// The card's centre above the bottom edge, in canvas units: its top stays under the waiting knife's tip and the
    /// start window's captions, so the card stays on show there.
    /// </summary>
    public const float CentreHeight = 74f;

    public const int SortOrder = 1020;

    private const float BadgeSize = 112f;
    private const float CloseSize = 100f;
    private static readonly Color TitleColour = new(30, 34, 48);
    private static readonly Color NoteColour = new(92, 98, 118);

    private readonly Dictionary<HostCardKind, (TextKey Title, Sprite Badge)> _looks = new()
    {
        [HostCardKind.Splash] = (TextKey.SplashAd, UiArt.IconButton("HostSplashBadge", new Color(245, 150, 40), IconGlyph.Play)),
        [HostCardKind.Interstitial] = (TextKey.InterstitialAd, UiArt.IconButton("HostInterstitialBadge", new Color(60, 140, 230), IconGlyph.Video)),
        [HostCardKind.Native] = (TextKey.NativeAd, UiArt.IconButton("HostNativeBadge", new Color(76, 187, 80), IconGlyph.Star)),
        [HostCardKind.Quit] = (TextKey.QuitAd, SceneArt.Shared.ExitIcon),
    };

    private SceneObject _card = null!;
    private RectTransform _area = null!;
    private Image _badge = null!;
    private Text _title = null!;
    private Text _note = null!;
    private float _left;
    private int _shownSeconds;

    /// <summary>The card on show, or null.</summary>
    public HostCardKind? Showing { get; private set; }

    public static HostCard Build(Scene scene)
    {
        HostCard? card = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject("HostCards");
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            var body = UiFactory.At(s, "Card", canvas, new Vector2(0.5f, 0f), new Vector2(0f, CentreHeight), new Vector2(HostCardPainter.Width, HostCardPainter.Height));
            UiFactory.Image(body, HostCardPainter.Card());
            var tag = UiFactory.At(s, "Tag", body, new Vector2(0f, 1f), new Vector2(45f, -23f), new Vector2(84f, 44f));
            UiFactory.Text(tag, TextKey.AdTag, 28f, Color.White).Shadow = false;
            var badge = UiFactory.At(s, "Badge", body, new Vector2(0f, 0.5f), new Vector2(100f, -4f), new Vector2(BadgeSize, BadgeSize));
            var title = UiFactory.At(s, "Title", body, new Vector2(0f, 0.5f), new Vector2(530f, 24f), new Vector2(700f, 60f));
            var note = UiFactory.At(s, "Note", body, new Vector2(0f, 0.5f), new Vector2(530f, -32f), new Vector2(700f, 46f));
            var close = UiFactory.At(s, "Close", body, new Vector2(1f, 0.5f), new Vector2(-80f, 0f), new Vector2(CloseSize, CloseSize));
            UiFactory.Image(close, HostArt.AdClose);
            card = canvas.AddComponent<HostCard>();
            card._card = body;
            card._area = body.GetComponent<RectTransform>()!;
            card._badge = UiFactory.Image(badge, null);
            card._title = UiFactory.Text(title, "", 52f, TitleColour, TextAlignment.Left);
            card._title.Shadow = false;
            card._note = UiFactory.Text(note, "", 34f, NoteColour, TextAlignment.Left);
            card._note.Shadow = false;
            // The keys' focus stays on the window under the card: the card goes by itself, and the focus would go with it.
            close.AddComponent(new Button { Focusable = false }).AddListener(card.Close);
            s.ShowsLater(card._looks.Values.Select(l => l.Badge));
            body.SetActive(false);
            return canvas;
        });
        return card!;
    }

    /// <summary>Shows a card, replacing another kind; the same kind asked again keeps its card and its time.</summary>
    public void Show(HostCardKind kind)
    {
        if (Showing == kind) return;
        var (title, badge) = _looks[kind];
        Showing = kind;
        LocalisedText.On(_title).Show(title);
        _badge.Sprite = badge;
        _left = kind == HostCardKind.Splash ? SplashSeconds : CardSeconds;
        _shownSeconds = -1;
        StandAside();
        Refresh();
    }

    public void Close()
    {
        Showing = null;
        _card.SetActive(false);
    }

    protected override void Update()
    {
        if (Showing is null) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) Close();
        else
        {
            StandAside();
            Refresh();
        }
    }

    /// <summary>Over the game's canvases and the host's screens and pages; the banner is meant to lie under the card.</summary>
    private void StandAside() => _card.SetActive(!CoveredUi.AnyUnder(Scene, _area, BannerStrip.SortOrder));

    private void Refresh()
    {
        // The note changes once a second, so its text is built only then.
        var seconds = (int)MathF.Ceiling(_left);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        LocalisedText.On(_note).Show(TextKey.AdCardNote, seconds);
    }
}
