using Microsoft.Xna.Framework;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Screens;

/// <summary>
/// The heads-up display: stage circles and boss icon, life icons, score, coins, combo label, stage label, the
/// boss banner, the game-over and start-window texts and the sound switch; it starts the game-over count-down
/// (<see cref="ScoreToCoins"/>).
/// </summary>
public sealed class InGameUIScript : Behaviour
{
    /// <summary>Degrees between the rays of one clash flash and the next.</summary>
    private const float ClashTurn = 17f;

    public static InGameUIScript? Instance { get; private set; }

    public SceneObject[] LvlCircles = [];
    public SceneObject FailNumIcon = null!;
    public SceneObject FailNumTextGameObject = null!;
    public SceneObject scoreMultiplierGameObject = null!;
    public SceneObject FailNumV2Container = null!;
    public Template IconElemPrefab = null!;
    public SceneObject coins = null!;
    public SceneObject coinsIcon = null!;
    public SceneObject score = null!;
    public SceneObject stageInGOW = null!;
    public SceneObject scoreInGOW = null!;
    public SceneObject bestScoreInStart = null!;
    public SceneObject continueBtnInGOW = null!;
    public Color LvlCirclesPaintColor = Color.White;
    public Color FailNumDefaultColor = Color.White;
    public Color FailNumPaintColor = new(0.25f, 0.25f, 0.3f, 0.6f);
    public Text StageText = null!;
    public SceneObject Boss = null!;
    public SceneObject LevelIndicator = null!;
    public Image[] LvlCircleImages = [];
    public Image[] IconElemImages = [];
    public Text coinsText = null!, scoreText = null!, failNumText = null!, stageInGOWText = null!, scoreInGOWText = null!, bestScoreInStartText = null!, scoreMultiplierText = null!;
    public Animator? coinsIconAnimator;
    public int rectangleColor;
    public SceneObject BossFight = null!;
    public SceneObject SignInText = null!;
    public SceneObject SoundButton = null!;

    /// <summary>The pause window's sound switch, which looks like the settings window's.</summary>
    public SceneObject? PauseSoundButton;
    public Sprite SwitchOn = null!;
    public Sprite SwitchOff = null!;

    /// <summary>A stage circle's two pictures: a full disc once reached, a ring while not, so no colour need be told apart.</summary>
    public Sprite CircleReached = null!;
    public Sprite CircleOpen = null!;

    /// <summary>What only a run shows: stage label and circles, lives, score; hidden on the start window.</summary>
    public SceneObject[] RunOnly = [];

    /// <summary>The socket under each life icon, rebuilt with the icons into <see cref="LifeSlotContainer"/>.</summary>
    public Template LifeSlotPrefab = null!;
    public SceneObject LifeSlotContainer = null!;
    public Color LifeSlotKeptColor = Color.White;
    public Color LifeSlotLostColor = Color.Black;

    /// <summary>What a lost life sets off: the lives row shakes, the screen's rim flashes, the lives number pops.</summary>
    public HudShake LivesShake = null!;
    public HudFlash MissEdgeFlash = null!;

    /// <summary>Reused in turn for the flashes where knives strike each other.</summary>
    public HudFlash[] ClashFlashes = [];

    /// <summary>The "+N" texts that show what a break or a combo hit gained, used in turn.</summary>
    public GainPop[] GainPops = [];

    /// <summary>The colour of a break's score and of a combo hit's coins.</summary>
    public static readonly Color ScoreGainColour = new(255, 255, 255), CoinGainColour = new(255, 215, 90);

    public int ActiveStep { get; set; }

    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    private Image[] _lifeSlots = [];
    private ScoreToCoins? _countDown;
    private int _nextClash;
    private int _nextGain;

    private ScoreToCoins CountDown => _countDown ??= new ScoreToCoins(this);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void OnStart()
    {
        LvlCircleImages = new Image[LvlCircles.Length];
        for (var i = 0; i < LvlCircles.Length; i++)
        {
            LvlCircleImages[i] = LvlCircles[i].GetComponent<Image>()!;
            PaintCircle(LvlCircleImages[i], reached: false);
        }
        coinsText = coins.GetComponent<Text>()!;
        scoreText = score.GetComponent<Text>()!;
        failNumText = FailNumTextGameObject.GetComponent<Text>()!;
        stageInGOWText = stageInGOW.GetComponent<Text>()!;
        scoreInGOWText = scoreInGOW.GetComponent<Text>()!;
        bestScoreInStartText = bestScoreInStart.GetComponent<Text>()!;
        scoreMultiplierText = scoreMultiplierGameObject.GetComponent<Text>()!;
        coinsIconAnimator = coinsIcon.GetComponent<Animator>();
        ActiveStep = 0;
        SetRunHudActive(false);
        ChangeSoundStateIcon(SoundManager.Instance?.ActiveSound ?? true);
    }

    public void SetScoreText(string text) => scoreText.Value = text;

    public void SetCoinText(int value) => coinsText.Value = MyCalculatingClass.FormattingNumValue(value);

    public void SetFailNumText(string text) => failNumText.Value = text;

    public void SetStage() => ShowStage(StageText);

    public void UpdateStageTextInGOW() => ShowStage(stageInGOWText);

    public void UpdateScoreTextInGOW() => scoreInGOWText.Value = Decimal(GameManager.Instance!.score);

    /// <summary>The count-down's end: the big number stands on the run's score again, not on the nothing it drained to.</summary>
    public void ShowRunScoreInGOW() => scoreInGOWText.Value = Decimal(GameManager.Instance!.scoreDrained + GameManager.Instance.score);

    public void UpdateBestScoreInStart() => LocalisedText.On(bestScoreInStartText).Show(TextKey.BestScore, SaveScript.Instance!.GetBestScore());

    public void SetScoreMultiplierText(string scoreMul)
    {
        scoreMultiplierText.Value = "X" + scoreMul;
        var animator = scoreMultiplierGameObject.GetComponent<Animator>();
        animator?.Play("ScoreMultipleDefaultAnimation");
        animator?.SetTrigger(AnimatorParameters.Show);
    }

    public void TouchCoins() => coinsIconAnimator?.Play("CoinAnimation");

    public void CreateFailIcons(int lives)
    {
        foreach (var image in IconElemImages) Scene.Destroy(image.SceneObject);
        foreach (var slot in _lifeSlots) Scene.Destroy(slot.SceneObject);
        IconElemImages = new Image[lives];
        _lifeSlots = new Image[lives];
        var knifeImage = InventoryManager.Instance!.activeKnifeCharacteristic.Image;
        for (var index = lives - 1; index >= 0; index--)
        {
            _lifeSlots[index] = Scene.Instantiate(LifeSlotPrefab, LifeSlotContainer).GetComponent<Image>()!;
            var icon = Scene.Instantiate(IconElemPrefab, FailNumV2Container);
            icon.Name = Decimal(index);
            icon.Transform.LocalScale = Vector3.One;
            var image = icon.GetComponent<Image>()!;
            image.Sprite = knifeImage;
            IconElemImages[index] = image;
            TintLife(index, kept: true);
            icon.Transform.Rotate(-45f);
        }
    }

    /// <summary>Called by the knife when a life is lost: the icon dims and the miss is made hard to overlook.</summary>
    public void PaintFailNum(int index)
    {
        if (index < 0 || index >= IconElemImages.Length) return;
        TintLife(index, kept: false);
        _lifeSlots[index].SceneObject.GetComponentInChildren<HudFlash>()?.Play();
        LivesShake.Play();
        MissEdgeFlash.Play();
        FailNumTextGameObject.GetComponent<Animator>()?.SetTrigger(AnimatorParameters.LivesPop);
    }

    public void SetDefaultFailNumColor(int index) => TintLife(index, kept: true);

    public void PaintAllFailNumDefaultColor()
    {
        for (var i = 0; i < IconElemImages.Length; i++) TintLife(i, kept: true);
    }

    /// <summary>A short burst of sparks at a world point; the knife's contact handling calls it where two knives strike.</summary>
    public void ShowKnifeClash(Vector3 worldPoint)
    {
        if (ClashFlashes.Length == 0 || Scene.MainCamera is not { } camera || Transform.Parent?.SceneObject.GetComponent<RectTransform>() is not { } canvas) return;
        var flash = ClashFlashes[_nextClash];
        flash.GetComponent<RectTransform>()!.AnchoredPosition = MyCalculatingClass.WorldToCanvasPosition(canvas, camera, worldPoint);
        // Each flash of the pool sits at its own turn, so quick clashes do not look stamped; no random draw, which
        // would shift the run's replayable random sequence.
        flash.Transform.LocalRotation = _nextClash * ClashTurn;
        _nextClash = (_nextClash + 1) % ClashFlashes.Length;
        flash.Play();
    }

    /// <summary>Shows "+<paramref name="amount"/>" rising from a point of the world, over what gained it.</summary>
    public void ShowGain(Vector3 worldPoint, int amount, Color colour)
    {
        if (GainPops.Length == 0 || amount <= 0 || Scene.MainCamera is not { } camera || Transform.Parent?.SceneObject.GetComponent<RectTransform>() is not { } canvas) return;
        var pop = GainPops[_nextGain];
        _nextGain = (_nextGain + 1) % GainPops.Length;
        pop.Play("+" + Decimal(amount), MyCalculatingClass.WorldToCanvasPosition(canvas, camera, worldPoint), colour);
    }

    public void LevelIndicatorActive(bool active)
    {
        for (var i = 0; i < Math.Min(4, LvlCircles.Length); i++) LvlCircles[i].SetActive(active);
    }

    public void PaintLvlCircle(int index)
    {
        if (ActiveStep > 3 || index < 0 || index >= LvlCircleImages.Length) return;
        PaintCircle(LvlCircleImages[index], reached: true);
        LvlCircles[index].GetComponent<Animator>()?.SetTrigger(AnimatorParameters.NextStageOn);
    }

    public void SetDefaultCircleColor(int index) => PaintCircle(LvlCircleImages[index], reached: false);

    public void PaintAllCirclesDefaultColor()
    {
        foreach (var image in LvlCircleImages) PaintCircle(image, reached: false);
    }

    private void PaintCircle(Image circle, bool reached)
    {
        circle.Color = reached ? Color.White : Red;
        circle.Sprite = reached ? CircleReached : CircleOpen;
    }

    public void SetTriggerNextStep(int index)
    {
    }

    public void SetActiveBoss(bool active) => Boss.SetActive(active);

    /// <summary>True while the run's part of the HUD is up: from the start of a run until it is left or ended.</summary>
    public bool RunShown => RunOnly.Length > 0 && RunOnly[0].ActiveSelf;

    /// <summary>Shows the run's own HUD for a run, or hides it so the start window looks as it does at launch.</summary>
    public void SetRunHudActive(bool active)
    {
        foreach (var element in RunOnly) element.SetActive(active);
    }

    public void SetBossIcons(int index)
    {
        var prefab = InventoryManager.Instance!.BossPrefab(index);
        if (prefab?.Preview is not { } renderer) return;
        Boss.GetComponent<Image>()!.Sprite = renderer.Sprite;
        var rect = Boss.GetComponent<RectTransform>()!;
        var (w, h) = (renderer.Size.X, renderer.Size.Y);
        rect.OffsetMax = new Vector2(5f * w, 5f * w);
        rect.OffsetMin = new Vector2(-5f * h, -5f * h);
    }

    public void SetBossAnimation() => Boss.GetComponent<Animator>()?.SetTrigger(AnimatorParameters.BossMovem);

    public void ShowBossFightAnim() => BossFight.SetActive(true);

    public void SetContinueBtnInGOWState(bool state) => continueBtnInGOW.SetActive(state);

    public void ChangeSignInStatus(bool success) => LocalisedText.On(SignInText.GetComponent<Text>()!).Show(success ? TextKey.SignedIn : TextKey.SignedOut);

    public void ChangeSoundStateIcon(bool state)
    {
        foreach (var button in new[] { SoundButton, PauseSoundButton })
        {
            if (button?.GetComponent<Image>() is not { } image) continue;
            image.Sprite = state ? SwitchOn : SwitchOff;
            image.Color = state ? new Color(0f, 1f, 0f, 1f) : Red;
        }
    }

    public void StartInGOWCoinTransferAnim() => StartRoutine(CountDown.AskAdThenTransfer());

    /// <summary>A continue: the count-down ends where it is and the rest of the score stays in play.</summary>
    public void StopInGOWCoinTransferAnim() => CountDown.Stop();

    /// <summary>The run is left: the count-down ends, paying at once what the rest of the score would have paid.</summary>
    public void FinishInGOWCoinTransferNow() => CountDown.PayTheRest();

    public SceneObject GetCoinsIcon() => coinsIcon;

    public SceneObject GetScoreINGow() => scoreInGOW;

    private void TintLife(int index, bool kept)
    {
        IconElemImages[index].Color = kept ? FailNumDefaultColor : FailNumPaintColor;
        if (index < _lifeSlots.Length) _lifeSlots[index].Color = kept ? LifeSlotKeptColor : LifeSlotLostColor;
    }

    // The stage number is the one of the moment; a language switch later keeps it and changes only the words.
    private static void ShowStage(Text text) => LocalisedText.On(text).Show(TextKey.Stage, GameManager.Instance!.step);

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
