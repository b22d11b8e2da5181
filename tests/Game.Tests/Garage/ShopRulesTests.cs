using MergeGarage.Garage;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>
/// The shop's rules on the shipped tables: how each car can be bought from the highest unlocked car's row, what the
/// bonus items bought are worth, their buy states and order, and the red point.
/// </summary>
/// <remarks>The item table holds two chains: earnings 1–6 (10, 20, 35, 55, 80, 100 %) and discount 7–12 (5, 10, 20 … 50 %).</remarks>
public class ShopRulesTests
{
    // Highest car 11 buys up to 8 with gold and up to 10 with diamonds; highest 1 buys only car 1; 37 up to 34 and 36.
    [Theory]
    [InlineData(11, new[] { 1, 8 }, new[] { 9, 10 }, new[] { 11, 37 })]
    [InlineData(1, new[] { 1 }, new int[0], new[] { 2, 3 })]
    [InlineData(4, new[] { 1 }, new[] { 2, 3 }, new[] { 4 })]
    [InlineData(37, new[] { 34 }, new[] { 35, 36 }, new[] { 37 })]
    public void A_car_is_bought_with_gold_up_to_the_gold_limit_and_with_diamonds_up_to_the_diamond_limit_of_the_highest_car(int highest, int[] coin, int[] diamond, int[] locked)
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.m_iMaxLockedCarId = highest;
        var shop = ShopMgr.GetInstance();
        Assert.All(coin, car => Assert.Equal(ShopLockEnum.Coin, shop.isShopUnLock(car)));
        Assert.All(diamond, car => Assert.Equal(ShopLockEnum.Diamond, shop.isShopUnLock(car)));
        Assert.All(locked, car => Assert.Equal(ShopLockEnum.UnLock, shop.isShopUnLock(car)));
    }

    [Theory]
    [InlineData(new int[0], 0f, 0f)]
    [InlineData(new[] { 7 }, 0f, 0.05f)]
    [InlineData(new[] { 7, 8 }, 0f, 0.10f)]
    [InlineData(new[] { 8 }, 0f, 0.10f)]
    [InlineData(new[] { 1, 2, 3, 10 }, 0.35f, 0.30f)]
    public void The_bonus_of_a_kind_is_its_highest_bought_item_alone_never_a_sum(int[] bought, float add, float discount)
    {
        using var host = GameTestHost.Create();
        Open(host);
        foreach (int id in bought) State.buyItemDic[id] = 1;
        var shop = ShopMgr.GetInstance();
        Assert.Equal((add, discount), (shop.GetOtherShopBuff(ShopItemEffectType.Add), shop.GetOtherShopBuff(ShopItemEffectType.Discount)));
    }

    // Each row: item ids in list order with their states (C can buy, U locked, H bought).
    [Theory]
    [InlineData(new int[0], "1C 7C 2U 3U 4U 5U 6U 8U 9U 10U 11U 12U")]
    [InlineData(new[] { 1 }, "2C 7C 3U 4U 5U 6U 8U 9U 10U 11U 12U 1H")]
    [InlineData(new[] { 1, 2, 7 }, "3C 8C 4U 5U 6U 9U 10U 11U 12U 1H 2H 7H")]
    // Bought out of order: the one after each bought item is for sale; the first of a kind always is.
    [InlineData(new[] { 3 }, "1C 4C 7C 2U 5U 6U 8U 9U 10U 11U 12U 3H")]
    public void The_bonus_list_puts_what_can_be_bought_first_then_the_locked_then_the_bought_each_by_id(int[] bought, string expected)
    {
        using var host = GameTestHost.Create();
        Open(host);
        foreach (int id in bought) State.buyItemDic[id] = 1;
        var list = ItemMgr.GetInstance().GetItemList();
        string Letter(BuyTypeEnum s) => s switch { BuyTypeEnum.CanBuy => "C", BuyTypeEnum.UnLock => "U", _ => "H" };
        Assert.Equal(expected, string.Join(' ', list.Select(i => i.item.ID + Letter(i.curType))));
    }

    // Item 1 costs 5000, item 7 8000; item 2 60000 and is locked until 1 is bought.
    [Theory]
    [InlineData(4999, new int[0], false)]
    [InlineData(5000, new int[0], true)]
    [InlineData(7999, new[] { 1 }, false)]
    [InlineData(60000, new[] { 7 }, true)]
    public void The_red_point_shows_while_any_item_not_bought_is_affordable_even_a_locked_one(int gold, int[] bought, bool shown)
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.nOwnMoney = gold;
        foreach (int id in bought) State.buyItemDic[id] = 1;
        Assert.Equal(shown, ShopMgr.GetInstance().IsShowDiscountRedPoint());
    }

    [Theory]
    [InlineData(0.3f, "30%")]
    [InlineData(0.1f, "10%")]
    [InlineData(0.05f, "5%")]
    [InlineData(0.35f, "35%")]
    [InlineData(0.125f, "12.5%")]
    public void A_bonus_worked_out_in_single_precision_reads_as_a_person_expects(float fraction, string text)
    {
        Assert.Equal(text, PercentText.Of(fraction * 100f));
    }
}
