/*
 * Assembles the whole object tree of the game and wires its components to one another. Build goes
 * in dependency order: camera, borders and background, then the controllers with their sounds and
 * catalogues, then the HUD and windows, the menu and overlays, and last the run object, which it
 * returns. Much of the work is filling public fields, since the HUD, menu and key handling need
 * objects that are made in different builders. A shared list gathers buttons on the way. The
 * sprite and sound lists are announced to the scene so that the host can prepare them.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Art.Backgrounds;
using Whirlblade.Art.Knives;
using Whirlblade.Art.Targets;
using Whirlblade.Engine.Animation;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Gameplay;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;
using Whirlblade.Sound;

namespace Whirlblade.Scenes;

/// <summary>The game's one scene, authored in code.</summary>
public static class GameScene
{
    /// <summary>
    /// Builds with the default options.
    /// </summary>
    public static SceneObject Build(Scene scene) => Build(scene, new SceneOptions());

    /// <summary>
    /// The full-screen picture the first frame shows: the loading picture, which covers the start window until it fades.
    /// Known before any scene is built, so a host can begin painting it meanwhile.
    /// </summary>
    public static IReadOnlyList<Sprite> FirstFullScreenPictures => [SceneArt.Shared.LoadingScreen];

    public static SceneObject Build(Scene scene, SceneOptions options)
    {
        // The same shared art that FirstFullScreenPictures reads, so a picture the host began
        // painting early comes from the same set.
        var art = SceneArt.Shared;
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        camera.AddComponent<CameraShake>();
        BuildBorders(scene);

        // The glow object comes back from here and becomes the game manager's background field
        // further down.
        var combo = BuildBackground(scene, art);
        // The HUD and window builders receive this same list; it is copied into the menu's array
        // below, so a button added after that copy would be missing from the array.
        var buttons = new List<SceneObject>();

        var controllers = scene.CreateObject("Controllers");
        // First of all, so every text made below is rendered in the language it reads.
        controllers.AddComponent(new LanguageManager { Override = options.Language });
        controllers.AddComponent<SaveScript>();
        controllers.AddComponent<GameSettings>();
        controllers.AddComponent<KeyBindings>();
        controllers.AddComponent<RecordKeeper>();
        controllers.AddComponent<Services.GooglePlayServices>();
        AddSounds(controllers.AddComponent<SoundManager>());
        // The sound controller makes its sources when the scene starts; the host prepares the clips before that.
        scene.PlaysLater(SoundBank.All);
        var music = controllers.AddComponent<MusicManager>();
        (music.MenuMusic, music.RunMusic, music.BossMusic, music.BestSting) = (MusicBank.Menu, MusicBank.Run, MusicBank.Boss, MusicBank.Sting);
        // The music is long: the host makes it after the first frame, and each piece joins when it is ready.
        scene.PlaysWhenReady(MusicBank.All);
        // The catalogues have to be filled before the next two uses: LaterSprites walks their
        // arrays, and the window builder is given the inventory.
        var inventory = controllers.AddComponent<InventoryManager>();
        AddCatalogues(inventory);
        scene.ShowsLater(LaterSprites(inventory));

        var canvas = scene.CreateObject(SceneNames.Canvas);
        canvas.AddComponent<Canvas>();
        UiFactory.Stretch(scene, SceneNames.Main, canvas, Vector2.Zero, Vector2.One);
        var hud = HudBuilder.Build(scene, canvas, art, buttons);
        var windows = new WindowBuilder(scene, canvas, art, buttons).Build(inventory, options);
        // The HUD is built before the windows, so its references to their objects can only be set
        // now.
        hud.stageInGOW = windows.GameOver.Stage;
        hud.scoreInGOW = windows.GameOver.Score;
        hud.bestScoreInStart = windows.Start.BestScore;
        hud.continueBtnInGOW = windows.GameOver.Continue;
        hud.SignInText = windows.Settings.SignInText;
        hud.SoundButton = windows.Settings.SoundButton;
        hud.PauseSoundButton = windows.PauseSoundButton;
        // Looked up by path beneath the HUD object. If SceneNames.LeaveRun and the HUD builder
        // fall out of step, this throws while the scene is being built.
        windows.Pause.leaveRun = hud.Transform.Find(SceneNames.LeaveRun)!.SceneObject.GetComponent<ButtonsControl>()!;
        hud.SwitchOn = art.SoundOn;
        hud.SwitchOff = art.SoundOff;
        hud.CircleReached = art.StageCircle;
        hud.CircleOpen = art.StageCircleOpen;

        // The windows become the menu's fields here; the key handling gets its own references to
        // many of them in AddMenuKeys.
        var menu = controllers.AddComponent<MenuManager>();
        menu.StartWindow = windows.Start.Window;
        menu.SettingsWindow = windows.Settings.Window;
        menu.InventoryWindow = windows.Inventory;
        menu.PurchasesWindow = windows.Purchases;
        menu.GameOverWindow = windows.GameOver.Window;
        menu.RecordsWindow = windows.Records;
        menu.ButtonsMas = [.. buttons];
        menu.QuitPrompt = windows.Quit;
        // Made before AddMenuKeys, which looks for the reward dialog inside the returned object.
        var bridge = RewardPromptBuilder.Build(scene, art);
        scene.CreateObject(nameof(Services.AdsScript)).AddComponent<Services.AdsScript>();
        AddMenuKeys(controllers, windows, bridge);
        LoadingBuilder.Build(scene, art);
        BuildFocusHighlight(scene, art);
        PluginBuilder.Build(scene, options.TestPanel);

        // Fields are set after AddComponent returns, so nothing the game manager does while being
        // added can count on its coin, buffer, background or sparks.
        var run = scene.CreateObject("GameManager");
        var game = run.AddComponent<GameManager>();
        run.AddComponent<TouchManagerScript>();
        AddAimMarker(scene, run, art);
        game.coin = CoinTemplate(art);
        game.buffer = scene.CreateObject("Buffer");
        game.background = combo;
        game.particleSystem = Sparks(scene, SceneNames.ParticleSystem, art, new Color(255, 244, 214), 14);
        game.particleTouchBossArmor = Sparks(scene, "ArmorSparks", art, new Color(255, 150, 60), 24);
        return run;
    }

    /// <summary>The brackets around the keys' focus, on a canvas over every window and host screen.</summary>
    private static void BuildFocusHighlight(Scene scene, SceneArt art)
    {
        // A canvas of its own, because the order against other windows is set per canvas.
        var canvas = scene.CreateObject("FocusCanvas");
        canvas.AddComponent<Canvas>().SortOrder = SortOrders.Focus;
        // Top left, top right, bottom left, bottom right. FocusCorners has to follow the same
        // order, as index i picks both the pivot and the picture.
        Vector2[] pivots = [new(0f, 1f), new(1f, 1f), new(0f, 0f), new(1f, 0f)];
        var highlight = new FocusHighlight { corners = new RectTransform[4], images = new Image[4] };
        for (var i = 0; i < pivots.Length; i++)
        {
            var corner = UiFactory.At(scene, $"Corner{i}", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(Art.Ui.UiArt.FocusCornerSize));
            var rect = corner.GetComponent<RectTransform>()!;
            // With its pivot at its own outer corner, a bracket can be put exactly on a corner of
            // the focused button, whatever the bracket's size.
            rect.Pivot = pivots[i];
            highlight.corners[i] = rect;
            highlight.images[i] = UiFactory.Image(corner, art.FocusCorners[i]);
            // Hidden until there is a focus to show.
            corner.SetActive(false);
        }
        // Added last, when both arrays are full, so the component never sees empty places in them.
        canvas.AddComponent(highlight);
    }

    /// <summary>The marker that keys and pads aim with, hidden until they move it.</summary>
    private static void AddAimMarker(Scene scene, SceneObject run, SceneArt art)
    {
        var marker = scene.CreateObject("AimMarker", run);
        marker.AddComponent<SpriteRenderer>().Sprite = art.AimMarker;
        marker.SetActive(false);
        // The component sits on the run object, not on the marker, which is switched off and so
        // could not be relied on to bring itself back.
        run.AddComponent(new AimMarker { marker = marker });
    }

    /// <summary>
    /// Four colliders frame the play area. A side wall centred at 3.5 and 1 wide has its inner face
    /// at 3; the top one, at 5.9, has it at 5.4, which leaves 6 by 10.8 inside. The walls overlap
    /// at the corners (the top reaches 4.5 sideways, the sides 6.5 upward), so there is no gap to
    /// slip through.
    /// </summary>
    private static void BuildBorders(Scene scene)
    {
        var root = scene.CreateObject("Borders");
        Border(scene, root, new Vector2(0f, 5.9f), new Vector2(9f, 1f));
        Border(scene, root, new Vector2(0f, -5.9f), new Vector2(9f, 1f));
        Border(scene, root, new Vector2(-3.5f, 0f), new Vector2(1f, 13f));
        Border(scene, root, new Vector2(3.5f, 0f), new Vector2(1f, 13f));
    }

    private static void Border(Scene scene, SceneObject root, Vector2 at, Vector2 size)
    {
        var border = scene.CreateObject("Border", root);
        // The tag is what tells a wall from other colliders, so a new wall should be made through
        // this method.
        border.Tag = GameTags.Border;
        border.Transform.LocalPosition = new Vector3(at, 0f);
        border.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>The two stacked background pictures and, over them, the glow that pulses (or, with reduced motion, holds) while a combo runs.</summary>
    private static SceneObject BuildBackground(Scene scene, SceneArt art)
    {
        var canvas = scene.CreateObject("BackgroundCanvas");
        // A low order keeps the background behind canvases with a higher one.
        canvas.AddComponent<Canvas>().SortOrder = -100;
        var pictures = art.Backgrounds.ToArray();
        scene.ShowsLater(pictures);
        var tints = BackgroundArt.Tints;
        var back = UiFactory.Stretch(scene, "BackgroundBack", canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(back, pictures[0], tints[0]);
        // Front and back start with the same picture and tint, so both layers agree until the
        // manager changes one.
        var front = UiFactory.Stretch(scene, "BackgroundFront", canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(front, pictures[0], tints[0]);
        // Anchors run past the screen: 1.6 times its width, centred, and one full height raised by
        // a tenth.
        var glow = UiFactory.Stretch(scene, "ComboGlow", canvas, new Vector2(-0.3f, 0.1f), new Vector2(1.3f, 1.1f));
        // Alpha starts at 0, so no glow shows before an animation drives it.
        UiFactory.Image(glow, art.Glow, new Color(255, 170, 60, 0));
        glow.AddComponent<Animator>();
        // The animator above is added without a controller; this component holds both versions, so
        // the choice between pulse and steady glow is not fixed at build time.
        glow.AddComponent(new ComboGlow { Pulsing = Clips.ComboBackground(steady: false), Steady = Clips.ComboBackground(steady: true) });
        var vignette = UiFactory.Stretch(scene, "Vignette", canvas, Vector2.Zero, Vector2.One);
        UiFactory.Image(vignette, art.Vignette, new Color(255, 255, 255, 150));

        var manager = canvas.AddComponent<BackgroundManager>();
        manager.backgrounds = pictures;
        // Settings follow the tints' order, so tint i has to belong to picture i.
        manager.backSettings = [.. tints.Select(t => new BackSettings { color = t })];
        manager.backgroundFront = front;
        manager.backgroundBack = back;
        return glow;
    }

    /// <summary>
    /// The pictures the catalogues and the background changes can bring on screen at any moment, what a run shows
    /// first at the front (the host makes them ready in this order, and Play may come before it is through). A
    /// target's break-up and a boss's armour are named when their stage is chosen (<see cref="TargetArt.ShownWith"/>),
    /// so they are not held from the start; the bosses' pictures are, as the HUD shows the next one all run long.
    /// </summary>
    private static IEnumerable<Sprite> LaterSprites(InventoryManager inventory)
    {
        // An iterator: its body runs only as the list is read, so the inventory's arrays must be
        // filled by then. The order of the yields is the order of preparation.
        foreach (var boss in new[] { false, true })
        {
            yield return TargetArt.StrengthGroove(boss);
            yield return TargetArt.StrengthBand(boss);
        }
        yield return TargetArt.ComboRing();
        // Each template must have a preview; a missing one throws here.
        foreach (var target in inventory.targets) yield return target.Prefab.Preview!.Sprite;
        foreach (var boss in inventory.bossTargets) yield return boss.Prefab.Preview!.Sprite;
        yield return TargetArt.Splash();
        foreach (var knife in inventory.Swords) yield return knife.Image;
        // A second pass, so that all the knives' own pictures come ahead of their silhouettes.
        foreach (var knife in inventory.Swords) yield return KnifeArt.Silhouette(knife.Name);
    }

    /// <summary>
    /// Hit, drop and coin sounds get a set of takes besides their single clip; the others have the
    /// clip alone.
    /// </summary>
    private static void AddSounds(SoundManager sounds)
    {
        sounds.ButtonSound = SoundBank.Clip(SoundName.Button);
        sounds.UnlockSound = SoundBank.Clip(SoundName.Unlock);
        sounds.HitTargetSound = SoundBank.Clip(SoundName.HitTarget);
        sounds.DestroySound = SoundBank.Clip(SoundName.Destroy);
        sounds.DropSound = SoundBank.Clip(SoundName.Drop);
        sounds.MissSound = SoundBank.Clip(SoundName.Miss);
        sounds.HitArmorSound = SoundBank.Clip(SoundName.HitArmor);
        sounds.CollectCoinsSound = SoundBank.Clip(SoundName.CollectCoins);
        sounds.NextStepSound = SoundBank.Clip(SoundName.NextStep);
        sounds.HitTargetTakes = SoundBank.Takes(SoundName.HitTarget);
        sounds.DropTakes = SoundBank.Takes(SoundName.Drop);
        sounds.CollectCoinsTakes = SoundBank.Takes(SoundName.CollectCoins);
    }

    private static void AddCatalogues(InventoryManager inventory)
    {
        // One set of templates serves ordinary targets, bosses and the splash, so they share the
        // same three controllers. The knives likewise share the one made below.
        var templates = new TargetTemplates(Clips.Target(), Clips.Fragment(), Clips.Splash());
        inventory.Swords = Catalogue.Knives(Clips.Knife());
        // Index and ID are the same in the catalogue, so this is knife 1, the starting knife, and
        // not the first entry.
        inventory.activeKnifeCharacteristic = inventory.Swords[1];
        inventory.targets = Catalogue.Targets(templates);
        inventory.bossTargets = Catalogue.Bosses(templates);
        inventory.activeTargetCharacteristic = inventory.targets[0];
        inventory.kliaksa = templates.Splash();
        // Holds two sprites for each SwordName value, the knife and its silhouette.
        inventory.spriteAtlas = new SpriteAtlas(Enum.GetValues<SwordName>().SelectMany(kind => new[] { KnifeArt.Knife(kind), KnifeArt.Silhouette(kind) }));
    }

    /// <summary>
    /// Gives the key handling the buttons that stand for going back from each window. Most are
    /// found by path, so a renamed panel or button has to be changed here too.
    /// </summary>
    private static void AddMenuKeys(SceneObject controllers, Windows windows, Services.AdEmpty bridge)
    {
        var keys = controllers.AddComponent<MenuKeys>();
        keys.quitPrompt = windows.Quit;
        keys.pause = windows.Pause;
        keys.controlsPage = windows.Controls;
        keys.rewardDialog = bridge.Transform.Find(SceneNames.RewardDialogPath)!.SceneObject;
        // Searched for inside the dialog found just above, so the two lines cannot be swapped.
        keys.rewardNo = UiFactory.ButtonAt(keys.rewardDialog, SceneNames.PromptNo);
        keys.startPlay = windows.Start.Play.GetComponent<Button>()!;
        keys.startExit = windows.Start.Exit.GetComponent<Button>()!;
        keys.settingsBack = UiFactory.ButtonAt(windows.Settings.Window, "Panel/Back");
        // The controls page names its button Close, where the other windows looked up here use
        // Back.
        keys.controlsClose = UiFactory.ButtonAt(windows.Controls.window, "Panel/Close");
        keys.inventoryBack = UiFactory.ButtonAt(windows.Inventory, "Panel/Back");
        keys.purchasesBack = UiFactory.ButtonAt(windows.Purchases, "Panel/Back");
        keys.recordsBack = UiFactory.ButtonAt(windows.Records, "Panel/Back");
        keys.gameOverHome = windows.GameOver.Home.GetComponent<Button>()!;
    }

    /// <summary>
    /// A recipe, not an object: the function makes a new coin in whichever scene it is handed, and
    /// only the art is fixed now.
    /// </summary>
    private static Template CoinTemplate(SceneArt art) => new("Coin", scene =>
    {
        var coin = scene.CreateObject("Coin");
        coin.AddComponent<RectTransform>().SizeDelta = new Vector2(64f, 64f);
        UiFactory.Image(coin, art.Coin);
        coin.AddComponent(new Coin { deltaT = 1.6f });
        return coin;
    });

    /// <summary>
    /// The two emitters differ in name, colour and burst size: 14 pale sparks for the ordinary one,
    /// 24 orange ones for armour. Gravity is the same for both.
    /// </summary>
    private static SceneObject Sparks(Scene scene, string name, SceneArt art, Color color, int burst)
    {
        var sparks = scene.CreateObject(name);
        sparks.AddComponent(new ParticleEmitter { Sprite = art.Spark, Color = color, Burst = burst, Gravity = 6f });
        return sparks;
    }
}
