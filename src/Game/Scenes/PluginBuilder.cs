using BrixPlugins;
using Microsoft.Xna.Framework;
using Whirlblade.Art.Ui;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// The plug-in's part of the scene: the resource its facade is made from, the desktop's ad-unit configuration that
/// its links come from, and, for developers, the test panel.
/// </summary>
internal static class PluginBuilder
{
    /// <summary>The app's identifier in its store; the same as the package identifier, so the configuration keeps it.</summary>
    public const string StoreIdentifier = "com.whirlblade.game";

    private const int PanelSortOrder = 900;
    private const int NoticeSortOrder = 1050;
    private const float NoticeFontSize = 54f;
    private static readonly Vector2 NoticeAnchor = new(0.5f, 0.6f);

    public static void Build(Scene scene, bool testPanel)
    {
        var plate = LinkNoticePainter.Sprite();
        scene.ShowsLater([plate]);
        scene.CreateObject("Resources").AddComponent<ResourceFolder>().resources = [Facade(plate)];
        var configuration = scene.CreateObject("AdUnitData").AddComponent(new OtherExtra { m_storeIdentifier = StoreIdentifier });
        BrixManager.m_adUnitData = configuration;
        if (!testPanel) return;
        var panel = scene.CreateObject("TestPanel");
        panel.AddComponent<Canvas>().SortOrder = PanelSortOrder;
        panel.AddComponent<C_OnGUI>();
    }

    /// <summary>The facade's object: the facade and, on a canvas of its own above the game, the link notice.</summary>
    private static Template Facade(Engine.Rendering.Sprite plate) => new(BrixManager.ResourceName, scene =>
    {
        var root = scene.CreateObject(BrixManager.ResourceName);
        var facade = root.AddComponent<BrixManager>();
        var notice = NoticeBuilder.Build(scene, root, "LinkNotice", NoticeSortOrder, NoticeAnchor, plate, NoticePlate.TextLeft, NoticeFontSize);
        notice.showSeconds = BrixManager.LinkNoticeSeconds;
        facade.linkNotice = notice;
        return root;
    });
}
