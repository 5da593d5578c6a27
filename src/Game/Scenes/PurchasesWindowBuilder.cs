/*
 * Builds the shop window from the shared window parts and hands its root object back to the
 * caller. Build lays out the panel, two lines of text and the close button, and calls Goods once
 * per coin pack to make its card. No state is kept between calls, and a pack's amount ends as text
 * on its card: it is not handed to the button.
 */
using Microsoft.Xna.Framework;
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Rendering;
using Whirlblade.Localisation;
using Whirlblade.Screens;

namespace Whirlblade.Scenes;

/// <summary>
/// The shop. Nothing is sold for money on the desktop, and it says so: the coin packs are shown greyed, marked as not
/// for sale, with a pointer to where coins come from; pressing one only plays its press.
/// </summary>
internal static class PurchasesWindowBuilder
{
    private static readonly Color Greyed = new(150, 150, 165);

    public static SceneObject Build(WindowParts parts)
    {
        var art = parts.Art;
        var window = parts.Window("PurchasesWindow", WindowParts.Dim);
        var panel = parts.Panel(window, TextKey.Shop, new Vector2(900f, 1100f));
        parts.Line("Notice", panel, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(800f, 70f), TextKey.NoCoinsForSale, 54f, WindowParts.Caption);
        parts.Line("Hint", panel, new Vector2(0.5f, 1f), new Vector2(0f, -270f), new Vector2(800f, 60f), TextKey.EarnCoinsHint, 42f, WindowParts.Quiet);
        // Cards are 240 wide and set 270 apart, so 30 units part neighbours; the outer edges fall
        // at -390 and 390, inside the 900-wide panel's 450 either way.
        Goods(parts, panel, "Small", -270f, art.CoinPackSmall, 1000);
        Goods(parts, panel, "Medium", 0f, art.CoinPackMedium, 5000);
        Goods(parts, panel, "Large", 270f, art.CoinPackLarge, 20000);
        parts.Job("Back", panel, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(150f, 150f), art.CloseIcon, ButtonName.BackToMenuFromPur);
        return window;
    }

    private static void Goods(WindowParts parts, SceneObject panel, string name, float x, Sprite picture, int coins)
    {
        var scene = parts.Scene;
        // The three cards carry the same job, so a handler cannot tell from the job alone which
        // pack was pressed.
        var card = parts.Job(name, panel, new Vector2(0.5f), new Vector2(x, -20f), new Vector2(240f, 400f), parts.Art.KnifeCellBack, ButtonName.BuyGoods);
        var image = UiFactory.At(scene, "Picture", card, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(180f, 180f));
        UiFactory.Image(image, picture, Greyed);
        parts.Line("Coins", card, new Vector2(0.5f), new Vector2(0f, -50f), new Vector2(220f, 60f), MyCalculatingClass.FormattingNumValue(coins), 50f, Greyed);
        parts.Line("NotForSale", card, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 50f), TextKey.NotForSale, 38f, new Color(255, 170, 160));
    }
}
