/*
 * Holds the Chinese wording of the game as one read-only table from TextKey to string, built once
 * when the class is first initialised. Code such as ControlLabels names a text by its TextKey and
 * a Language and passes the values to put in, so wording can change here without touching the
 * callers. The numbered places in a text are the contract with those callers: they may move within
 * the sentence, but each number must keep its meaning. Three storage notices are constants as well
 * as entries, and the table takes its wording from them, so both routes show the same words.
 */
namespace Whirlblade.Localisation;

/// <summary>The game's texts in Chinese, as the game has always shown them. "{0}" marks a number or name put in.</summary>
public static class ChineseTexts
{
    /// <summary>The storage notices' texts, also wanted where only a constant will do.</summary>
    public const string CannotReadSave = "无法读取存档，本次进度只保存在内存中";
    /// <summary>
    /// The table entry of the same name refers to this constant, so an edit here changes the
    /// looked-up text too. It has to remain a const: a static readonly field could not stand in an
    /// attribute, a default parameter value or a case label. The compiler copies the value into the
    /// code that uses it, so reading it does not build the table, and a separately compiled
    /// assembly keeps the old wording until it is rebuilt. There is no numbered place in it, so it
    /// can be shown as it is, without a formatting step.
    /// </summary>
    public const string CannotSave = "无法保存进度";
    /// <summary>
    /// The counterpart of the notice above: that one tells the player progress cannot be saved,
    /// this one that saving has started again. The two are worded as a pair, with the same words
    /// for saving and progress, so a change to one usually calls for a look at the other.
    /// CannotReadSave differs from both, since it also says that this session's progress is kept in
    /// memory only. Like its neighbours, this constant feeds its own table entry and takes no
    /// values, so text put in braces here would have no caller to fill it.
    /// </summary>
    public const string SavingAgain = "已重新开始保存进度";

    /// <summary>
    /// Entries are set through the indexer, so a repeated key silently replaces the earlier text
    /// instead of throwing, and indexing a key that has no entry throws KeyNotFoundException. For
    /// LeftShift, ControlLabels cuts off "Left" and puts "Shift" into KeyLeftSide, giving "左
    /// Shift". Raw string blocks lose the indentation of their closing quotes and keep their line
    /// breaks; a \n typed inside one would show as two characters. The tips state rules as plain
    /// words: 15 to 25 knives for a boss fits Target's five times bossCoeficient for 3 to 5 at
    /// damage 1, and does not follow if that changes.
    /// </summary>
    public static readonly IReadOnlyDictionary<TextKey, string> Table = new Dictionary<TextKey, string>
    {
        [TextKey.Loading] = "加载中",
        [TextKey.GameTitle] = "飞刀旋风",
        [TextKey.BestScore] = "分数 {0}",
        [TextKey.Play] = "开始",
        [TextKey.Settings] = "设置",
        [TextKey.Knives] = "刀具",
        [TextKey.DailyChallenge] = "每日挑战",
        [TextKey.DailyOpen] = "今日挑战已开放 · 近七日最佳 {0}",
        [TextKey.DailyDone] = "今日挑战已完成 {0} · 近七日最佳 {1}",
        [TextKey.DailyRefused] = "今日已挑战，明天再来",

        [TextKey.Records] = "记录",
        [TextKey.RecordRuns] = "已玩局数",
        [TextKey.RecordKnives] = "掷出飞刀",
        [TextKey.RecordStuck] = "命中率",
        [TextKey.RecordStuckShare] = "{0}%",
        [TextKey.RecordBestStage] = "最高关卡",
        [TextKey.RecordCombo] = "最长连击",
        [TextKey.RecordCoins] = "累计金币",
        [TextKey.RecordTime] = "游戏时长",
        [TextKey.RecordStreak] = "每日挑战连续天数",
        [TextKey.RecordStreakDays] = "{0} · 最长 {1}",
        [TextKey.RecordBosses] = "击败的首领",
        [TextKey.RecordNone] = "—",
        [TextKey.DurationSeconds] = "{0} 秒",
        [TextKey.DurationMinutes] = "{0} 分钟",
        [TextKey.DurationHours] = "{0} 小时 {1} 分钟",

        [TextKey.Sound] = "音效",
        [TextKey.SignIn] = "登录",
        [TextKey.SignedIn] = "已连接",
        [TextKey.SignedOut] = "未连接",
        [TextKey.Achievements] = "成就",
        [TextKey.Leaderboard] = "排行榜",
        [TextKey.PrivacyLink] = "隐私政策",
        [TextKey.MoreExciting] = "更多精彩",
        [TextKey.StoreEdition] = "OPPO 专版",
        [TextKey.ReducedMotion] = "减少动态效果",
        [TextKey.LargerText] = "放大文本",
        [TextKey.EffectsVolume] = "音效音量",
        [TextKey.MusicVolume] = "音乐音量",
        [TextKey.FullScreen] = "全屏",
        [TextKey.SwitchOff] = "关",
        [TextKey.SwitchOn] = "开",

        [TextKey.Controls] = "按键",
        [TextKey.ControlsColumnAction] = "动作",
        [TextKey.ControlsColumnKeys] = "键盘",
        [TextKey.ControlsColumnPad] = "手柄",
        [TextKey.ResetControls] = "恢复默认",
        [TextKey.PressNewKey] = "请按新的按键，Esc 取消",
        [TextKey.KeySwapped] = "已与“{0}”互换按键",
        [TextKey.KeyReserved] = "{0} 固定用于菜单，不能改",
        [TextKey.KeyUnusable] = "这个键不能用",
        [TextKey.KeysReset] = "已恢复默认按键",
        [TextKey.DoesThrow] = "投掷",
        [TextKey.DoesPause] = "暂停 / 继续",
        [TextKey.DoesAimLeft] = "向左瞄准",
        [TextKey.DoesAimRight] = "向右瞄准",
        [TextKey.DoesUp] = "菜单上移，对局中投掷",
        [TextKey.DoesDown] = "菜单下移",
        [TextKey.DoesSubmit] = "按下选中的按钮",
        [TextKey.DoesBack] = "返回，对局中暂停",
        [TextKey.KeySpace] = "空格",
        [TextKey.KeyLeftSide] = "左 {0}",
        [TextKey.KeyRightSide] = "右 {0}",
        [TextKey.KeyNumPad] = "小键盘 {0}",
        [TextKey.PadButton] = "手柄 {0}",
        [TextKey.PadDPad] = "十字键",
        [TextKey.PadStick] = "摇杆",

        [TextKey.GameOver] = "游戏结束",
        [TextKey.Stage] = "关卡 {0}",
        [TextKey.Continue] = "继续",
        [TextKey.Home] = "主页",
        [TextKey.Paused] = "已暂停",
        [TextKey.PauseKeyHint] = "按{0}键继续",
        [TextKey.Resume] = "继续",
        [TextKey.RunScore] = "本局得分 {0}",
        [TextKey.RunBest] = "最高分 {0}",
        [TextKey.NewBest] = "新纪录！",
        [TextKey.RunCoins] = "金币 +{0}",
        [TextKey.BossFight] = "首领战",
        [TextKey.ThrowHint] = "点击刀的上方投掷",
        [TextKey.ThrowHintKey] = "或按{0}键",

        [TextKey.Damage] = "伤害",
        [TextKey.Speed] = "速度",
        [TextKey.WatchVideo] = "观看视频",
        [TextKey.WatchToUnlock] = "看视频解锁",
        [TextKey.NoNetwork] = "无网络连接",
        [TextKey.Shop] = "商店",
        [TextKey.NoCoinsForSale] = "桌面版不出售金币",
        [TextKey.EarnCoinsHint] = "闯关和连击可以赚取金币",
        [TextKey.NotForSale] = "不可购买",

        [TextKey.QuitQuestion] = "退出游戏？",
        [TextKey.LoopQuestion] = "观看一段视频支持我们吧？",
        [TextKey.Yes] = "是",
        [TextKey.No] = "否",
        [TextKey.RewardContinue] = "观看视频复活",
        [TextKey.RewardUnlock] = "观看视频解锁",
        [TextKey.RewardCoins] = "观看广告增加金币",
        [TextKey.RewardLives] = "观看广告增加生命值",
        [TextKey.RewardDiamonds] = "观看广告增加钻石",
        [TextKey.RewardSkin] = "观看广告解锁皮肤",
        [TextKey.RewardRevive] = "观看广告免费复活",
        [TextKey.RewardSlot] = "观看广告解锁格子",
        [TextKey.RewardCharacter] = "观看广告解锁角色",
        [TextKey.RewardMap] = "观看广告解锁地图",

        [TextKey.NotEnoughCoins] = "金币不足",
        [TextKey.Equipped] = "已装备",
        [TextKey.AchievementUnlocked] = "成就已解锁",
        [TextKey.LinkUnavailable] = "此链接在桌面版上不可用",
        [TextKey.CannotReadSave] = CannotReadSave,
        [TextKey.CannotSave] = CannotSave,
        [TextKey.SavingAgain] = SavingAgain,

        [TextKey.DeviceType] = "设备类型",
        [TextKey.PrivacyPolicy] = "隐私政策",
        [TextKey.PrivacyBody] = """
            本游戏不收集、不上传任何个人信息，
            也不通过网络发送任何数据。

            游戏只在本机保存：
            · 存档：金币、已解锁和选中的飞刀、最高分、
              观看视频的次数
            · 每种目标的击碎次数和视频解锁记录
            · 已解锁的成就和排行榜成绩
            · 游戏记录：局数、飞刀、游戏时长等
            · 界面语言与设置
            · 画面缓存（可随时删除）

            {0}

            桌面版不显示广告，
            也不连接任何广告网络。
            删除上述文件即可清除全部数据。
            """,
        [TextKey.PrivacyInMemory] = "本次进度只保存在内存中，退出后不保留。",
        [TextKey.PrivacyStoredAt] = "保存位置：\n{0}\n成就、排行榜与游戏记录保存在同一文件夹的单独文件中。",
        [TextKey.DeviceTypeBody] = """
            系统：{0}
            架构：{1}
            运行时：{2}
            处理器：{3} 个核心
            画面：{4} × {5}
            商店：{6}

            桌面版模拟手机的宿主应用，没有真实设备型号。
            """,
        [TextKey.AdTag] = "广告",
        [TextKey.SplashAd] = "开屏广告",
        [TextKey.InterstitialAd] = "插屏广告",
        [TextKey.NativeAd] = "原生广告",
        [TextKey.QuitAd] = "退出广告",
        [TextKey.AdCardNote] = "桌面版广告占位 · {0} 秒后关闭",
        [TextKey.BannerAd] = "横幅广告 · 桌面版广告占位",
        [TextKey.RewardWait] = "奖励马上就到",
        [TextKey.RewardWaitNote] = "在桌面版上，看视频就是稍等几秒",
        [TextKey.Skip] = "跳过",
        [TextKey.SecondsLeft] = "{0} 秒",

        [TextKey.BoardCaption] = "最高分 · 本机玩家",
        [TextKey.BoardEmpty] = "还没有成绩\n每局结束时的分数会记在这里",
        [TextKey.BoardFooter] = "成绩只保存在这台电脑上",
        [TextKey.AchievementsSummary] = "本机玩家 · 已解锁 {0} / {1}",
        [TextKey.UnlockedAt] = "已解锁 {0}",
        [TextKey.Locked] = "未解锁",
        [TextKey.PreviousPage] = "上一页",
        [TextKey.NextPage] = "下一页",
        [TextKey.AchievementScore] = "单局得分 {0}",
        [TextKey.AchievementKnives] = "拥有 {0} 把飞刀",
        [TextKey.AchievementCombo] = "连击 ×{0}",
        [TextKey.AchievementBulbs] = "击碎 {0} 个灯泡",
        [TextKey.AchievementCrackers] = "击碎 {0} 块饼干",
        [TextKey.AchievementApples] = "击碎 {0} 个苹果",
        [TextKey.AchievementDonuts] = "击碎 {0} 个甜甜圈",
        [TextKey.AchievementPiggyBanks] = "击碎 {0} 个存钱罐",
        [TextKey.AchievementLifebuoys] = "击碎 {0} 个救生圈",
        [TextKey.AchievementBoss] = "同一首领击败 {0} 次",

        [TextKey.MoreFunTips] = """
            飞刀旋风怎么玩：

            · 点击飞刀上方，飞刀就朝那里飞出
            · 也可以按{0}投掷，{1}/{2} 或左右键移动瞄准点
            · 插上的飞刀会削弱目标
            · 目标边缘内的细环显示剩余耐久
            · 碰到已插上的飞刀会被弹开，失去一条命
            · 五条命用完这局就结束，稍等几秒可以复活
            · 快速连续命中是连击，能得金币
            · 每五关是带护甲的首领，要 15 到 25 把飞刀
            · 首领的护甲也会弹开飞刀
            · 每局结束时，分数会换成金币
            · 金币可在刀具窗口购买新飞刀
            · 每把飞刀的伤害和速度都不同
            · Esc 或 {3} 暂停，F11 切换全屏
            """,

        [TextKey.Watch] = "观看",
        [TextKey.WatchBest] = "最佳一局",
        [TextKey.WatchLast] = "上一局",
        [TextKey.WatchDaily] = "每日最佳",
        [TextKey.ReplayHeading] = "回放",
        [TextKey.ReplaySpeed] = "回放 · {0}×",
        [TextKey.ReplayPause] = "暂停",
        [TextKey.ReplayFaster] = "加速",
        [TextKey.ReplayLeave] = "离开",
        [TextKey.ReplayOver] = "回放结束",
        [TextKey.ReplayMissing] = "找不到这个回放文件。",
        [TextKey.ReplayNotOurs] = "这个文件不是飞刀旋风的回放，\n无法播放。",
        [TextKey.ReplayOtherVersion] = "这个回放来自另一个版本的\n飞刀旋风（{0}），无法播放。",
        [TextKey.ReplayDamaged] = "这个回放文件已损坏，\n无法播放。",

        [TextKey.StartNoDisplay] = "飞刀旋风没有可以显示窗口的显示器。在桌面上开始游戏吧。",
        [TextKey.StartNoGraphics] = "飞刀旋风无法显示画面：游戏要用 OpenGL，这台电脑没有可用的 OpenGL。更新电脑的系统后重新开始游戏。",
        [TextKey.StartAlreadyRunning] = "飞刀旋风已在运行，数据文件夹是 {0}。关闭那个游戏后重新开始，或用 --data-dir 为这个游戏选一个不同的文件夹。",
    };
}
