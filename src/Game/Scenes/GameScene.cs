using Microsoft.Xna.Framework;
using SkiaSharp;
using Whirlblade.Art;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Progress;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>The game's one scene, authored in code.</summary>
public static class GameScene
{
    public static SceneObject Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();

        BuildBackground(scene);

        var controllers = scene.CreateObject("Controllers");
        controllers.AddComponent<SaveScript>();
        controllers.AddComponent<MenuManager>();

        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var title = UiFactory.Stretch(scene, "Title", canvas, new Vector2(0.1f, 0.55f), new Vector2(0.9f, 0.65f));
        title.AddComponent<Text>().Value = "分数 0";
        return controllers;
    }

    private static void BuildBackground(Scene scene)
    {
        var canvas = scene.CreateObject("BackgroundCanvas");
        canvas.AddComponent<Canvas>().SortOrder = -100;
        var back = UiFactory.Stretch(scene, "BackgroundBack", canvas, Vector2.Zero, Vector2.One);
        var front = UiFactory.Stretch(scene, "BackgroundFront", canvas, Vector2.Zero, Vector2.One);
        var pictures = Enumerable.Range(0, 4).Select(i => SkiaPainter.Sprite($"Background{i}", 72, 128, 12.8f, c =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 128), [new SKColor((byte)(40 + 50 * i), 60, 120), SKColors.Black], SKShaderTileMode.Clamp) };
            c.DrawRect(0, 0, 72, 128, paint);
        })).ToArray();
        back.AddComponent<Image>().Sprite = pictures[0];
        front.AddComponent<Image>().Sprite = pictures[0];
        var manager = canvas.AddComponent<BackgroundManager>();
        manager.backgrounds = pictures;
        manager.backSettings = [.. Enumerable.Repeat(new BackSettings { color = Color.White }, 4)];
        manager.backgroundFront = front;
        manager.backgroundBack = back;
    }
}
