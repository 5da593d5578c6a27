/*
 * Supplies the text shown for a knife in Chinese and in English, as two separate tables over the
 * same set of kinds. InventoryManager copies the Chinese pairs into its wordDict when it wakes,
 * while English is looked up through EnglishOf each time a name is shown. Both routes fall back to
 * the enum member's own name, so a kind missing from a table still gets a label. Atlas sprites are
 * found by the enum name and not by these texts, so rewording a name here leaves the pictures
 * alone.
 */
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>The knives' display names, keyed by their kind's name; the English ones say what each picture shows.</summary>
public static class KnifeNames
{
    /// <summary>
    /// The body runs on each read and builds the pairs again, so a caller that needs repeated
    /// lookups should keep its own copy, as wordDict does. That copy is filled by assignment: if a
    /// kind were listed twice, the later name would win without an error.
    /// </summary>
    public static IEnumerable<(SwordName Kind, string Name)> Chinese =>
    [
        (SwordName.Wood, "木头"), (SwordName.Salad, "沙拉"), (SwordName.Iron, "铁器"), (SwordName.Lime, "石灰"),
        (SwordName.Gradient, "渐变"), (SwordName.Butterfly, "蝴蝶"), (SwordName.Catana, "卡塔纳"), (SwordName.Clerical, "牧师"),
        (SwordName.Gabella, "加韦利亚"), (SwordName.Orkcrist, "奥克克里斯特"), (SwordName.Scissors, "剪刀"), (SwordName.BloodCry, "血腥哭泣"),
        (SwordName.Diamond, "钻石"), (SwordName.Gold, "黄金"), (SwordName.Rog, "罗杰"), (SwordName.Jug, "大罐"),
        (SwordName.Chameleon, "变色龙"), (SwordName.Baracuda, "巴库达"), (SwordName.Lightning, "闪电"), (SwordName.Fire, "火"),
        (SwordName.SunBlood, "太阳之血"), (SwordName.Furia, "富里亚"), (SwordName.Crystal, "结晶"), (SwordName.Ice, "冰"),
        (SwordName.Coral, "珊瑚"), (SwordName.Opener, "开瓶器"), (SwordName.Screwdriver, "螺丝刀"), (SwordName.Double, "双重"),
        (SwordName.Blood, "血"), (SwordName.Orange, "橙色"), (SwordName.Shadow, "阴影"), (SwordName.Harpoon, "鱼叉"),
        (SwordName.Fiol, "费奥尔"), (SwordName.HellCalibry, "地狱校准"), (SwordName.Espadon, "斩铁剑"), (SwordName.Pricker, "刺针"),
        (SwordName.HellFiol, "地狱费奥尔"), (SwordName.HellSplash, "地狱飞溅"), (SwordName.Claymore, "大剑"), (SwordName.Chainsaw, "电锯"),
        (SwordName.Djumbia, "迪加巴"), (SwordName.Emerald, "翡翠"), (SwordName.Kol, "科尔"), (SwordName.Phoenix, "凤凰"),
        (SwordName.Nergo, "尼格"), (SwordName.DemonEdge, "恶魔刀锋"), (SwordName.FireDynasty, "火王朝"), (SwordName.Zeus, "宙斯"),
        (SwordName.Cyber, "赛博"), (SwordName.Hell, "地狱"),
    ];

    /// <summary>
    /// A lazy view over the dictionary, projected anew on each enumeration; the order of the pairs
    /// is not guaranteed, so match on Kind and not on position.
    /// </summary>
    public static IEnumerable<(SwordName Kind, string Name)> English => EnglishNames.Select(pair => (pair.Key, pair.Value));

    /// <summary>The English name of a kind; a kind without one is shown by its own name, as the Chinese names fall back.</summary>
    public static string EnglishOf(SwordName kind) => EnglishNames.GetValueOrDefault(kind, kind.ToString());

    /// <summary>
    /// Keyed by the enum value, where wordDict uses its text. SwordName.Catana gives "Katana",
    /// while a kind left out would show its member name. The indexer form lets a repeated key
    /// overwrite the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<SwordName, string> EnglishNames = new()
    {
        [SwordName.Wood] = "Wood", [SwordName.Salad] = "Salad", [SwordName.Iron] = "Iron", [SwordName.Lime] = "Lime",
        [SwordName.Gradient] = "Gradient", [SwordName.Butterfly] = "Butterfly", [SwordName.Catana] = "Katana", [SwordName.Clerical] = "Cleric",
        [SwordName.Gabella] = "Cleaver", [SwordName.Orkcrist] = "Orcrist", [SwordName.Scissors] = "Scissors", [SwordName.BloodCry] = "Blood Cry",
        [SwordName.Diamond] = "Diamond", [SwordName.Gold] = "Gold", [SwordName.Rog] = "Horn", [SwordName.Jug] = "Porcelain",
        [SwordName.Chameleon] = "Chameleon", [SwordName.Baracuda] = "Barracuda", [SwordName.Lightning] = "Lightning", [SwordName.Fire] = "Fire",
        [SwordName.SunBlood] = "Sunblood", [SwordName.Furia] = "Fury", [SwordName.Crystal] = "Crystal", [SwordName.Ice] = "Ice",
        [SwordName.Coral] = "Coral", [SwordName.Opener] = "Opener", [SwordName.Screwdriver] = "Screwdriver", [SwordName.Double] = "Double",
        [SwordName.Blood] = "Blood", [SwordName.Orange] = "Orange", [SwordName.Shadow] = "Shadow", [SwordName.Harpoon] = "Harpoon",
        [SwordName.Fiol] = "Violet", [SwordName.HellCalibry] = "Hellbrand", [SwordName.Espadon] = "Espadon", [SwordName.Pricker] = "Needle",
        [SwordName.HellFiol] = "Hell Violet", [SwordName.HellSplash] = "Lava", [SwordName.Claymore] = "Claymore", [SwordName.Chainsaw] = "Chainsaw",
        [SwordName.Djumbia] = "Jambiya", [SwordName.Emerald] = "Emerald", [SwordName.Kol] = "Stake", [SwordName.Phoenix] = "Phoenix",
        [SwordName.Nergo] = "Obsidian", [SwordName.DemonEdge] = "Demon Edge", [SwordName.FireDynasty] = "Fire Dynasty", [SwordName.Zeus] = "Zeus",
        [SwordName.Cyber] = "Cyber", [SwordName.Hell] = "Hell",
    };
}
