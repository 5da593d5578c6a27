/*
 * Supplies the wording that Texts hands out when a scene's language is English. Texts.Table picks
 * this table, Texts.Get reads one entry by its TextKey, and Texts.Format then puts values into the
 * entry's placeholders. LocalisedText goes through those two calls again after each language
 * switch, so nothing here has to know which language is showing. A key left out of the table does
 * not fail: Texts.Get shows the Chinese text for it, or the key's own name if that is missing too.
 * Texts.OfChinese finds keys by the Chinese wording only, so rewording an English entry does not
 * disturb that lookup.
 */
namespace Whirlblade.Localisation;

/// <summary>The game's texts in English, worded to fit the same boxes as the Chinese. "{0}" marks a number or name put in.</summary>
public static class EnglishTexts
{
    /// <summary>
    /// Built once, when the type is first initialised. The index form of the initialiser lets a
    /// repeated key silently replace the earlier entry instead of throwing. Placeholders are filled
    /// by position through string.Format in the invariant culture: DurationHours with 2 and 5 gives
    /// "2 h 5 min", and RecordStuckShare needs 75, not 0.75, to read "75%". An entry that asks for
    /// more values than its caller passes throws a FormatException, so keep the numbering when
    /// rewording; a literal brace in a formatted entry must be doubled. In the multi-line entries,
    /// the closing quotes' indentation is stripped from each line.
    /// </summary>
    public static readonly IReadOnlyDictionary<TextKey, string> Table = new Dictionary<TextKey, string>
    {
        [TextKey.Loading] = "Loading",
        [TextKey.GameTitle] = "Whirlblade",
        [TextKey.BestScore] = "Best {0}",
        [TextKey.Play] = "Play",
        [TextKey.Settings] = "Settings",
        [TextKey.Knives] = "Knives",
        [TextKey.DailyChallenge] = "Daily",
        [TextKey.DailyOpen] = "Today's challenge is open · 7-day best {0}",
        [TextKey.DailyDone] = "Today's challenge done: {0} · 7-day best {1}",
        [TextKey.DailyRefused] = "Played today: come back tomorrow",

        [TextKey.Records] = "Records",
        [TextKey.RecordRuns] = "Runs played",
        [TextKey.RecordKnives] = "Knives thrown",
        [TextKey.RecordStuck] = "Knives that stuck",
        [TextKey.RecordStuckShare] = "{0}%",
        [TextKey.RecordBestStage] = "Best stage",
        [TextKey.RecordCombo] = "Longest combo",
        [TextKey.RecordCoins] = "Coins earned",
        [TextKey.RecordTime] = "Time played",
        [TextKey.RecordStreak] = "Daily streak (days)",
        [TextKey.RecordStreakDays] = "{0} · best {1}",
        [TextKey.RecordBosses] = "Bosses beaten",
        [TextKey.RecordNone] = "—",
        [TextKey.DurationSeconds] = "{0} s",
        [TextKey.DurationMinutes] = "{0} min",
        [TextKey.DurationHours] = "{0} h {1} min",

        [TextKey.Sound] = "Sound",
        [TextKey.SignIn] = "Sign in",
        [TextKey.SignedIn] = "Connected",
        [TextKey.SignedOut] = "Not connected",
        [TextKey.Achievements] = "Achievements",
        [TextKey.Leaderboard] = "Leaderboard",
        [TextKey.PrivacyLink] = "Privacy",
        [TextKey.MoreExciting] = "More fun",
        [TextKey.StoreEdition] = "OPPO edition",
        [TextKey.ReducedMotion] = "Reduced motion",
        [TextKey.LargerText] = "Larger text",
        [TextKey.EffectsVolume] = "Effects volume",
        [TextKey.MusicVolume] = "Music volume",
        [TextKey.FullScreen] = "Full screen",
        [TextKey.SwitchOff] = "Off",
        [TextKey.SwitchOn] = "On",

        [TextKey.Controls] = "Controls",
        [TextKey.ControlsColumnAction] = "Action",
        [TextKey.ControlsColumnKeys] = "Keys",
        [TextKey.ControlsColumnPad] = "Pad",
        [TextKey.ResetControls] = "Reset to defaults",
        [TextKey.PressNewKey] = "Press the new key, Esc cancels",
        [TextKey.KeySwapped] = "Swapped keys with \"{0}\"",
        [TextKey.KeyReserved] = "{0} is kept for the menus",
        [TextKey.KeyUnusable] = "That key cannot be bound",
        [TextKey.KeysReset] = "Default keys are back",
        [TextKey.DoesThrow] = "Throw",
        [TextKey.DoesPause] = "Pause / resume",
        [TextKey.DoesAimLeft] = "Aim left",
        [TextKey.DoesAimRight] = "Aim right",
        [TextKey.DoesUp] = "Up; throws in a run",
        [TextKey.DoesDown] = "Down in menus",
        [TextKey.DoesSubmit] = "Press focused button",
        [TextKey.DoesBack] = "Back; pauses a run",
        [TextKey.KeySpace] = "Space",
        [TextKey.KeyLeftSide] = "Left {0}",
        [TextKey.KeyRightSide] = "Right {0}",
        [TextKey.KeyNumPad] = "Num {0}",
        [TextKey.PadButton] = "pad {0}",
        [TextKey.PadDPad] = "D-pad",
        [TextKey.PadStick] = "Stick",

        [TextKey.GameOver] = "Game Over",
        [TextKey.Stage] = "Stage {0}",
        [TextKey.Continue] = "Continue",
        [TextKey.Home] = "Home",
        [TextKey.Paused] = "Paused",
        [TextKey.PauseKeyHint] = "Press {0} to resume",
        [TextKey.Resume] = "Resume",
        [TextKey.RunScore] = "This run {0}",
        [TextKey.RunBest] = "Best {0}",
        [TextKey.NewBest] = "New best!",
        [TextKey.RunCoins] = "Coins +{0}",
        [TextKey.BossFight] = "Boss Fight",
        [TextKey.ThrowHint] = "Click above the knife to throw",
        [TextKey.ThrowHintKey] = "or press {0}",

        [TextKey.Damage] = "Damage",
        [TextKey.Speed] = "Speed",
        [TextKey.WatchVideo] = "Watch video",
        [TextKey.WatchToUnlock] = "Watch to unlock",
        [TextKey.NoNetwork] = "No network",
        [TextKey.Shop] = "Shop",
        [TextKey.NoCoinsForSale] = "No coins for sale on the desktop",
        [TextKey.EarnCoinsHint] = "Clear stages and combos to earn coins",
        [TextKey.NotForSale] = "Not for sale",

        [TextKey.QuitQuestion] = "Quit the game?",
        [TextKey.LoopQuestion] = "Watch a video to support us?",
        [TextKey.Yes] = "Yes",
        [TextKey.No] = "No",
        [TextKey.RewardContinue] = "Watch a video to continue?",
        [TextKey.RewardUnlock] = "Watch a video to unlock?",
        [TextKey.RewardCoins] = "Watch an ad for coins",
        [TextKey.RewardLives] = "Watch an ad for lives",
        [TextKey.RewardDiamonds] = "Watch an ad for diamonds",
        [TextKey.RewardSkin] = "Watch an ad to unlock a skin",
        [TextKey.RewardRevive] = "Watch an ad to revive free",
        [TextKey.RewardSlot] = "Watch an ad to unlock a slot",
        [TextKey.RewardCharacter] = "Watch an ad for a character",
        [TextKey.RewardMap] = "Watch an ad to unlock a map",

        [TextKey.NotEnoughCoins] = "Not enough coins",
        [TextKey.Equipped] = "Equipped",
        [TextKey.AchievementUnlocked] = "Achievement unlocked",
        [TextKey.LinkUnavailable] = "This link is not available on the desktop",
        [TextKey.CannotReadSave] = "Save unreadable, kept in memory only",
        [TextKey.CannotSave] = "Cannot save progress",
        [TextKey.SavingAgain] = "Saving progress again",

        [TextKey.DeviceType] = "Device Type",
        [TextKey.PrivacyPolicy] = "Privacy Policy",
        [TextKey.PrivacyBody] = """
            The game collects no personal data
            and sends nothing over the network.

            It keeps on this computer only:
            · the save: coins, unlocked and chosen
              knives, best score, videos watched
            · targets smashed, video unlocks
            · achievements and best scores
            · your records: runs, knives, time played
            · the language and the other settings
            · painted pictures (safe to delete)

            {0}

            The desktop edition shows no ads
            and uses no ad network.
            Delete the files above to clear it all.
            """,
        [TextKey.PrivacyInMemory] = "This session's progress is kept in\nmemory only and is gone on quit.",
        [TextKey.PrivacyStoredAt] = "Saved in:\n{0}\nAchievements, scores, records: same folder.",
        [TextKey.DeviceTypeBody] = """
            System: {0}
            Architecture: {1}
            Runtime: {2}
            Processors: {3} cores
            Screen: {4} × {5}
            Store: {6}

            The desktop stands in for the phone's
            host app: there is no real device model.
            """,
        [TextKey.AdTag] = "Ad",
        [TextKey.SplashAd] = "Splash ad",
        [TextKey.InterstitialAd] = "Interstitial ad",
        [TextKey.NativeAd] = "Native ad",
        [TextKey.QuitAd] = "Quit ad",
        [TextKey.AdCardNote] = "Desktop ad placeholder · closes in {0} s",
        [TextKey.BannerAd] = "Banner ad · desktop placeholder",
        [TextKey.RewardWait] = "Your reward is on its way",
        [TextKey.RewardWaitNote] = "On the desktop, the video is a wait of a few seconds",
        [TextKey.Skip] = "Skip",
        [TextKey.SecondsLeft] = "{0} s",

        [TextKey.BoardCaption] = "Best scores · local player",
        [TextKey.BoardEmpty] = "No scores yet\nEach run's score is kept here",
        [TextKey.BoardFooter] = "Scores are kept on this computer only",
        [TextKey.AchievementsSummary] = "Local player · {0} / {1} unlocked",
        [TextKey.UnlockedAt] = "Unlocked {0}",
        [TextKey.Locked] = "Locked",
        [TextKey.PreviousPage] = "Previous",
        [TextKey.NextPage] = "Next",
        [TextKey.AchievementScore] = "Score {0} in a run",
        [TextKey.AchievementKnives] = "Own {0} knives",
        [TextKey.AchievementCombo] = "Combo ×{0}",
        [TextKey.AchievementBulbs] = "Smash {0} bulbs",
        [TextKey.AchievementCrackers] = "Smash {0} crackers",
        [TextKey.AchievementApples] = "Smash {0} apples",
        [TextKey.AchievementDonuts] = "Smash {0} donuts",
        [TextKey.AchievementPiggyBanks] = "Smash {0} piggy banks",
        [TextKey.AchievementLifebuoys] = "Smash {0} lifebuoys",
        [TextKey.AchievementBoss] = "Beat one boss {0} times",

        [TextKey.MoreFunTips] = """
            How to play Whirlblade:

            · Click above the knife to throw it that way
            · Or press {0}; {1}/{2} or the arrow keys aim
            · Stuck knives wear the target down
            · The thin ring inside its rim shows what is left
            · A knife that hits a stuck knife costs a life
            · Five lives lost end the run; a short wait continues it
            · Quick hits in a row are combos and pay coins
            · Every fifth stage is a boss: 15 to 25 knives
            · A boss's armour plates knock knives away too
            · At the end of a run its score turns into coins
            · Coins buy knives in the knife window
            · Each knife has its own damage and speed
            · Esc or {3} pauses, F11 switches full screen
            """,

        [TextKey.Watch] = "Watch",
        [TextKey.WatchBest] = "Best run",
        [TextKey.WatchLast] = "Last run",
        [TextKey.WatchDaily] = "Daily best",
        [TextKey.ReplayHeading] = "Replay",
        [TextKey.ReplaySpeed] = "Replay · {0}×",
        [TextKey.ReplayPause] = "Pause",
        [TextKey.ReplayFaster] = "Faster",
        [TextKey.ReplayLeave] = "Leave",
        [TextKey.ReplayOver] = "Replay over",
        [TextKey.ReplayMissing] = "That replay file was not found.",
        [TextKey.ReplayNotOurs] = "That file is not a Whirlblade replay,\nso it cannot be played.",
        [TextKey.ReplayOtherVersion] = "That replay was made by another version\nof Whirlblade ({0}), so it cannot be played.",
        [TextKey.ReplayDamaged] = "That replay file is damaged,\nso it cannot be played.",

        [TextKey.StartNoDisplay] = "Whirlblade has no display to show its window on. Start the game from your desktop.",
        [TextKey.StartNoGraphics] = "Whirlblade cannot show its pictures: the game uses OpenGL, and this computer has none it can use. Update the computer's system, then start the game again.",
        [TextKey.StartAlreadyRunning] = "Whirlblade is already running with the data folder {0}. Close that copy, then start again, or give this one a folder of its own with --data-dir.",
    };
}
