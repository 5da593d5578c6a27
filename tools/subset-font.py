#!/usr/bin/python3
"""Cuts the bundled game font down to the characters the game can draw.

Collects every non-ASCII character in the C# sources under src/, adds printable
ASCII and the game's known texts, and subsets Noto Sans CJK SC Bold to
assets/fonts/NotoSansCJKsc-Bold-Subset.otf, with its licence beside it.

Run from anywhere: /usr/bin/python3 tools/subset-font.py
"""

import pathlib
import sys

try:
    from fontTools import subset
    from fontTools.ttLib import TTCollection, TTFont
except ImportError:
    sys.exit("subset-font: fontTools is missing. Install the Debian package python3-fonttools "
             "(apt-get install python3-fonttools) and run this script with /usr/bin/python3.")

SOURCE_FONT = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc")
SOURCE_FACE = "Noto Sans CJK SC Bold"
DEBIAN_COPYRIGHT = pathlib.Path("/usr/share/doc/fonts-noto-cjk/copyright")

REPO = pathlib.Path(__file__).resolve().parent.parent
OUTPUT = REPO / "assets" / "fonts" / "NotoSansCJKsc-Bold-Subset.otf"
LICENCE = REPO / "assets" / "fonts" / "OFL.txt"

# Texts the game shows that do not live in src/ yet; keeps the subset ahead of the code.
GAME_TEXTS = """
关卡 分数 已连接 未连接 观看视频 观看视频复活 观看视频解锁 激励 解锁 游戏结束 销毁自身 赋值自身instance 成功设置 非小米平台，原生已禁用 OPPO平台插屏自动转化为原生
观看广告增加金币 观看广告增加生命值 观看广告增加钻石 观看广告解锁皮肤 观看广告免费复活 观看广告解锁格子 观看广告解锁角色 观看广告解锁地图
木头 沙拉 铁器 石灰 渐变 蝴蝶 卡塔纳 牧师 加韦利亚 奥克克里斯特 剪刀 血腥哭泣 钻石 黄金 罗杰 大罐 变色龙 巴库达 闪电 火 太阳之血 富里亚 结晶 冰 珊瑚
开瓶器 螺丝刀 双重 血 橙色 阴影 鱼叉 费奥尔 地狱校准 斩铁剑 刺针 地狱费奥尔 地狱飞溅 大剑 电锯 迪加巴 科尔 凤凰 尼格 恶魔刀锋 火王朝 宙斯 赛博 地狱
开始 设置 刀具 商店 退出 继续 主页 首领战 最高分 金币 生命 连击 是 否 跳过 广告 奖励 返回 音效 开 关 成就 排行榜 购买 隐私政策 登录 暂停 已暂停 点击继续 提示 确定 取消
秒 后可跳过 正在播放 视频 模拟 桌面版 加载中 选择 已解锁 未解锁 价格 伤害 速度 新纪录 ×★●·…—：！？，。、（）《》“”
"""

LAYOUT_FEATURES = ["kern", "palt", "locl"]
# Copyright, names, version, trademark, URLs and the licence notice stay in the subset.
NAME_IDS = [0, 1, 2, 3, 4, 5, 6, 7, 11, 12, 13, 14]
# The game only writes horizontally.
DROPPED_TABLES = ["vhea", "vmtx", "VORG"]


def source_characters():
    """Non-ASCII characters of every C# file under src/, build output aside."""
    found = set()
    for path in sorted((REPO / "src").rglob("*.cs")):
        if {"bin", "obj"} & set(path.relative_to(REPO).parts):
            continue
        found.update(c for c in path.read_text(encoding="utf-8-sig") if ord(c) > 0x7F)
    return found


def wanted_code_points():
    characters = source_characters()
    characters.update(c for c in GAME_TEXTS if ord(c) > 0x7F)
    return set(range(0x20, 0x7F)) | {ord(c) for c in characters}


def face_number():
    """Index of the SC face inside the collection, found by its full name."""
    collection = TTCollection(str(SOURCE_FONT), lazy=True)
    names = [face["name"].getDebugName(4) for face in collection]
    if SOURCE_FACE not in names:
        sys.exit(f"subset-font: {SOURCE_FONT} has no face named '{SOURCE_FACE}' (found: {', '.join(names)}).")
    return names.index(SOURCE_FACE)


def subset_font(code_points):
    font = TTFont(str(SOURCE_FONT), fontNumber=face_number(), recalcTimestamp=False)
    missing = sorted(cp for cp in code_points if cp not in font.getBestCmap())
    if missing:
        print("subset-font: warning: the source font lacks " + " ".join(f"U+{cp:04X} '{chr(cp)}'" for cp in missing),
              file=sys.stderr)

    options = subset.Options()
    options.layout_features = LAYOUT_FEATURES
    options.hinting = False
    options.name_IDs = NAME_IDS
    options.drop_tables += DROPPED_TABLES
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=code_points)
    subsetter.subset(font)

    OUTPUT.parent.mkdir(parents=True, exist_ok=True)
    font.save(str(OUTPUT))
    return font["name"].getDebugName(0), len(code_points) - len(missing)


def ofl_text():
    """The OFL paragraph of Debian's copyright file, unfolded from its indented form."""
    lines = DEBIAN_COPYRIGHT.read_text(encoding="utf-8").splitlines()
    # The first "License:" line only names the licence of a Files paragraph; the text follows the last one.
    start = len(lines) - lines[::-1].index("License: SIL-1.1")
    text = []
    for line in lines[start:]:
        if not line.startswith(" "):
            break
        text.append("" if line == " ." else line[1:])
    return "\n".join(text).strip("\n")


def write_licence(font_copyright):
    debian_copyright = next(line.split(":", 1)[1].strip() for line in DEBIAN_COPYRIGHT.read_text(encoding="utf-8").splitlines()
                            if line.startswith("Copyright:"))
    header = (f"{font_copyright}\n"
              f"Copyright {debian_copyright}\n"
              "Noto is a trademark of Google Inc.\n\n"
              "This Font Software is licensed under the SIL Open Font License, Version 1.1.\n"
              "This license is copied below, and is also available with a FAQ at: http://scripts.sil.org/OFL\n\n")
    LICENCE.write_text(header + ofl_text() + "\n", encoding="utf-8")


def main():
    for path in (SOURCE_FONT, DEBIAN_COPYRIGHT):
        if not path.is_file():
            sys.exit(f"subset-font: {path} is missing. Install the Debian package fonts-noto-cjk (apt-get install fonts-noto-cjk).")

    code_points = wanted_code_points()
    font_copyright, kept = subset_font(code_points)
    write_licence(font_copyright)
    size = OUTPUT.stat().st_size
    print(f"subset-font: kept {kept} characters in {OUTPUT.relative_to(REPO)} ({size / 1024:.0f} KiB)")


if __name__ == "__main__":
    main()
