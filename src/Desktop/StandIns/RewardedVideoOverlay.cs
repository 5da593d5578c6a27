using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Scenes;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// A rewarded offer's short wait on the unscaled clock (the game's own time is stopped while it plays): watched to
/// the end it answers "Reward", skipped it answers a text containing "fail".
/// </summary>
public sealed class RewardedVideoOverlay : Behaviour
{
    public const float Length = 3f;

    /// <summary>Above the host's cards and banner: the video fills the screen while it plays.</summary>
    public const int SortOrder = 1030;

    /// <summary>Opaque, as a video is: nothing of the game under it shows through.</summary>
    private static readonly Color Backdrop = new(4, 6, 16);

    private static readonly Vector2 SkipSize = new(360f, 128f);

    private float _left;
    private int _shownSeconds;
    private Text _countdown = null!;
    private RectTransform _bar = null!;

    public bool Playing => SceneObject.ActiveSelf;

    public static RewardedVideoOverlay Build(Scene scene)
    {
        RewardedVideoOverlay? overlay = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject("HostOverlay");
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            canvas.AddComponent<RectTransform>();
            var dim = UiFactory.Stretch(s, "Video", canvas, Vector2.Zero, Vector2.One);
            dim.AddComponent<Image>().Color = Backdrop;
            // A host screen to the keys, so Esc never reaches the window under it; a stray Esc does not skip the video either.
            dim.Tag = GameTags.HostScreen;
            var title = UiFactory.Stretch(s, "Title", dim, new Vector2(0.1f, 0.6f), new Vector2(0.9f, 0.68f));
            UiFactory.Text(title, TextKey.RewardWait, 90f, new Color(255, 236, 170));
            var note = UiFactory.Stretch(s, "Note", dim, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.6f));
            UiFactory.Text(note, TextKey.RewardWaitNote, 46f, new Color(220, 226, 255));
            var countdown = UiFactory.Stretch(s, "Countdown", dim, new Vector2(0.1f, 0.46f), new Vector2(0.9f, 0.54f));
            var text = countdown.AddComponent(new Text { FontSize = 64f });
            var track = UiFactory.Stretch(s, "Track", dim, new Vector2(0.15f, 0.42f), new Vector2(0.85f, 0.43f));
            track.AddComponent<Image>().Color = new Color(255, 255, 255, 40);
            var bar = UiFactory.Stretch(s, "Bar", track, Vector2.Zero, new Vector2(0f, 1f));
            bar.AddComponent<Image>().Color = new Color(255, 200, 60);
            // The game's own pill button, where the windows keep theirs.
            var skip = UiFactory.At(s, "Skip", dim, new Vector2(0.5f, 0.3f), Vector2.Zero, SkipSize);
            UiFactory.Image(skip, SceneArt.Shared.BlueButton, raycast: true);
            UiFactory.Label(s, skip, TextKey.Skip, SkipSize.Y * 0.42f, Color.White, new Vector2(0f, SkipSize.Y * 0.07f));
            overlay = canvas.AddComponent<RewardedVideoOverlay>();
            overlay._countdown = text;
            overlay._bar = bar.GetComponent<RectTransform>()!;
            skip.AddComponent<Button>().AddListener(overlay.Skip);
            canvas.SetActive(false);
            return canvas;
        });
        return overlay!;
    }

    public void Show()
    {
        _left = Length;
        _shownSeconds = -1;
        SceneObject.SetActive(true);
        Refresh();
    }

    public void Skip() => Finish("Reward fail: skipped");

    protected override void Update()
    {
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f) Finish("Reward");
        else Refresh();
    }

    private void Finish(string answer)
    {
        // The answer arrives like a message from the host: on the game's thread, before the next frame's work. The
        // video stays up until the game has taken it; gone before, it would leave a frame of what the answer changes
        // (the game-over window behind a continue).
        Scene.Post(() =>
        {
            AdEmpty.Instance?.ReceiveRewardFromAndroid(answer);
            SceneObject.SetActive(false);
        });
    }

    private void Refresh()
    {
        // The count changes once a second, so its text is built only then.
        var seconds = (int)MathF.Ceiling(_left);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            LocalisedText.On(_countdown).Show(TextKey.SecondsLeft, seconds);
        }
        _bar.AnchorMax = new Vector2(1f - _left / Length, 1f);
    }
}
