using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.UI;
using Whirlblade.Shared;

namespace Whirlblade.Progress;

/// <summary>The knife window's grid as the collection stands: each cell's picture or silhouette, its border's tint and its marks.</summary>
internal static class KnifeGrid
{
    /// <summary>A locked knife's silhouette is drawn dark, so the grid tells owned from locked at a glance.</summary>
    private static readonly Color LockedPicture = new(62, 68, 96, 255);

    /// <summary>The cell of knife <paramref name="i"/>; the selected knife's cell also takes the equipped tag.</summary>
    public static void ShowCell(InventoryManager inventory, int i, bool unlocked)
    {
        var knife = inventory.Swords[i];
        Tint(inventory.SwordIconsBorder, i, unlocked ? InventoryManager.UnlockedTint : knife.unlockType switch
        {
            UnlockType.Video => InventoryManager.VideoTint,
            UnlockType.Rate => InventoryManager.RateTint,
            _ => InventoryManager.CoinsTint,
        });
        var icons = inventory.SwordIcons;
        if (i >= icons.Length || icons[i].GetComponent<Image>() is not { } picture) return;
        var name = knife.Name.ToString();
        var atlas = inventory.spriteAtlas;
        picture.Sprite = unlocked ? atlas.GetSprite(name) : atlas.GetSprite(name + InventoryManager.SilhouetteSuffix) ?? atlas.GetSprite(name);
        picture.Color = unlocked ? Color.White : LockedPicture;
        var equipped = knife == inventory.activeKnifeCharacteristic;
        if (i < inventory.SwordCellMarks.Length) inventory.SwordCellMarks[i].Show(knife, unlocked, equipped);
        if (equipped && inventory.equippedTag is { } tag && icons[i].Transform.Parent is { } cell) tag.Transform.SetParent(cell, keepWorld: false);
    }

    /// <summary>Moves the browsed rim into cell <paramref name="i"/>'s frame, so the cell's tags are drawn over it.</summary>
    public static void MarkBrowsed(InventoryManager inventory, int i)
    {
        if (inventory.browsedRim is { } rim && i < inventory.SwordIconsBorder.Length)
            rim.Transform.SetParent(inventory.SwordIconsBorder[i].Transform, keepWorld: false);
    }

    public static void Tint(SceneObject[] images, int i, Color color)
    {
        if (i < images.Length && images[i].GetComponent<Image>() is { } image) image.Color = color;
    }

    /// <summary>The grid's scrolling content, found above the grid pictures (the window may be hidden).</summary>
    public static SceneObject? Content(InventoryManager inventory)
    {
        for (var node = inventory.SwordIcons.FirstOrDefault()?.Transform; node is not null; node = node.Parent)
            if (node.SceneObject.Name == SceneNames.Content) return node.SceneObject;
        return null;
    }
}
