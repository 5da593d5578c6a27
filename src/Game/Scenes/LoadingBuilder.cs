using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The loading picture over everything, on a canvas of its own.</summary>
internal static class LoadingBuilder
{
    /// <summary>
    /// Above the test panel's 900 but below the link notice's 1050, so that notice can still appear
    /// over the loading picture.
    /// </summary>
    private const int SortOrder = 1000;

    public static void Build(Scene scene, SceneArt art)
    {
        var canvas = scene.CreateObject("LoadingCanvas");
        var layer = canvas.AddComponent<Canvas>();
        layer.SortOrder = SortOrder;
        var picture = UiFactory.Stretch(scene, "LoadingImage", canvas, Vector2.Zero, Vector2.One);
        // The picture is opaque and stretched over the whole canvas: until it fades, nothing beneath shows.
        layer.Cover = UiFactory.Image(picture, art.LoadingScreen);
        var text = UiFactory.At(scene, "Text", picture, new Vector2(0.5f, 0.34f), Vector2.Zero, new Vector2(600f, 90f));
        UiFactory.Text(text, TextKey.Loading, 58f, new Color(230, 236, 255));
        picture.AddComponent<HideLoadingImage>();
    }
}
