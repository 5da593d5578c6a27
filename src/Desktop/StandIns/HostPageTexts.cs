using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Whirlblade.Desktop.StandIns;

/// <summary>What the host's pages say. The privacy policy names what the game keeps and exactly where.</summary>
public static class HostPageTexts
{
    public const string MoreExcitingTitle = "更多精彩";
    public const string DeviceTypeTitle = "设备类型";
    public const string PrivacyTitle = "隐私政策";

    /// <summary>Characters of a file path per line: the page's body is about this wide at its font size.</summary>
    public const int PathLineLength = 36;

    public const string MoreExciting = """
        更多精彩内容，敬请期待。

        在手机上，这里是应用商店推荐的游戏。
        桌面版不推荐任何内容，也不打开任何网页。
        """;

    /// <param name="preferencesPath">The preferences file in use, or null when progress is kept in memory only.</param>
    public static string Privacy(string? preferencesPath)
    {
        var where = preferencesPath is null
            ? "本次进度只保存在内存中，退出后不保留。"
            : "保存位置：\n" + Wrap(preferencesPath, PathLineLength) + "\n成就与排行榜记录保存在同一文件夹的单独文件中。";
        return $"""
            本游戏不收集、不上传任何个人信息，
            也不通过网络发送任何数据。

            游戏只在本机保存：
            · 存档：金币、已解锁和选中的飞刀、最高分、
              观看视频的次数
            · 每种目标的击碎次数和视频解锁记录
            · 已解锁的成就和排行榜成绩

            {where}

            桌面版的广告都是本机显示的占位画面，
            不连接任何广告网络。
            删除上述文件即可清除全部数据。
            """;
    }

    /// <param name="store">The store the host declares.</param>
    /// <param name="width">The game view's width in pixels.</param>
    /// <param name="height">The game view's height in pixels.</param>
    public static string DeviceType(string store, int width, int height) => string.Create(CultureInfo.InvariantCulture, $"""
        系统：{RuntimeInformation.OSDescription}
        架构：{RuntimeInformation.OSArchitecture}
        运行时：{RuntimeInformation.FrameworkDescription}
        处理器：{Environment.ProcessorCount} 个核心
        画面：{width} × {height}
        商店：{store}

        桌面版模拟手机的宿主应用，没有真实设备型号。
        """);

    /// <summary>Breaks a long path into lines of at most <paramref name="length"/> characters, after a separator where there is one.</summary>
    public static string Wrap(string text, int length)
    {
        var wrapped = new StringBuilder(text.Length + text.Length / length);
        var start = 0;
        while (text.Length - start > length)
        {
            var cut = text.LastIndexOfAny(['/', '\\'], start + length - 1, length - 1);
            var end = cut > start ? cut + 1 : start + length;
            wrapped.Append(text, start, end - start).Append('\n');
            start = end;
        }
        return wrapped.Append(text, start, text.Length - start).ToString();
    }
}
