using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Shared;

namespace Whirlblade.Services;

/// <summary>
/// The bridge to the host's ads: detects the store, gates requests per store, owns the reward and loop prompts and
/// the one pending reward action, and takes the host's answer to a rewarded video.
/// </summary>
public sealed class AdEmpty : Behaviour
{
    /// <summary>The host's answer for a video watched to the end; anything else grants nothing.</summary>
    public const string RewardAnswer = "Reward";

    /// <summary>Reward names of the one-argument prompt, compared in this order; this game grants none of them.</summary>
    public static readonly string[] RewardTexts =
    [
        "观看广告增加金币", "观看广告增加生命值", "观看广告增加钻石", "观看广告解锁皮肤",
        "观看广告免费复活", "观看广告解锁格子", "观看广告解锁角色", "观看广告解锁地图",
    ];

    public static AdEmpty? Instance { get; private set; }
    public static platformName platform = platformName.VIVO;

    /// <summary>True: rewarded videos go to the host; false: every request is granted at once.</summary>
    public bool AdTag = true;

    public Action? onReward;
    private SceneObject? loopDialog;
    private SceneObject? rewardDialog;
    private SceneObject? canvas;

    public static platformName CurrentPlatform => platform;

    protected override void Awake()
    {
        Scene.Log.Debug("awake()...");
        if (Instance is not null && Instance != this)
        {
            Scene.Log.Debug("销毁自身");
            Scene.Destroy(SceneObject);
            return;
        }
        Scene.Log.Debug("赋值自身instance");
        Instance = this;
        DetectPlatform();
    }

    /// <summary>Called on the bridge's first frame: from here on the game's debug lines are not written.</summary>
    protected override void Start()
    {
        if (Instance == this) Scene.Log.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        // The store belongs to the bridge's lifetime, so a scene built after this one detects it afresh.
        platform = platformName.VIVO;
    }

    /// <summary>The prompts' canvas: the bridge's own "CustomCanvas" child, else the scene's object tagged so.</summary>
    public SceneObject? m_Canvas => canvas ??= SceneObject.Transform.Find(SceneNames.CustomCanvas)?.SceneObject ?? Scene.FindWithTag(GameTags.CustomCanvas);

    public void SetAdTagToTrue() => AdTag = true;

    /// <summary>Offers a rewarded video; <paramref name="action"/> runs once if it is watched to the end.</summary>
    public void ShowRewardPanel(string? dialog, Action action)
    {
        if (string.IsNullOrEmpty(dialog))
        {
            Time.TimeScale = 0f;
            onReward = action;
            ADShowReward(RewardAnswer);
            return;
        }
        if (DialogText is { } text) ShowPrompt(text, dialog);
        RewardDialog?.SetActive(true);
        onReward = action;
    }

    /// <summary>Shows the prompt and asks for the video at once; the reward named in the text is not one this game has.</summary>
    public void ShowRewardPanel(string? dialog)
    {
        var named = dialog ?? "";
        onReward = () => RewardTextIndex(named);
        if (DialogText is { } text) ShowPrompt(text, named);
        RewardDialog?.SetActive(true);
        ADShowReward(RewardAnswer);
    }

    /// <summary>The prompt is named in Chinese, as the host is; the player reads it in the language in use.</summary>
    private static void ShowPrompt(Text text, string dialog) => LocalisedText.On(text).Show(language => Texts.OfChinese(dialog, language));

    /// <summary>The first reward text that <paramref name="dialog"/> contains, or -1.</summary>
    public static int RewardTextIndex(string dialog) => Array.FindIndex(RewardTexts, t => dialog.Contains(t, StringComparison.Ordinal));

    public void Btn_Yes()
    {
        Time.TimeScale = 0f;
        RewardDialog?.SetActive(false);
        ADShowReward(RewardAnswer);
    }

    /// <summary>Declined: the prompt closes and the stored action waits for whatever request comes next.</summary>
    public void Btn_No() => RewardDialog?.SetActive(false);

    /// <summary>Offers a video for no reward, except in the first scene.</summary>
    public void ShowLoopDialog()
    {
        if (Scene.BuildIndex == 0) return;
        ADShowNative(true);
        LoopDialog?.SetActive(true);
    }

    public void Btn_NoLoop()
    {
        LoopDialog?.SetActive(false);
        ADShowChaPing();
    }

    public void Btn_YesLoop()
    {
        Time.TimeScale = 0f;
        LoopDialog?.SetActive(false);
        onReward = static () => { };
        ADShowReward(RewardAnswer);
    }

    public void ADShowReward(string award)
    {
        if (AdTag)
        {
            AdvertisingSystem.ADShowReward(Scene.App, Scene.Log, award);
            return;
        }
        Scene.Log.Debug("ADShowReward:" + award);
        ReceiveRewardFromAndroid(award);
    }

    /// <summary>The host's answer: exactly "Reward" runs the pending action once; every answer resumes the game's time.</summary>
    public void ReceiveRewardFromAndroid(string? rewardIndex)
    {
        var answer = rewardIndex ?? "";
        if (!answer.Contains("fail", StringComparison.Ordinal) && answer == RewardAnswer && onReward is { } reward)
        {
            // Cleared before it runs: the action may ask for the next video.
            onReward = null;
            reward();
        }
        Time.TimeScale = 1f;
    }

    /// <summary>Native ads show on Xiaomi, or wherever the caller insists.</summary>
    public void ADShowNative(bool apply)
    {
        if (platform == platformName.MI || apply) AdvertisingSystem.ADShowNative(Scene.App, Scene.Log);
        else Scene.Log.Debug("非小米平台，原生已禁用");
    }

    /// <summary>An interstitial; OPPO shows a native ad in its place.</summary>
    public void ADShowChaPing()
    {
        if (platform == platformName.OPPO)
        {
            AdvertisingSystem.ADShowNative(Scene.App, Scene.Log);
            Scene.Log.Debug("OPPO平台插屏自动转化为原生");
            return;
        }
        AdvertisingSystem.ADShowChaPing(Scene.App, Scene.Log);
    }

    public void ADShowKaiPing() => AdvertisingSystem.ADShowKaiPing(Scene.App, Scene.Log);

    public void ADShowBanner() => AdvertisingSystem.ADShowBanner(Scene.App, Scene.Log);

    public void ADShowNative_IntervalTime() => AdvertisingSystem.ADShowNative_IntervalTime(Scene.App, Scene.Log);

    public void ADShowNative_IntervalNumber() => AdvertisingSystem.ADShowNative_IntervalNumber(Scene.App, Scene.Log);

    public void ADShowQuit() => AdvertisingSystem.ADShowQuit(Scene.App, Scene.Log);

    public void ADShowMoreExciting() => AdvertisingSystem.ADShowMoreExciting(Scene.App, Scene.Log);

    public void ADShowMobileType() => AdvertisingSystem.ADShowMobileType(Scene.App, Scene.Log);

    /// <summary>Asks the host to show the privacy policy.</summary>
    public void YinSiZhengCe() => AdvertisingSystem.YinSiZhengCe(Scene.App, Scene.Log);

    public void SignoutOnlyAccount() => AdvertisingSystem.SignOutOnlyAccount(Scene.App, Scene.Log);

    public void Btn_DisableShowBanner() => AdvertisingSystem.DisableShowBanner(Scene.App, Scene.Log);

    public void Btn_EnableShowBanner() => AdvertisingSystem.EnableShowBanner(Scene.App, Scene.Log);

    public void Btn_CloseNativeAd() => AdvertisingSystem.DestroyNativeAd(Scene.App, Scene.Log);

    /// <summary>Bound to loading screens by name; there is nothing to do.</summary>
    public void Loading()
    {
    }

    // The static forms skip the store gates; without a bridge there is no host to reach.
    public static void ADShowKaiPing_Static() => Instance?.ADShowKaiPing();

    public static void ADShowBanner_Static() => Instance?.ADShowBanner();

    public static void ADShowNative_Static() => Instance?.Forward(AdvertisingSystem.ADShowNative);

    public static void ADShowNative_IntervalTime_Static() => Instance?.ADShowNative_IntervalTime();

    public static void ADShowNative_IntervalNumber_Static() => Instance?.ADShowNative_IntervalNumber();

    public static void ADShowChaPing_Static() => Instance?.Forward(AdvertisingSystem.ADShowChaPing);

    public static void ADShowQuit_Static() => Instance?.ADShowQuit();

    public static void ADShowMoreExciting_Static() => Instance?.ADShowMoreExciting();

    public static void ADShowMobileType_Static() => Instance?.ADShowMobileType();

    public static void YinSiZhengCe_Static() => Instance?.YinSiZhengCe();

    private void Forward(Action<Engine.Platform.AppServices, Engine.Platform.Log> call) => call(Scene.App, Scene.Log);

    private SceneObject? LoopDialog => loopDialog ??= Dialog(SceneNames.LoopDialogPath, Btn_NoLoop, Btn_YesLoop);

    private SceneObject? RewardDialog => rewardDialog ??= Dialog(SceneNames.RewardDialogPath, Btn_No, Btn_Yes);

    /// <summary>Looked up on each use: the prompt's text may be swapped with the prompt.</summary>
    private Text? DialogText => RewardDialog?.Transform.Find(SceneNames.PromptText)?.SceneObject.GetComponent<Text>();

    /// <summary>Finds a prompt under the bridge; its buttons get their handlers here, on the one lookup that finds it.</summary>
    private SceneObject? Dialog(string path, Action no, Action yes)
    {
        var dialog = SceneObject.Transform.Find(path)?.SceneObject;
        if (dialog is null) return null;
        dialog.Transform.Find(SceneNames.PromptNo)?.SceneObject.GetComponent<Button>()?.AddListener(no);
        dialog.Transform.Find(SceneNames.PromptYes)?.SceneObject.GetComponent<Button>()?.AddListener(yes);
        return dialog;
    }

    private void DetectPlatform()
    {
        platform = AdvertisingSystem.ReadPlatformName(Scene.App, Scene.Log) switch
        {
            "MI" => platformName.MI,
            "VIVO" => platformName.VIVO,
            "OPPO" => platformName.OPPO,
            _ => platform,
        };
    }
}
