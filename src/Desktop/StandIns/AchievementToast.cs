using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Audio;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Scenes;
using Whirlblade.Sound;

namespace Whirlblade.Desktop.StandIns;

/// <summary>
/// The game service's word that an achievement was unlocked: a plate that slides in from the right edge, under the
/// HUD's top bar and lives row so the coin counter stays in sight, far from the knife, with the achievement's name,
/// its trophy and a chime. Unlocks that come together wait their turn. It runs on the unscaled clock and takes no presses.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    /// <summary>Seconds one notice stays, its slides included.</summary>
    public const float ShowSeconds = 3f;

    /// <summary>Above the host's ad cards and video, below the plug-in's and the storage's notices.</summary>
    private const int SortOrder = 1040;
    private const float SlideSeconds = 0.25f;
    /// <summary>The plate's centre below the top edge: its top clears the HUD's lives row (which ends 318 below).</summary>
    public const float RestBelowTop = 425f;
    private static readonly Color CaptionInk = new(255, 214, 90);
    private static readonly Color TrophyInk = new(92, 56, 6);

    private readonly Queue<LocalAchievement> _waiting = new();
    private LocalAchievement? _current;
    private float _shown;
    private RectTransform _plate = null!;
    private Text _name = null!;
    private AudioSource _chime = null!;

    /// <summary>The achievement on show, or null while nothing is.</summary>
    public LocalAchievement? Showing => _current;

    public int Waiting => _waiting.Count;

    public static AchievementToast Build(Scene scene)
    {
        AchievementToast? toast = null;
        scene.Build(s =>
        {
            var canvas = s.CreateObject(nameof(AchievementToast));
            canvas.AddComponent<Canvas>().SortOrder = SortOrder;
            var size = new Vector2(AchievementToastPainter.Width, AchievementToastPainter.Height);
            var plate = UiFactory.At(s, "Plate", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -RestBelowTop), size);
            UiFactory.Image(plate, AchievementToastPainter.Plate());
            var trophy = UiFactory.At(s, "Trophy", plate, new Vector2(0f, 0.5f), new Vector2(NoticePlate.SignCentre, 2f), new Vector2(64f, 64f));
            UiFactory.Image(trophy, HostArt.Trophy, TrophyInk);
            var textLeft = new Vector2(NoticePlate.TextLeft + 10f, 0f);
            var caption = UiFactory.Stretch(s, "Caption", plate, new Vector2(textLeft.X / size.X, 0.52f), new Vector2(1f, 0.92f));
            UiFactory.Text(caption, TextKey.AchievementUnlocked, 38f, CaptionInk, TextAlignment.Left);
            var name = UiFactory.Stretch(s, "Name", plate, new Vector2(textLeft.X / size.X, 0.08f), new Vector2(1f, 0.56f));
            toast = canvas.AddComponent<AchievementToast>();
            toast._plate = plate.GetComponent<RectTransform>()!;
            toast._name = UiFactory.Text(name, "", 52f, Color.White, TextAlignment.Left);
            toast._chime = canvas.AddComponent<AudioSource>();
            toast._chime.Clip = SoundBank.AchievementChime;
            s.PlaysLater([SoundBank.AchievementChime]);
            plate.SetActive(false);
            return canvas;
        });
        return toast!;
    }

    public void Announce(LocalAchievement achievement) => _waiting.Enqueue(achievement);

    protected override void Update()
    {
        if (_current is not null && (_shown += Time.UnscaledDeltaTime) >= ShowSeconds)
        {
            _current = null;
            _plate.SceneObject.SetActive(false);
        }
        if (_current is null)
        {
            if (!_waiting.TryDequeue(out var next)) return;
            Begin(next);
        }
        Place();
    }

    private void Begin(LocalAchievement achievement)
    {
        _current = achievement;
        _shown = 0f;
        LocalisedText.On(_name).Show(achievement.NameIn);
        _plate.SceneObject.SetActive(true);
        if (SoundManager.Instance?.ActiveSound == true) _chime.Play();
    }

    /// <summary>Slides in from beyond the right edge, rests, and slides back out, at one height.</summary>
    private void Place()
    {
        var slid = MathHelper.Clamp(MathF.Min(_shown, ShowSeconds - _shown) / SlideSeconds, 0f, 1f);
        var eased = 1f - (1f - slid) * (1f - slid);
        var hidden = (Canvas.ReferenceSize.X + _plate.Size.X) / 2f;
        _plate.AnchoredPosition = new Vector2(MathHelper.Lerp(hidden, 0f, eased), -RestBelowTop);
    }
}
