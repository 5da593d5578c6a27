using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Engine.UI;
using Whirlblade.Localisation;
using Whirlblade.Progress;
using Whirlblade.Screens;
using Whirlblade.Shared;

namespace Whirlblade.Scenes;

/// <summary>
/// The knife window: the browsed knife large on its stage with its name, damage and speed bars and the offer for a
/// locked knife; under it the grid of all knives, two rows that scroll sideways; back and the shop at the bottom.
/// </summary>
internal static class KnifeWindowBuilder
{
    // The grid: two rows of cells, a viewport of four whole columns. The content's start position puts its first column
    // at the viewport's left edge: (columns x pitch - viewport) / 2 = the start x. Under it, a bar that shows it scrolls.
    private const int Rows = 2;
    private const float CellPitchX = 210f;
    private const float CellPitchY = 310f;
    private static readonly Vector2 CellSize = new(190f, 290f);
    private const int ColumnsInView = 4;
    private const float ViewportWidth = ColumnsInView * CellPitchX;
    private const float ViewportHeight = Rows * CellPitchY + 20f;
    private const float GridY = -250f;
    private const float IndicatorDrop = 30f;
    private static readonly Vector2 IndicatorSize = new(ViewportWidth - 40f, 14f);
    private static readonly Color IndicatorThumb = new(255, 214, 90);

    // The bars: full width at a damage of 40 or a speed of 30; the shipped knives run to 1.4 times that, so the
    // stats block leaves that much room, and both tracks reach as far as the catalogue's largest value.
    private const float BarWidth = 340f;
    private const float TrackRim = 12f;

    // The "not enough coins" sign: on a canvas of its own over the windows (under the host's screens), between the
    // knife window's stats and its offer.
    private const int NoCoinsSortOrder = 60;
    private static readonly Vector2 NoCoinsAnchor = new(0.5f, 0.6f);
    private const float NoCoinsSeconds = 1.6f;
    // The marks on a cell: tags at its foot, under the knife's picture.
    private const float TagRise = 36f;
    private static readonly Vector2 TagSize = new(170f, 46f);
    private static readonly Color SignTag = new(46, 54, 96, 240);
    private static readonly Color EquippedTagTint = new(255, 214, 70);
    private static readonly Color EquippedInk = new(60, 40, 0);
    private static readonly Color DamageColor = new(255, 140, 50);
    private static readonly Color SpeedColor = new(70, 210, 255);

    public static void Build(WindowParts parts, InventoryManager inventory, SceneObject window)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var panel = parts.Panel(window, TextKey.Knives, new Vector2(1000f, 1600f), new Vector2(0f, -70f));

        var stage = UiFactory.At(scene, "KnifeStage", panel, new Vector2(0.5f), new Vector2(-260f, 370f), new Vector2(300f, 470f));
        UiFactory.Image(stage, art.KnifeStage);
        var browsed = UiFactory.At(scene, "BrowsedKnife", panel, new Vector2(0.5f), new Vector2(-260f, 400f), new Vector2(120f, 420f));
        UiFactory.Image(browsed, null).PreserveAspect = true;
        inventory.activeSwordIcon = browsed;
        inventory.starParticle = parts.Burst(panel, new Vector2(-260f, 400f));

        Stats(parts, panel, inventory);
        Offers(parts, panel, inventory);
        Grid(parts, panel, inventory);
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(-150f, 110f), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromInv);
        parts.Job("Shop", panel, new Vector2(0.5f, 0f), new Vector2(150f, 110f), new Vector2(150f, 150f), art.ShopIcon, ButtonName.Purchases);
    }

    private static void Stats(WindowParts parts, SceneObject panel, InventoryManager inventory)
    {
        var scene = parts.Scene;
        var stats = UiFactory.At(scene, "Stats", panel, new Vector2(0.5f), new Vector2(210f, 470f), new Vector2(520f, 340f));
        inventory.activeSwordName = parts.Line("Name", stats, new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(520f, 90f), "", 66f, WindowParts.Title);
        var track = BarWidth * TrackReach(inventory) + TrackRim;
        inventory.activeSwordDamage = StatRow(parts, stats, "Damage", TextKey.Damage, -140f, DamageColor, track, out inventory.activeSwordDamageLine);
        inventory.activeSwordSpeed = StatRow(parts, stats, "Speed", TextKey.Speed, -260f, SpeedColor, track, out inventory.activeSwordSpeedLine);
    }

    /// <summary>How many full bars the catalogue's largest damage or speed fills, and never less than one.</summary>
    private static float TrackReach(InventoryManager inventory)
    {
        var reach = 1f;
        foreach (var knife in inventory.Swords)
            reach = MathF.Max(reach, MathF.Max(knife.Damage / InventoryManager.FullBarDamage, knife.Speed / InventoryManager.FullBarSpeed));
        return reach;
    }

    /// <summary>A label and its number on one line, the bar under them; returns the number's text object.</summary>
    private static SceneObject StatRow(WindowParts parts, SceneObject stats, string name, TextKey label, float y, Color color, float trackWidth, out SceneObject line)
    {
        var scene = parts.Scene;
        var caption = UiFactory.At(scene, name + "Label", stats, new Vector2(0f, 1f), new Vector2(100f, y), new Vector2(160f, 60f));
        UiFactory.Text(caption, label, 46f, WindowParts.Caption, TextAlignment.Left);
        var value = UiFactory.At(scene, name + "Value", stats, new Vector2(0f, 1f), new Vector2(290f, y), new Vector2(140f, 60f));
        UiFactory.Text(value, "", 50f, Color.White, TextAlignment.Right);
        var track = Bar(scene, stats, name + "Track", y - 55f, new Vector2(trackWidth, 34f));
        UiFactory.Image(track, parts.Art.BarTrack);
        line = Bar(scene, stats, name + "Line", y - 55f, new Vector2(BarWidth, 24f));
        UiFactory.Image(line, parts.Art.BarFill, color);
        return value;
    }

    /// <summary>A bar that grows to the right from the stats block's left edge.</summary>
    private static SceneObject Bar(Scene scene, SceneObject stats, string name, float y, Vector2 size)
    {
        var bar = UiFactory.At(scene, name, stats, new Vector2(0f, 1f), new Vector2(20f, y), size);
        // With the pivot on the left edge, a change of width or scale moves only the right end; a
        // centred pivot would make the bar grow both ways.
        bar.GetComponent<RectTransform>()!.Pivot = new Vector2(0f, 0.5f);
        return bar;
    }

    private static void Offers(WindowParts parts, SceneObject panel, InventoryManager inventory)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var offer = UiFactory.At(scene, "UnlockOffer", panel, new Vector2(0.5f), new Vector2(210f, 150f), new Vector2(460f, 140f));
        var size = new Vector2(440f, 130f);
        inventory.unlockCoins = parts.Pill("UnlockCoins", offer, new Vector2(0.5f), Vector2.Zero, size, art.OrangeButton, ButtonName.UnlockSword, null, art.Coin);
        inventory.unlockWatch = parts.Pill("UnlockWatch", offer, new Vector2(0.5f), Vector2.Zero, size, art.PurpleButton, ButtonName.UnlockSword, TextKey.WatchVideo, art.VideoGlyph);
        inventory.unlockRate = parts.Pill("UnlockRate", offer, new Vector2(0.5f), Vector2.Zero, size, art.BlueButton, ButtonName.UnlockSword, TextKey.WatchToUnlock, art.StarGlyph);
        var offline = UiFactory.At(scene, "InternetOff", offer, new Vector2(0.5f), Vector2.Zero, size);
        UiFactory.Image(offline, art.BlueButton, new Color(84, 84, 104));
        var glyph = UiFactory.At(scene, "Glyph", offline, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(72f, 72f));
        UiFactory.Image(glyph, art.NoNetworkGlyph, new Color(255, 160, 150));
        parts.Line("Label", offline, new Vector2(0.5f), new Vector2(35f, 4f), new Vector2(320f, 70f), TextKey.NoNetwork, 46f, new Color(255, 190, 180));
        inventory.internetOff = offline;
        inventory.unlockBtn = offer;
        // Over the window, above the offer: shown for a moment when the coins do not reach a knife's price.
        var notice = NoticeBuilder.Build(scene, scene.CreateObject("NoCoinsNotice"), "NoCoinsNotice", NoCoinsSortOrder, NoCoinsAnchor, Art.Ui.NoCoinsNoticePainter.Sprite(), Art.Ui.NoticePlate.TextLeft, 54f);
        notice.showSeconds = NoCoinsSeconds;
        inventory.noCoinsNotice = notice;
    }

    private static void Grid(WindowParts parts, SceneObject panel, InventoryManager inventory)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var count = inventory.Swords.Length;
        var columns = (count + Rows - 1) / Rows;
        var viewport = UiFactory.At(scene, "Grid", panel, new Vector2(0.5f), new Vector2(0f, GridY), new Vector2(ViewportWidth, ViewportHeight));
        viewport.AddComponent<RectMask>();
        var content = UiFactory.At(scene, SceneNames.Content, viewport, new Vector2(0.5f), Vector2.Zero, new Vector2(columns * CellPitchX, Rows * CellPitchY));
        var scroll = viewport.AddComponent<ScrollArea>();
        scroll.Content = content.GetComponent<RectTransform>();
        scroll.MaxX = (columns * CellPitchX - ViewportWidth) / 2f;
        scroll.MinX = -scroll.MaxX;
        scroll.WheelStep = CellPitchX;
        var track = UiFactory.At(scene, "ScrollBar", panel, new Vector2(0.5f), new Vector2(0f, GridY - ViewportHeight / 2f - IndicatorDrop), IndicatorSize);
        UiFactory.Image(track, art.BarTrack);
        var thumb = UiFactory.Stretch(scene, "Thumb", track, Vector2.Zero, Vector2.One);
        UiFactory.Image(thumb, art.BarFill, IndicatorThumb);
        track.AddComponent(new ScrollIndicator { Area = scroll, Thumb = thumb.GetComponent<RectTransform>()! });

        inventory.SwordIcons = new SceneObject[count];
        inventory.SwordIconsBorder = new SceneObject[count];
        inventory.SwordCellMarks = new KnifeCellMarks[count];
        for (var i = 0; i < count; i++)
        {
            var position = new Vector2((i / Rows + 0.5f) * CellPitchX - columns * CellPitchX / 2f, (Rows / 2f - i % Rows - 0.5f) * CellPitchY);
            var cell = parts.Job(i.ToString(System.Globalization.CultureInfo.InvariantCulture), content, new Vector2(0.5f), position, CellSize, art.KnifeCellBack, ButtonName.Knife);
            var picture = UiFactory.At(scene, "Picture", cell, new Vector2(0.5f), new Vector2(0f, 22f), new Vector2(64f, 215f));
            UiFactory.Image(picture, null).PreserveAspect = true;
            var frame = UiFactory.Stretch(scene, "Frame", cell, Vector2.Zero, Vector2.One);
            UiFactory.Image(frame, art.KnifeCellFrame);
            inventory.SwordCellMarks[i] = CellMarks(parts, cell);
            if (i == 0) inventory.equippedTag = EquippedTag(parts, cell);
            if (i == 0) inventory.browsedRim = BrowsedRim(parts, frame);
            // The keys' focus starts on the grid, at its first knife.
            if (i == 0) cell.GetComponent<Button>()!.FocusFirst = true;
            inventory.SwordIcons[i] = picture;
            inventory.SwordIconsBorder[i] = frame;
        }
    }

    /// <summary>The lock and the owned tick in the top corner, the unlock sign at the foot.</summary>
    private static KnifeCellMarks CellMarks(WindowParts parts, SceneObject cell)
    {
        var scene = parts.Scene;
        var art = parts.Art;
        var coins = Tag(scene, art, cell, "CoinsSign", SignTag);
        var coin = UiFactory.At(scene, "Coin", coins, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(36f, 36f));
        UiFactory.Image(coin, art.Coin);
        var price = UiFactory.At(scene, "Price", coins, new Vector2(0.5f), new Vector2(16f, 2f), new Vector2(110f, 44f));
        return new KnifeCellMarks(
            Corner(scene, cell, SceneNames.Lock, art.Lock, new Color(235, 238, 255)),
            Corner(scene, cell, "Owned", art.KnifeOwned, Color.White),
            coins,
            UiFactory.Text(price, "", 32f, WindowParts.Title),
            SignWith(scene, art, cell, "VideoSign", art.VideoGlyph, InventoryManager.VideoTint),
            SignWith(scene, art, cell, "RateSign", art.StarGlyph, InventoryManager.RateTint));
    }

    /// <summary>The selected knife's tag, made once and moved to its cell.</summary>
    private static SceneObject EquippedTag(WindowParts parts, SceneObject cell)
    {
        var tag = Tag(parts.Scene, parts.Art, cell, "Equipped", EquippedTagTint);
        UiFactory.Label(parts.Scene, tag, TextKey.Equipped, 30f, EquippedInk, new Vector2(0f, 2f));
        return tag;
    }

    /// <summary>The browsed knife's inner rim, made once in a cell's frame and moved from frame to frame.</summary>
    private static SceneObject BrowsedRim(WindowParts parts, SceneObject frame)
    {
        var rim = UiFactory.Stretch(parts.Scene, SceneNames.BrowsedRim, frame, Vector2.Zero, Vector2.One);
        UiFactory.Image(rim, parts.Art.KnifeCellBrowsed);
        return rim;
    }

    private static SceneObject Corner(Scene scene, SceneObject cell, string name, Sprite sprite, Color tint)
    {
        var corner = UiFactory.At(scene, name, cell, new Vector2(1f), new Vector2(-36f, -36f), new Vector2(44f, 44f));
        UiFactory.Image(corner, sprite, tint);
        return corner;
    }

    private static SceneObject Tag(Scene scene, SceneArt art, SceneObject cell, string name, Color tint)
    {
        var tag = UiFactory.At(scene, name, cell, new Vector2(0.5f, 0f), new Vector2(0f, TagRise), new Vector2(TagSize.X, TagSize.Y));
        UiFactory.Image(tag, art.KnifeCellTag, tint);
        return tag;
    }

    /// <summary>A sign tag with one glyph in the colour of its unlock kind.</summary>
    private static SceneObject SignWith(Scene scene, SceneArt art, SceneObject cell, string name, Sprite glyph, Color color)
    {
        var sign = Tag(scene, art, cell, name, SignTag);
        var icon = UiFactory.At(scene, "Glyph", sign, new Vector2(0.5f), new Vector2(0f, 2f), new Vector2(44f, 44f));
        UiFactory.Image(icon, glyph, Color.Lerp(color, Color.White, 0.35f));
        return sign;
    }
}
