using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>The icons of the shop's bonus items, under "UIAtlas/Common/" by the item table's <c>icon</c>: a rising arrow for earnings, a falling one for the discount.</summary>
public static class ShopSprites
{
    public const string AddIcon = "item_add", DiscountIcon = "item_discount";

    private static readonly Vector2 IconSize = new(96f, 96f);

    public static void Register()
    {
        Sprites.Register(ShopOtherItem.IconFolder + AddIcon, new SpriteShape(SpriteKind.Icon) { Icon = IconKind.ArrowUp, Top = Palette.Earnings, Stroke = 0.2f }, IconSize);
        Sprites.Register(ShopOtherItem.IconFolder + DiscountIcon, new SpriteShape(SpriteKind.Icon) { Icon = IconKind.ArrowDown, Top = Palette.Danger, Stroke = 0.2f }, IconSize);
    }
}
