namespace Whirlblade.Localisation;

/// <summary>Every text a player can see, by what it says; each language's table holds one text per key.</summary>
public enum TextKey
{
    // Start and loading
    Loading,
    GameTitle,
    BestScore,
    Play,
    Settings,
    Knives,
    DailyChallenge,
    DailyOpen,
    DailyDone,
    DailyRefused,

    // Settings
    Sound,
    SignIn,
    SignedIn,
    SignedOut,
    Achievements,
    Leaderboard,
    PrivacyLink,
    MoreExciting,
    StoreEdition,
    ReducedMotion,
    SwitchOff,
    SwitchOn,

    // Game over and the run
    GameOver,
    Stage,
    Continue,
    Home,
    BossFight,
    ThrowHint,
    ThrowHintKey,
    Paused,
    Resume,
    RunScore,
    RunBest,
    NewBest,
    RunCoins,

    // Knife window and shop
    Damage,
    Speed,
    WatchVideo,
    WatchToUnlock,
    NoNetwork,
    Shop,
    NoCoinsForSale,
    NotEnoughCoins,
    Equipped,
    AchievementUnlocked,
    EarnCoinsHint,
    NotForSale,

    // Prompts
    QuitQuestion,
    LoopQuestion,
    Yes,
    No,
    RewardContinue,
    RewardUnlock,
    RewardCoins,
    RewardLives,
    RewardDiamonds,
    RewardSkin,
    RewardRevive,
    RewardSlot,
    RewardCharacter,
    RewardMap,

    // Notices
    LinkUnavailable,
    CannotReadSave,
    CannotSave,
    SavingAgain,

    // The desktop host's pages, ads and video
    DeviceType,
    PrivacyPolicy,
    PrivacyBody,
    PrivacyInMemory,
    PrivacyStoredAt,
    DeviceTypeBody,
    AdTag,
    SplashAd,
    InterstitialAd,
    NativeAd,
    QuitAd,
    AdCardNote,
    BannerAd,
    RewardWait,
    RewardWaitNote,
    Skip,
    SecondsLeft,

    // The local game service's screens
    BoardCaption,
    BoardEmpty,
    BoardFooter,
    AchievementsSummary,
    UnlockedAt,
    Locked,
    PreviousPage,
    NextPage,
    AchievementScore,
    AchievementKnives,
    AchievementCombo,
    AchievementBulbs,
    AchievementCrackers,
    AchievementApples,
    AchievementDonuts,
    AchievementPiggyBanks,
    AchievementLifebuoys,
    AchievementBoss,

    // The host's "more fun" page: on the desktop, how to play
    MoreFunTips,

    // The desktop's notices when the game cannot start
    StartNoDisplay,
    StartNoGraphics,
    StartAlreadyRunning,
}
