using System.Globalization;
using Microsoft.Xna.Framework;
using Whirlblade.Art.Targets;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Platform;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;
using Whirlblade.Services;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>
/// The knife collection: the catalogue and the selected knife, the knife window (grid, browsed knife, offers) and the
/// unlock flows; also the two target catalogues with the current target record and the splash template.
/// </summary>
public sealed class InventoryManager : Behaviour
{
    /// <summary>Where the grid's scrolling content starts: its first four columns in view, whole.</summary>
    public static readonly Vector3 ContentStart = new(2205f, 0f, 0f);

    /// <summary>The damage and the speed that fill their bars exactly.</summary>
    public const float FullBarDamage = 40f;
    public const float FullBarSpeed = 30f;

    /// <summary>The unlock video's prompt, given to the ad bridge in Chinese like every reward prompt.</summary>
    public static string UnlockVideoPrompt => ChineseTexts.Table[TextKey.RewardUnlock];

    /// <summary>The grid picture of a locked knife: its silhouette, under this suffix in the atlas.</summary>
    public const string SilhouetteSuffix = "Silhouette";

    public static readonly Color UnlockedTint = new(0.42f, 0.75f, 0.2f, 1f);
    public static readonly Color VideoTint = new(204, 0, 204, 255);
    public static readonly Color RateTint = new(51, 102, 255, 255);
    public static readonly Color CoinsTint = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color BrowsedUnlockedTint = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color BrowsedLockedTint = new(1f, 0f, 0f, 1f);

    public static InventoryManager? Instance { get; private set; }

    public SceneObject[] SwordIcons = [];
    public SceneObject[] SwordIconsBorder = [];
    public KnifeCellMarks[] SwordCellMarks = [];

    /// <summary>The tag on the selected knife's cell, moved there from cell to cell.</summary>
    public SceneObject? equippedTag;

    /// <summary>The inner rim on the browsed knife's cell, moved there from cell to cell.</summary>
    public SceneObject? browsedRim;
    public KnifeCharacteristic[] Swords = [];
    public KnifeCharacteristic activeKnifeCharacteristic = null!;
    public SceneObject activeSwordIcon = null!;
    public SceneObject activeSwordIconInStart1 = null!, activeSwordIconInStart2 = null!;
    public SceneObject activeSwordName = null!;
    public SceneObject activeSwordDamage = null!, activeSwordSpeed = null!;
    public SceneObject activeSwordDamageLine = null!, activeSwordSpeedLine = null!;
    public SceneObject starParticle = null!;
    public SceneObject unlockBtn = null!;
    public SceneObject unlockCoins = null!;
    public SceneObject unlockWatch = null!;
    public SceneObject unlockRate = null!;
    public SceneObject internetOff = null!;
    public Template kliaksa = null!;
    public int lastSwordId;
    public TargetCharacteristic[] bossTargets = [];
    public TargetCharacteristic[] targets = [];
    public TargetCharacteristic activeTargetCharacteristic = null!;
    public float lineRectSize;

    /// <summary>The short "not enough coins" sign over the knife window.</summary>
    public NoticePanel? noCoinsNotice;
    public SpriteAtlas spriteAtlas = new([]);
    public readonly Dictionary<string, string> wordDict = new(StringComparer.Ordinal);

    public int SwordsCount => Swords.Length;
    public int TargetsCount => targets.Length;
    public int BossCount => bossTargets.Length;

    private static SaveScript Save => SaveScript.Instance!;

    protected override void Awake()
    {
        Instance = this;
        foreach (var (kind, name) in KnifeNames.Chinese) wordDict[kind.ToString()] = name;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Measures the bars, fills the grid, browses the saved knife and scrolls the grid to its start.</summary>
    public void OnStart()
    {
        lineRectSize = activeSwordDamageLine.GetComponent<RectTransform>()!.Size.X;
        for (var i = 0; i < Swords.Length && i < SwordIcons.Length; i++)
            SwordIcons[i].GetComponent<Image>()!.Sprite = spriteAtlas.GetSprite(Swords[i].Name.ToString());
        var id = Save.GetLastActiveSwordID();
        // A saved knife the catalogue no longer has would leave the run without a knife to throw.
        if (FindKnifeCharacteristic(id) is null)
        {
            Scene.Log.Warn($"The saved knife {id} is not in the catalogue; knife {Swords[0].ID} is selected instead.");
            id = Swords[0].ID;
        }
        SetSwordByID(id);
        if (KnifeGrid.Content(this)?.GetComponent<RectTransform>() is { } content)
            content.AnchoredPosition = new Vector2(ContentStart.X, ContentStart.Y);
    }

    /// <summary>Browses a knife, and selects it for play when it is unlocked.</summary>
    public void SetSwordByID(int id)
    {
        starParticle.GetComponent<StarBurst>()?.Stop();
        lastSwordId = id;
        var knife = FindKnifeCharacteristic(id);
        var position = GetKnifeCharacteristicIndex(id);
        if (knife is null)
        {
            Scene.Log.Warn($"There is no knife {id} to show.");
            return;
        }
        var unlocked = Save.GetUnlockSword(id);
        if (unlocked)
        {
            activeKnifeCharacteristic = knife;
            Save.SetLastActiveSwordID(id);
        }
        for (var i = 0; i < SwordIconsBorder.Length && i < Swords.Length; i++) KnifeGrid.ShowCell(this, i, Save.GetUnlockSword(Swords[i].ID));
        if (unlocked)
        {
            unlockBtn.SetActive(false);
            KnifeGrid.Tint(SwordIconsBorder, position, BrowsedUnlockedTint);
        }
        else
        {
            ShowOffer(knife);
            KnifeGrid.Tint(SwordIconsBorder, position, BrowsedLockedTint);
        }
        KnifeGrid.MarkBrowsed(this, position);
        foreach (var picture in new[] { activeSwordIcon, activeSwordIconInStart1, activeSwordIconInStart2 })
            picture.GetComponent<Image>()!.Sprite = knife.Image;
        ShowName(knife.Name);
        SetText(activeSwordDamage, knife.Damage.ToString(CultureInfo.InvariantCulture));
        SetText(activeSwordSpeed, knife.Speed.ToString(CultureInfo.InvariantCulture));
        activeSwordDamageLine.GetComponent<RectTransform>()!.SetSizeWithCurrentAnchors(Axis.Horizontal, lineRectSize / FullBarDamage * knife.Damage);
        activeSwordSpeedLine.GetComponent<RectTransform>()!.SetSizeWithCurrentAnchors(Axis.Horizontal, lineRectSize / FullBarSpeed * knife.Speed);
    }

    /// <summary>Unlocks the browsed knife: with coins at once, by video or rating once the reward is granted.</summary>
    public void UnlockSword()
    {
        if (FindKnifeCharacteristic(lastSwordId) is not { } knife) return;
        switch (knife.unlockType)
        {
            case UnlockType.Coins:
                if (Save.GetCoinsFromSave() < knife.Price)
                {
                    // Nothing changes; the player is told why, with the game's sound for a refusal.
                    noCoinsNotice?.Show(TextKey.NotEnoughCoins);
                    SoundManager.Instance?.PlaySound(SoundName.Miss);
                    return;
                }
                Save.RemoveCoins(knife.Price);
                Grant(knife);
                break;
            case UnlockType.Video:
                Scene.Log.Debug("激励");
                OfferReward(knife);
                break;
            case UnlockType.Rate:
                OfferReward(knife);
                break;
        }
    }

    /// <summary>Unlocks a knife at no cost and shows it.</summary>
    public void UnlockSwordByID(int id)
    {
        UnlockFree(id);
        Save.SaveProgress();
    }

    public void UnlockLastActiveSword() => UnlockSwordByID(lastSwordId);

    /// <summary>After the unlock video: every locked video knife is unlocked; the last of them ends up selected.</summary>
    public void CheckRewardSwordsForUnlock()
    {
        foreach (var knife in Swords)
            if (knife.unlockType == UnlockType.Video && !Save.GetUnlockSword(knife.ID)) UnlockFree(knife.ID);
        ShowWatchLabel();
        Save.SaveProgress();
    }

    public KnifeCharacteristic? FindKnifeCharacteristic(int id) => Array.Find(Swords, k => k.ID == id);

    public KnifeCharacteristic? FindAndGetKnife(int id) => FindKnifeCharacteristic(id);

    /// <summary>The catalogue position of the knife with this ID, or 0 when there is none.</summary>
    public int GetKnifeCharacteristicIndex(int id) => Math.Max(0, Array.FindIndex(Swords, k => k.ID == id));

    public int GetKnifeCharacteristicID(int index) => Swords[index].ID;

    public KnifeCharacteristic[] GetAllKnifeCharacteristics() => Swords;

    /// <summary>Makes the record with this ID the current target kind; an unknown ID keeps the current one.</summary>
    public void SetActiveTarget(int index, bool boss)
    {
        var found = Array.Find(boss ? bossTargets : targets, t => t.ID == index);
        if (found is null) return;
        activeTargetCharacteristic = found;
        Scene.ShowsSoon(TargetArt.ShownWith(found.Name, boss));
    }

    public Template? BossPrefab(int id) => Array.Find(bossTargets, t => t.ID == id)?.Prefab;

    private void UnlockFree(int id)
    {
        Save.UnlockSword(id);
        SetSwordByID(id);
        PlayUnlockEffects();
    }

    private void OfferReward(KnifeCharacteristic knife)
    {
        if (AdEmpty.Instance is not { } ads) return;
        ads.ShowRewardPanel(UnlockVideoPrompt, () =>
        {
            if (Save.GetCoinsFromSave() >= knife.Price) Save.RemoveCoins(knife.Price);
            Grant(knife);
        });
    }

    /// <summary>A paid or rewarded unlock: the knife is owned and shown, then the new balance, the sound and the burst; and the purchase is kept.</summary>
    private void Grant(KnifeCharacteristic knife)
    {
        Save.UnlockSword(knife.ID);
        SetSwordByID(lastSwordId);
        InGameUIScript.Instance?.SetCoinText(Save.GetCoinsFromSave());
        PlayUnlockEffects();
        Save.SaveProgress();
    }

    private void PlayUnlockEffects()
    {
        SoundManager.Instance?.PlaySound(SoundName.Unlock);
        starParticle.GetComponent<StarBurst>()?.Play();
    }

    private void ShowOffer(KnifeCharacteristic knife)
    {
        unlockBtn.SetActive(true);
        foreach (var offer in new[] { unlockCoins, unlockRate, unlockWatch, internetOff }) offer.SetActive(false);
        var online = Scene.App.InternetReachability != NetworkReachability.NotReachable;
        switch (knife.unlockType)
        {
            case UnlockType.Coins:
                unlockCoins.SetActive(true);
                SetText(FirstText(unlockCoins), MyCalculatingClass.FormattingNumValue(knife.Price));
                break;
            case UnlockType.Video when online:
                unlockWatch.SetActive(true);
                ShowWatchLabel();
                break;
            case UnlockType.Rate when online:
                unlockRate.SetActive(true);
                break;
            default:
                internetOff.SetActive(true);
                break;
        }
    }

    /// <summary>The browsed knife's name, in Chinese from <see cref="wordDict"/>, in English from its own list.</summary>
    private void ShowName(SwordName kind)
    {
        if (activeSwordName.GetComponent<Text>() is not { } text) return;
        var key = kind.ToString();
        LocalisedText.On(text).Show(language => language == Language.English ? KnifeNames.EnglishOf(kind) : wordDict.GetValueOrDefault(key, key));
    }

    private void ShowWatchLabel()
    {
        if (unlockWatch.GetComponentInChildren<Text>() is { } label) LocalisedText.On(label).Show(TextKey.WatchVideo);
    }

    private static SceneObject? FirstText(SceneObject holder) => holder.GetComponentInChildren<Text>()?.SceneObject;

    private static void SetText(SceneObject? holder, string value)
    {
        if (holder?.GetComponent<Text>() is { } text) text.Value = value;
    }
}
