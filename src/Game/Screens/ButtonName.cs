namespace Whirlblade.Screens;

/// <summary>The job a button does at the end of its press animation.</summary>
public enum ButtonName
{
    Play, Settings, Inventory, Achievement, BackToMenuFromInv, Purchases, Exit, Knife, ExitFromGame, UnlockSword,
    Continue, Home, BackToMenuFromSet, BackToMenuFromPur, DebugCoins, GooglePlauServicesLogIn, Leaderboards, BuyGoods, Sound,

    /// <summary>The desktop's pause window: back to the run.</summary>
    Resume,

    /// <summary>The start window: today's daily challenge, when it is still open.</summary>
    Daily,

    /// <summary>The settings window: the controls page, and from it back to the settings.</summary>
    Controls, BackToSettingsFromControls,

    /// <summary>The start window: the records page.</summary>
    Records,

    /// <summary>The records page: back to the start window.</summary>
    BackToMenuFromRecords,

    /// <summary>The game-over window: the run just ended, played back.</summary>
    Watch,

    /// <summary>The records page: the best kept run, the last one and the best kept daily challenge, played back.</summary>
    WatchBest, WatchLast, WatchDaily,

    /// <summary>A playback's controls: pause and go on, the next speed, and leave.</summary>
    ReplayPause, ReplayFaster, ReplayLeave,
}
