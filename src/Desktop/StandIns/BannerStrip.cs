using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The host's banner placeholder: a low strip along the bottom edge, under the cards and below the waiting knife.
/// It stays until closed; while banners are switched off it does not come back.
/// </summary>
public sealed class BannerStrip : Behaviour
{
    /// <summary>Height in canvas units (and pixels of its picture).</summary>
    public const int Height = 112;

    public const int SortOrder = 1010;

    private static readonly Color TextColour = new(60, 66, 86);

    private SceneObject _strip = null!;
    private bool _disabled;

    public bool Showing => _strip.ActiveSelf;

    public static BannerStrip Build(Scene scene)
    {
        BannerStrip? banner = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject("HostBanner");
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            var strip = UiFactory.At(s, "Strip", canvas, new Vector2(0.5f, 0f), new Vector2(0f, Height / 2f), new Vector2(HostCardPainter.Width, Height));
            UiFactory.Image(strip, HostCardPainter.Strip());
            var text = UiFactory.At(s, "Text", strip, new Vector2(0.5f), new Vector2(-40f, 2f), new Vector2(800f, 60f));
            UiFactory.Text(text, TextKey.BannerAd, 40f, TextColour).Shadow = false;
            var close = UiFactory.At(s, "Close", strip, new Vector2(1f, 0.5f), new Vector2(-64f, 0f), new Vector2(88f, 88f));
            UiFactory.Image(close, HostArt.AdClose);
            banner = canvas.AddComponent<BannerStrip>();
            banner._strip = strip;
            // An ad's close button is the mouse's; the keys' focus stays on the open window's own buttons.
            close.AddComponent(new Button { Focusable = false }).AddListener(banner.Close);
            strip.SetActive(false);
            return canvas;
        });
        return banner!;
    }

    /// <summary>Shows the strip unless banners are switched off.</summary>
    public void Show()
    {
        if (!_disabled) _strip.SetActive(true);
    }

    public void Close() => _strip.SetActive(false);

    /// <summary>Banners off: the strip goes and later requests are ignored until banners are on again.</summary>
    public void Disable()
    {
        _disabled = true;
        Close();
    }

    /// <summary>Banners on again, and the strip is back.</summary>
    public void Enable()
    {
        _disabled = false;
        Show();
    }
}
