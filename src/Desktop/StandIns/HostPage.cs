using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Shared;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// A page the host shows on request ("MoreExciting", the device type, the privacy policy): a panel over the game
/// that takes every press until its close button, the game's round × at the panel's foot, below the waiting knife.
/// </summary>
public sealed class HostPage : Behaviour
{
    public const int SortOrder = 1005;

    private const float BodySize = 40f;
    private const float PanelRise = 120f;
    private static readonly Vector2 PanelSize = new(1020f, 1380f);
    private static readonly Color Dim = new(4, 6, 16, 238);
    private static readonly Color Heading = new(255, 236, 170);
    private static readonly Color BodyColour = new(226, 230, 248);

    private SceneObject _page = null!;
    private Text _title = null!;
    private Text _body = null!;

    /// <summary>The title on show, or null while no page is open.</summary>
    public string? Showing => _page.ActiveSelf ? _title.Value : null;

    public string Body => _body.Value;

    public static HostPage Build(Scene scene)
    {
        HostPage? page = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject("HostPages");
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            var dim = UiFactory.Stretch(s, "Page", canvas, Vector2.Zero, Vector2.One);
            // A host screen to the keys: Esc presses its close button and leaves the window under it alone.
            dim.Tag = GameTags.HostScreen;
            UiFactory.Image(dim, null, Dim, raycast: true);
            var panel = UiFactory.At(s, "Panel", dim, new Vector2(0.5f), new Vector2(0f, PanelRise), PanelSize);
            UiFactory.Image(panel, SceneArt.Shared.Panel, raycast: true);
            var title = UiFactory.At(s, "Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(860f, 110f));
            var body = UiFactory.Stretch(s, "Body", panel, new Vector2(0.06f, 0.17f), new Vector2(0.94f, 0.86f));
            var foot = (Canvas.ReferenceSize.Y - PanelSize.Y) / 2f + PanelRise;
            var close = UiFactory.At(s, SceneNames.HostScreenClose, dim, new Vector2(0.5f, 0f), new Vector2(0f, foot + ServiceScreen.CloseAbovePanelFoot), ServiceScreen.CloseSize);
            UiFactory.Image(close, SceneArt.Shared.CloseIcon, raycast: true);
            page = canvas.AddComponent<HostPage>();
            page._page = dim;
            page._title = UiFactory.Text(title, "", 80f, Heading);
            page._body = UiFactory.Text(body, "", BodySize, BodyColour, TextAlignment.Left);
            close.AddComponent<Button>().AddListener(page.Close);
            dim.SetActive(false);
            return canvas;
        });
        return page!;
    }

    /// <summary>Opens the page with this title and text (lines split by '\n') in the language in use, in place of any page open.</summary>
    public void Show(TextKey title, Func<Language, string> body)
    {
        LocalisedText.On(_title).Show(title);
        LocalisedText.On(_body).Show(body);
        _page.SetActive(true);
    }

    public void Close() => _page.SetActive(false);
}
