using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>The knives' display names, keyed by their kind's name.</summary>
public static class KnifeNames
{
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
}
