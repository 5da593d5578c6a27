using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;

namespace BrixPlugins;

/// <summary>
/// The developer's test panel (<c>--test-panel</c>): creates the facade and lays fifteen buttons that exercise it on
/// a grid of sixths of the screen, counted from the top left as the plug-in's own panel was.
/// </summary>
public sealed class C_OnGUI : Behaviour
{
    /// <summary>The grid: each button is a sixth of the screen wide and a sixth high.</summary>
    public const int GridDivisions = 6;

    private const float LabelSize = 34f;
    private const float FaceInset = 4f;
    private static readonly Color RimColour = new(255, 255, 255, 90);
    private static readonly Color FaceColour = new(28, 30, 42, 220);

    /// <summary>The yellow of the game's palette (1, 235/255, 4/255).</summary>
    private static readonly Vector4 Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    private static readonly Vector4[] BackgroundColours = [new(1f, 0f, 0f, 1f), new(0f, 1f, 0f, 1f), new(0f, 0f, 1f, 1f), new(0.5f, 0.5f, 0.5f, 1f), Yellow];

    public static readonly IReadOnlyList<TestPanelButton> Buttons =
    [
        new("Rate", 0, 1, _ => BrixManager.RateApp()),
        new("Site", 0, 2, _ => BrixManager.OpenSite()),
        new("MoreGames", 0, 3, _ => BrixManager.MoreGames()),
        new("Toast", 0, 4, _ => BrixManager.ToastShow(2, "Toast")),
        new("b_Show", 1, 1, _ => BrixManager.BannerShow()),
        new("b_Hide", 1, 2, _ => BrixManager.BannerHide()),
        new("setBg", 1, 3, panel => panel.ToggleBannerBackground()),
        new("SetBgColor", 1, 4, panel => BrixManager.BannerSetBackgroundColor(BackgroundColours[panel.Scene.Random.Range(0, BackgroundColours.Length)])),
        new("Gravity", 1, 5, panel => BrixManager.BannerSetGravity((BrixManager.BannerGravity)panel.Scene.Random.Range(0, 7))),
        new("i_Show", 2, 1, _ => BrixManager.InterstitialShow()),
        new("r_Show", 3, 1, panel => BrixManager.RewardShow(panel.SceneObject, nameof(methodCallback), "testKey", "testValue")),
        new("popups_1", 5, 0, _ => BrixManager.PopupsShow("popups_1", "Title", "Message", "Yes")),
        new("popups_2", 5, 1, _ => BrixManager.PopupsShow("popups_2", "Title", "Message", "Yes", "No")),
        new("popups_3", 5, 2, _ => BrixManager.PopupsShow("popups_3", "Title", "Message", "Yes", "No", "Later")),
        new("popups _tryA", 5, 3, _ => BrixManager.PopupsShow("popups_tryA", "Title", "Try again?", "Yes", "No")),
    ];

    /// <summary>
    /// What this game adds to the panel for its own checks, in cells the plug-in's buttons leave free: the loop
    /// prompt (which acts only outside scene 0), the free unlock of every video knife, and an ad button.
    /// </summary>
    public static readonly IReadOnlyList<TestPanelButton> GameButtons =
    [
        new("LoopDialog", 0, 0, _ => Whirlblade.Services.AdEmpty.Instance?.ShowLoopDialog()),
        new("UnlockVideo", 2, 0, panel => panel.Scene.Find("AdsScript")?.GetComponent<Whirlblade.Services.AdsScript>()?.Init().ShowUnlockSwordVideo()),
        new(AdButtonLabel, 3, 0, _ => { }),
    ];

    /// <summary>The cell that is an ad button of its own: a rewarded video that grants only its key.</summary>
    public const string AdButtonLabel = "ADButton";

    public int m_width;
    public int m_height;
    public bool m_isBannerBackgraund;

    /// <summary>Where the button sits in screen pixels, from the top left, as the grid was measured at start.</summary>
    public Rectangle PixelRect(TestPanelButton button) => new(button.X * m_width, button.Y * m_height, m_width, m_height);

    protected override void Start()
    {
        var screen = Scene.ScreenSize;
        m_width = (int)screen.X / GridDivisions;
        m_height = (int)screen.Y / GridDivisions;
        BrixManager.Create();
        // Screen pixels to canvas units: the canvas spans the screen whatever its size, so the grid follows a resize.
        var scale = Canvas.ReferenceSize / screen;
        foreach (var button in Buttons.Concat(GameButtons)) Build(button, scale);
    }

    /// <summary>The facade's reward callback: "True" or "False" (any letter case), then the key and the value.</summary>
    public void methodCallback(object?[] _data)
    {
        var shown = _data.Length > 0 && bool.TryParse(Element(_data, 0), out var outcome) && outcome;
        var line = (shown ? "REWARDED FINISH -> key=" : "NOT SHOW REWARDED -> key=") + Element(_data, 1) + " value=" + Element(_data, 2);
        Scene.Log.Debug(line);
    }

    private static string Element(object?[] data, int index) =>
        index < data.Length ? Convert.ToString(data[index], CultureInfo.InvariantCulture) ?? "" : "";

    private void ToggleBannerBackground()
    {
        m_isBannerBackgraund = !m_isBannerBackgraund;
        BrixManager.BannerSetBackground(m_isBannerBackgraund);
    }

    private void Build(TestPanelButton button, Vector2 scale)
    {
        var pixels = PixelRect(button);
        var created = Scene.CreateObject(button.Label, SceneObject);
        var rect = created.AddComponent<RectTransform>();
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(pixels.Width, pixels.Height) * scale;
        rect.AnchoredPosition = new Vector2(pixels.X * scale.X, -pixels.Y * scale.Y);
        created.AddComponent<Image>().Color = RimColour;
        created.AddComponent<Button>().AddListener(() => button.Press(this));
        if (button.Label == AdButtonLabel) created.AddComponent(new Whirlblade.Services.ADButton { adKeyType = Whirlblade.Services.AdKeyType.Input, key = "TestPanelADButton" });

        var face = Scene.CreateObject("Face", created);
        var faceRect = face.AddComponent<RectTransform>();
        faceRect.SetAnchors(Vector2.Zero, Vector2.One);
        faceRect.SizeDelta = new Vector2(-2f * FaceInset);
        face.AddComponent(new Image { Color = FaceColour, RaycastTarget = false });
        face.AddComponent(new Text { Value = button.Label, FontSize = LabelSize });
    }
}
