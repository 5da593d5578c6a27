using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Shared;

namespace Whirlblade.Services;

/// <summary>
/// The bridge to the host's ads: detects the store, gates requests per store, owns the reward prompt and the one
/// pending reward action, and takes the host's answer to a rewarded video.
/// </summary>
public sealed class AdEmpty : Behaviour
{
    public static AdEmpty? Instance { get; private set; }
    public static platformName platform = platformName.VIVO;

    /// <summary>True: rewarded videos go to the host; false: every request is granted at once.</summary>
    public bool AdTag = true;

    public Action? onReward;
    private SceneObject? rewardDialog;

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
    protected override void Start() => Scene.Log.Enabled = false;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Offers a rewarded video; <paramref name="action"/> runs once if it is watched to the end.</summary>
    public void ShowRewardPanel(string? dialog, Action action)
    {
        if (string.IsNullOrEmpty(dialog))
        {
            Time.TimeScale = 0f;
            onReward = action;
            ADShowReward("Reward");
            return;
        }
        var prompt = RewardDialog;
        if (prompt?.Transform.Find("Text_Dialog")?.SceneObject.GetComponent<Text>() is { } text) text.Value = dialog;
        prompt?.SetActive(true);
        onReward = action;
    }

    public void Btn_Yes()
    {
        Time.TimeScale = 0f;
        RewardDialog?.SetActive(false);
        ADShowReward("Reward");
    }

    public void Btn_No() => RewardDialog?.SetActive(false);

    public void ADShowReward(string award)
    {
        if (AdTag)
        {
            Scene.Log.Debug("ADShowReward:" + award);
            AdvertisingSystem.Call(Scene.App, Scene.Log, "ADShowReward", award);
            return;
        }
        Scene.Log.Debug("ADShowReward:" + award);
        ReceiveRewardFromAndroid(award);
    }

    /// <summary>The host's answer: "Reward" grants the pending action, a text containing "fail" grants nothing.</summary>
    public void ReceiveRewardFromAndroid(string rewardIndex)
    {
        if (!rewardIndex.Contains("fail", StringComparison.Ordinal) && rewardIndex == "Reward" && onReward is { } reward)
        {
            onReward = null;
            reward();
        }
        Time.TimeScale = 1f;
    }

    public void ADShowNative(bool apply)
    {
        if (platform == platformName.MI || apply)
        {
            Scene.Log.Debug("ADShowNative");
            AdvertisingSystem.Call(Scene.App, Scene.Log, "ADShowNative");
        }
        else
        {
            Scene.Log.Debug("非小米平台，原生已禁用");
        }
    }

    public void ADShowChaPing()
    {
        if (platform == platformName.OPPO)
        {
            Scene.Log.Debug("ADShowNative");
            AdvertisingSystem.Call(Scene.App, Scene.Log, "ADShowNative");
            Scene.Log.Debug("OPPO平台插屏自动转化为原生");
            return;
        }
        Scene.Log.Debug("ADShowChaPing");
        AdvertisingSystem.Call(Scene.App, Scene.Log, "ADShowChaPing");
    }

    /// <summary>Asks the host to show the privacy policy.</summary>
    public void YinSiZhengCe()
    {
        Scene.Log.Debug("YinSiZhengCe");
        AdvertisingSystem.Call(Scene.App, Scene.Log, "YinSiZhengCe");
    }

    private SceneObject? RewardDialog
    {
        get
        {
            if (rewardDialog is not null) return rewardDialog;
            rewardDialog = SceneObject.Transform.Find(SceneNames.RewardDialogPath)?.SceneObject;
            if (rewardDialog is null) return null;
            rewardDialog.Transform.Find("Button_No")?.SceneObject.GetComponent<Button>()?.AddListener(Btn_No);
            rewardDialog.Transform.Find("Button_Yes")?.SceneObject.GetComponent<Button>()?.AddListener(Btn_Yes);
            return rewardDialog;
        }
    }

    private void DetectPlatform()
    {
        string? name;
        try
        {
            name = Scene.App.Host?.GetStaticString("platformName");
        }
        catch (Exception e)
        {
            Scene.Log.Debug("platformName could not be read: " + e.Message);
            return;
        }
        platform = name switch
        {
            "MI" => platformName.MI,
            "VIVO" => platformName.VIVO,
            "OPPO" => platformName.OPPO,
            _ => platform,
        };
    }
}
