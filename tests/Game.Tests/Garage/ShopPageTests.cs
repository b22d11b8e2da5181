/*
 * Exercises the shop page from purchase to closing, on a launched game with scripted videos.
 * OpenShop writes gold, diamonds, highest car and free-car cooldown into the player state before
 * the page shows; a test that changes state afterwards triggers the matching event so that the
 * lists follow. Clicks go through the host to the pooled cells, and results are read from the
 * state, the board, the recorded events and the toasts. Cells are reused for different rows, so
 * tests look them up by row index, where row n holds car n + 1.
 */
using Engine.UI;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>
/// The shop page on the shipped tables, opened with highest car 11 (gold up to car 8, diamonds up to 10, free car 7):
/// its rows, purchases into a closed gift box, the free video car, the bonus items, the tabs and where the list opens.
/// </summary>
public class ShopPageTests
{
    private const int Highest = 11;

    /// <summary>Launches, sets the state, opens the shop on the car tab and lets its scroll settle.</summary>
    private static (PageRun Run, UIShop Shop) OpenShop(decimal gold = 1_000_000m, int diamonds = 0, float cooldown = 100f, int highest = Highest, AdAnswer answer = AdAnswer.Watched, Action<Engine.Hosting.HeadlessHost>? beforeStart = null)
    {
        // The default cooldown of 100 keeps the free car from being due, so tests of that car pass
        // 0. The caller disposes the returned run.
        var run = Launch(answer, beforeStart);
        State.nOwnMoney = gold;
        State.iOwnDiamond = diamonds;
        State.m_iMaxLockedCarId = highest;
        State.fFreeGetCarTime = cooldown;
        // No free-upgrade offer after a purchase: it draws at random and covers the shop.
        State.NewLastFreeUpgrade = Clock.Now.Ticks;
        var shop = run.Open<UIShop>();
        // The shop can show with the other tab in front, and the helpers for car rows need the car
        // list.
        if (!shop.IsCarTab) shop.OnCarTabClick("test");
        run.Settle();
        return (run, shop);
    }

    private static VerticalScrollMove CarList(UIShop shop) => shop.m_CarView!.ScrollMove!;

    /// <summary>The pooled car cell bound to data row <paramref name="index"/> (car index + 1).</summary>
    private static ShopItem CarRow(UIShop shop, int index) =>
        CarList(shop).loopPrefabList!.allItemList.SelectMany(r => r).OfType<ShopItem>().Single(c => c.CurIndex == index);

    /// <summary>
    /// The index is the place in the list, not the item's ID: after a purchase reorders the list,
    /// row 0 holds another item.
    /// </summary>
    private static ShopOtherItem BonusRow(UIShop shop, int index) =>
        shop.m_OtherView!.ScrollMove!.loopPrefabList!.allItemList.SelectMany(r => r).OfType<ShopOtherItem>().Single(c => c.CurIndex == index);

    private static RawImage Render(ShopItem cell) => cell.m_Icon!.Transform.Find(CarItem.RenderName)!.GameObject.GetComponent<RawImage>()!;

    private static string CellPath(ItemCell cell, string child) => cell.transform.Find(child)!.GetPath();

    /// <summary>
    /// Counts bays that hold this car in a box not yet opened; cars already standing open are left
    /// out.
    /// </summary>
    private static List<CarItem> Boxes(int level) =>
        GarageScene.Board.curArrItem.Where(s => s.IsHaveCars && s.curgunid == level && !s.ItemBoxIsOpen).ToList();

    [Fact]
    public void A_gold_purchase_pays_the_grown_and_discounted_price_once_the_closed_box_is_placed()
    {
        var (run, shop) = OpenShop();
        using var _ = run;
        // Two earlier purchases of car 8 raise its price by 1.09 twice, and item 8 takes 10 % off.
        // The event makes the row show both.
        State.buyCarsNum[7] = 2;
        State.buyItemDic[8] = 1;
        EventManager.Trigger(EventKeys.RefreshShopCarList);
        var cell = CarRow(shop, 7);
        // Car 8: 39600 × D(1.09² in single precision) = 47048.76, less 10 %.
        Assert.Equal(("8", "42.34k", true), (cell.m_IdText!.Content, cell.m_PriceText!.Content, cell.m_Discount!.ActiveSelf));
        Assert.Equal("10%", cell.m_DiscountValue!.Content);
        var raised = Record(EventKeys.GetCar, EventKeys.RefreshBuyGunBtn, EventKeys.RefreshShopCarList);

        run.Host.Click(CellPath(cell, ShopItem.BuyButtonPath));

        // The exact price is charged, not the rounded label: 47048.76 × 0.9 = 42343.884, shown as
        // 42.34k.
        Assert.Equal(1_000_000m - 42343.884m, State.nOwnMoney);
        Assert.Equal(3, State.buyCarsNum[7]);
        var box = Assert.Single(Boxes(8));
        Assert.Equal(CarBoxType.Type01, box.CurCacheCarData!.BoxType);
        // The order is part of the check: the car is announced first, then the buy button with the
        // most cost-effective car, then the list.
        Assert.Equal(["GetCar(8)", $"RefreshBuyGunBtn({PowerUpMgr.getMostCostEffectiveCar()})", "RefreshShopCarList"], raised);
        Assert.Equal(["BuySucessed"], run.Tips);
        // The next price grows: 39600 × D(1.09³) less 10 %.
        Assert.Equal(ExtendTool.GetFormatCoin(39600m * (decimal)MathF.Pow(1.09f, 3f) * 0.9m, 2), CarRow(shop, 7).m_PriceText!.Content);
    }

    [Fact]
    public void Each_click_buys_one_car_again_and_again_and_a_click_during_the_hide_buys_none()
    {
        var (run, shop) = OpenShop();
        using var _ = run;
        string buy = CellPath(CarRow(shop, 7), ShopItem.BuyButtonPath);

        run.Host.Click(buy);
        run.Host.Click(buy);
        Assert.Equal(2, Boxes(8).Count);
        Assert.Equal(["BuySucessed", "BuySucessed"], run.Tips);

        // The point is taken while the page still stands in place, so the later click needs no
        // lookup in a page that is closing.
        var at = run.Host.ScreenPointOf(buy);
        PageMgr.ClosePage<UIShop>();
        run.Host.ClickAt(at);
        // Proves that the click came during the hide and not after it; the box count must then
        // still be 2.
        Assert.True(shop.isActive());
        Assert.Equal(2, Boxes(8).Count);
    }

    [Fact]
    public void A_gold_purchase_may_bring_the_free_upgrade_of_the_box_it_placed()
    {
        var (run, shop) = OpenShop(diamonds: 5);
        using var _ = run;
        // Undoes the suppression from OpenShop, so that the purchase can bring the offer.
        State.NewLastFreeUpgrade = 0;
        // The bay drawn for the box, then the upgrade chance of car 8 (gap 0: 2000 in 10,000, one level).
        RandomSource.Use(new ScriptedRandom(0, 0));
        // The first scripted 0 puts the box in bay 0, and the second falls below 2000, so the
        // offer appears for that very bay.
        run.Host.Click(CellPath(CarRow(shop, 7), ShopItem.BuyButtonPath));
        var offer = PageMgr.Find<UIFreeUp>()!;
        Assert.True(offer.isActive());
        Assert.Same(GarageScene.Slot(0), offer.item);
        run.Step(ShowSeconds);

        run.Click(offer, UIFreeUp.DiamondBtnPath);
        run.Settle();

        // Accepting raises car 8 by one level to 9, opens its box and takes 3 of the 5 diamonds.
        Assert.Equal((9, true, 2), (GarageScene.Slot(0).GunId, GarageScene.Slot(0).ItemBoxIsOpen, State.iOwnDiamond));
    }

    [Fact]
    public void A_diamond_purchase_charges_its_fixed_price_and_counts_nothing()
    {
        var (run, shop) = OpenShop(diamonds: 20);
        using var _ = run;
        var cell = CarRow(shop, 9);
        Assert.Equal((ShopLockEnum.Diamond, "16"), (cell.curState, cell.m_PriceText!.Content));
        var raised = Record(EventKeys.GetCar, EventKeys.RefreshBuyGunBtn, EventKeys.RefreshShopCarList);

        run.Host.Click(CellPath(cell, ShopItem.BuyButtonPath));

        // The price of 16 leaves 4 of 20 diamonds. Gold and the purchase count stay as they were,
        // so the price does not grow.
        Assert.Equal((4, 1_000_000m, 0), (State.iOwnDiamond, State.nOwnMoney, State.buyCarsNum[9]));
        Assert.Single(Boxes(10));
        // The two refresh events of a gold purchase are recorded too, and their absence is part of
        // the check.
        Assert.Equal(["GetCar(10)"], raised);
        Assert.Equal(["BuySucessed"], run.Tips);
        Assert.Equal("16", CarRow(shop, 9).m_PriceText!.Content);
    }

    [Theory]
    [InlineData(7, 0, "GarageFull")]
    [InlineData(9, 20, "GarageFull")]
    [InlineData(9, 15, "DiamondUnEnough")]
    public void A_full_board_or_too_few_diamonds_charge_nothing_and_place_nothing(int index, int diamonds, string tip)
    {
        var (run, shop) = OpenShop(diamonds: diamonds);
        using var _ = run;
        // The full-board cases have enough gold or diamonds, so the lack of a bay is the sole
        // reason to refuse. The last case has free bays but 15 diamonds against a price of 16.
        if (tip == "GarageFull") GarageScene.Park(Enumerable.Repeat(1, GarageScene.Board.CurGunItemCount).ToArray());
        var before = GarageScene.Levels;

        run.Host.Click(CellPath(CarRow(shop, index), ShopItem.BuyButtonPath));

        Assert.Equal([tip], run.Tips);
        Assert.Equal((1_000_000m, diamonds, 0), (State.nOwnMoney, State.iOwnDiamond, State.buyCarsNum[index]));
        Assert.Equal(before, GarageScene.Levels);
    }

    [Fact]
    public void With_too_little_gold_the_buy_button_is_off_and_a_change_of_gold_turns_it_on()
    {
        var (run, shop) = OpenShop(gold: 30_000m);
        using var _ = run;
        // Car 8 starts at 39600, so 30,000 is too little and 50,000 is enough.
        Assert.False(CarRow(shop, 7).m_BuyButton!.Interactable);
        State.nOwnMoney = 50_000m;
        // The bar's announcement is (old, change): the list's handler takes the same two decimals.
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 30_000m, 20_000m);
        Assert.True(CarRow(shop, 7).m_BuyButton!.Interactable);
    }

    [Fact]
    public void A_car_beyond_the_diamond_limit_is_locked_in_colour_and_one_above_the_highest_car_is_a_black_silhouette()
    {
        var (run, shop) = OpenShop();
        using var _ = run;
        // Row 10 is car 11, which has been reached but lies past the diamond limit of 10; row 11
        // is car 12, above the highest car.
        var within = CarRow(shop, 10);
        var above = CarRow(shop, 11);
        foreach (var cell in new[] { within, above })
        {
            Assert.Equal(ShopLockEnum.UnLock, cell.curState);
            Assert.Equal(("", ShopItem.LockWord, false), (cell.m_PriceText!.Content, cell.m_LockText!.Content, cell.m_BuyButton!.Interactable));
            Assert.True(cell.m_LockText.GameObject.ActiveSelf);
            Assert.False(cell.m_CurrencyIcon!.GameObject.ActiveSelf);
        }
        // State, texts and button are the same for both rows, so the picture's colour is what
        // tells them apart.
        Assert.Equal(Color.White, Render(within).Color);
        Assert.Equal(Color.Black, Render(above).Color);
        Assert.Equal(("11", "3072/s"), (within.m_IdText!.Content, within.m_NameText!.Content));
    }

    [Fact]
    public void The_free_car_shows_only_its_video_button_and_a_watched_video_gives_it_once_and_starts_its_cooldown()
    {
        var (run, shop) = OpenShop(cooldown: 0f);
        using var _ = run;
        // With highest car 11 the free car is 7, hence row 6. Its neighbour in row 7 must keep the
        // ordinary buy button.
        var cell = CarRow(shop, 6);
        Assert.True(cell.m_VideoButton!.GameObject.ActiveSelf);
        Assert.False(cell.m_BuyButton!.GameObject.ActiveSelf);
        Assert.False(CarRow(shop, 7).m_VideoButton!.GameObject.ActiveSelf);
        var raised = Record(EventKeys.RefreshFreeGetCar, EventKeys.RefreshShopRedPoint);

        run.Host.Click(CellPath(cell, ShopItem.VideoButtonPath));
        run.Settle();

        Assert.Equal(["RefreshFreeGetCar(7)", "RefreshShopRedPoint"], raised);
        // The cooldown starts at 600 seconds and has already run for part of the settling time.
        Assert.InRange(State.fFreeGetCarTime, 599f, 600f);
        // Looked up again because the refresh may have bound row 6 to another pooled cell.
        cell = CarRow(shop, 6);
        Assert.False(cell.m_VideoButton!.GameObject.ActiveSelf);
        Assert.True(cell.m_BuyButton!.GameObject.ActiveSelf);

        // A second or late "watched" report finds the cooldown running.
        shop.m_CarView!.OnFreeCarReport(true);
        // The recorder is still listening, so an unchanged list means the second report raised
        // neither event.
        Assert.Equal(["RefreshFreeGetCar(7)", "RefreshShopRedPoint"], raised);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_car_comes_to_the_board_as_a_closed_box_or_waits_in_the_queue_when_the_board_is_full(bool full)
    {
        var (run, shop) = OpenShop(cooldown: 0f);
        using var _ = run;
        int bays = GarageScene.Board.CurGunItemCount;
        if (full) GarageScene.Park(Enumerable.Repeat(1, bays).ToArray());
        // Starts with no queue, so a single waiting car can only come from this video.
        State.CacheCarDataList = null;

        run.Host.Click(CellPath(CarRow(shop, 6), ShopItem.VideoButtonPath));
        run.Settle();

        if (!full)
        {
            Assert.Equal(CarBoxType.Type01, Assert.Single(Boxes(7)).CurCacheCarData!.BoxType);
            return;
        }
        Assert.Empty(Boxes(7));
        var waiting = Assert.Single(State.CacheCarDataList!);
        Assert.Equal((7, CarBoxType.Type01), (waiting.carId, waiting.BoxType));
        // Freeing one bay lets the queue deliver; two seconds are allowed for the waiting car to
        // arrive as a closed box.
        GarageScene.Slot(0).DestroyItem();
        run.Step(2f);
        Assert.Single(Boxes(7));
    }

    [Fact]
    public void A_watched_report_gives_nothing_while_no_free_car_is_defined_for_the_highest_car()
    {
        // The cooldown is 0, so the missing free car for highest car 4 is what stops the gift. The
        // cooldown must not start either.
        var (run, shop) = OpenShop(cooldown: 0f, highest: 4);
        using var _ = run;
        var raised = Record(EventKeys.RefreshFreeGetCar);
        shop.m_CarView!.OnFreeCarReport(true);
        Assert.Empty(raised);
        Assert.Equal(0f, State.fFreeGetCarTime);
    }

    [Fact]
    public void While_the_free_car_video_is_pending_its_button_is_off_and_without_a_report_it_comes_back()
    {
        var (run, shop) = OpenShop(cooldown: 0f, answer: AdAnswer.Never);
        using var _ = run;
        run.Host.Click(CellPath(CarRow(shop, 6), ShopItem.VideoButtonPath));
        Assert.False(CarRow(shop, 6).m_VideoButton!.Interactable);
        // Half a second past the guard's limit, the unanswered video no longer holds the button.
        run.Step(PayGuard.GiveUpSeconds + 0.5f);
        Assert.True(CarRow(shop, 6).m_VideoButton!.Interactable);
    }

    [Fact]
    public void A_free_car_report_after_the_list_scrolled_on_binds_every_cell_to_its_own_row()
    {
        var (run, shop) = OpenShop(cooldown: 0f, answer: AdAnswer.Never);
        using var _ = run;
        run.Host.Click(CellPath(CarRow(shop, 6), ShopItem.VideoButtonPath));
        var list = CarList(shop);
        // Scrolls 25 rows while the video is pending, and the next step rebinds the pool. The cell
        // that was clicked now serves another row.
        list.gridRect!.AnchoredPosition = new Vector2(0f, list.itemHeight * 25f);
        run.Host.Step();

        run.FinishVideo();

        var cells = list.loopPrefabList!.allItemList.SelectMany(r => r).OfType<ShopItem>().ToList();
        Assert.DoesNotContain(cells, c => c.CurIndex == 6);
        // The report must not write car 7 into the cell it was started from: each number still has
        // to be its row plus one, and no video button may show.
        Assert.All(cells, c => Assert.Equal((c.CurIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), c.m_IdText!.Content));
        Assert.All(cells, c => Assert.False(c.m_VideoButton!.GameObject.ActiveSelf));
    }

    // With highest car 11 its free car is edited to 3 (row 2), so the free car and the last diamond car (10, row 6) differ.
    [Theory]
    [InlineData(Highest, 0f, 2)]
    [InlineData(Highest, 100f, 6)]
    [InlineData(6, 100f, 0)]
    public void The_list_opens_at_the_free_car_when_it_is_due_else_four_rows_above_the_last_diamond_car_above_5(int highest, float cooldown, int top)
    {
        // A due free car 3 puts row 2 on top. During the cooldown the last diamond car decides, 10
        // - 4 = 6, and with highest car 6 the list stays at row 0.
        var (run, shop) = OpenShop(cooldown: cooldown, highest: highest, beforeStart: host => GarageScene.EditCar(host, Highest, "bonusCar_level", "3"));
        using var _ = run;
        var list = CarList(shop);
        Assert.Equal(top, list.upIndex);
        // The offset is compared as well as the index, to one decimal, because it is what places
        // the rows on the screen.
        Assert.Equal(list.itemHeight * top, list.gridRect!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_free_car_near_the_end_scrolls_the_list_to_its_end_and_no_further()
    {
        var (run, shop) = OpenShop(cooldown: 0f, highest: 37);
        using var _ = run;
        var list = CarList(shop);
        // The largest useful offset is the content's height less the visible height; going further
        // would show empty space below the last row.
        float end = list.gridRect!.Rect.Height - list.scrollRectHeight;
        Assert.Equal(end, list.gridRect.AnchoredPosition.Y, 1);
        // Another second shows that the list rests there and does not drift or spring back.
        run.Step(1f);
        Assert.Equal(end, list.gridRect.AnchoredPosition.Y, 1);
        Assert.True(CarRow(shop, 32).m_VideoButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_shop_switches_off_the_car_models_its_rows_woke_above_the_next_car_to_unlock()
    {
        var (run, shop) = OpenShop();
        using var _ = run;
        var models = AdsManager.instance!.ObjsList;
        // Showing rows wakes models beyond car 12, the next to unlock. Without this check the one
        // after closing could pass with nothing to switch off.
        Assert.Contains(models.Skip(Highest + 1), m => m.ActiveSelf);
        run.Click(shop, UIShop.CloseBtnPath);
        Assert.DoesNotContain(models.Skip(Highest + 1), m => m.ActiveSelf);
        Assert.True(models[Highest - 1].ActiveSelf);
    }

    [Fact]
    public void The_tabs_switch_the_lists_unless_the_other_list_is_dragged_and_the_shop_reopens_on_the_last_tab()
    {
        var (run, shop) = OpenShop();
        using var _ = run;
        // Sets the drag flag by hand; while it is set, the click on the other tab must be ignored.
        CarList(shop).isDraging = true;
        run.Click(shop, UIShop.OtherTabPath);
        Assert.True(shop.IsCarTab);
        CarList(shop).isDraging = false;

        run.Click(shop, UIShop.OtherTabPath);
        Assert.Equal((false, true, false, true), (Shown(shop, UIShop.CarListPath), Shown(shop, UIShop.OtherListPath), Shown(shop, UIShop.CarMarkPath), Shown(shop, UIShop.OtherMarkPath)));

        run.Click(shop, UIShop.CloseBtnPath);
        run.Settle();
        Assert.False(shop.isActive());
        run.Open<UIShop>();
        // The same shop object is shown again and keeps its tab, which is why OpenShop checks the
        // tab first.
        Assert.False(shop.IsCarTab);
        Assert.True(Shown(shop, UIShop.OtherListPath));
    }

    [Fact]
    public void Buying_a_bonus_item_moves_it_to_the_end_as_bought_and_puts_the_next_of_its_kind_up_for_sale()
    {
        // The gold equals the first item's price exactly, so this also shows that an exact amount
        // is enough and leaves 0.
        var (run, shop) = OpenShop(gold: 5000m);
        using var _ = run;
        run.Click(shop, UIShop.OtherTabPath);
        Assert.True(Shown(shop, UIShop.RedPointPath));
        var first = BonusRow(shop, 0);
        Assert.Equal(("Earnings boost 1", "Cars earn 10% more", "10%", "5.00k"), (first.m_NameText!.Content, first.m_DescText!.Content, first.m_NumText!.Content, first.m_PriceText!.Content));
        var raised = Record(EventKeys.RefreshShopOtherList);

        run.Host.Click(CellPath(first, ShopOtherItem.BuyButtonPath));

        Assert.Equal((0m, 1), (State.nOwnMoney, State.buyItemDic[1]));
        Assert.Equal(["RefreshShopOtherList"], raised);
        // Item 1 has left the front and item 2 of the same kind stands in row 0, ready for sale.
        Assert.Equal((2, BuyTypeEnum.CanBuy), (BonusRow(shop, 0).carData!.item.ID, BonusRow(shop, 0).curState));
        // With no gold left nothing can be bought, so the red point goes out even though item 2 is
        // for sale.
        Assert.False(Shown(shop, UIShop.RedPointPath));
        // The purchase takes effect in the earnings sum too: 0.1 is the 10% the row promised.
        Assert.Equal(0.1f, ShopMgr.GetInstance().GetOtherShopBuff(ShopItemEffectType.Add));
    }

    [Fact]
    public void A_bonus_item_for_too_little_gold_shows_coin_enough_and_a_locked_one_can_not_be_pressed()
    {
        // One gold short of the 5000 price: the button still reacts, but with a toast and no entry
        // in the purchases.
        var (run, shop) = OpenShop(gold: 4999m);
        using var _ = run;
        run.Click(shop, UIShop.OtherTabPath);
        run.Host.Click(CellPath(BonusRow(shop, 0), ShopOtherItem.BuyButtonPath));
        Assert.Equal(["coinEnough"], run.Tips);
        Assert.Empty(State.buyItemDic);
        var locked = BonusRow(shop, 2);
        Assert.Equal((BuyTypeEnum.UnLock, false, "Unlock"), (locked.curState, locked.m_BuyButton!.Interactable, locked.m_LockText!.Content));
    }

    [Fact]
    public void The_red_point_follows_the_gold_the_bar_announces_and_the_bonus_purchases()
    {
        var (run, shop) = OpenShop(gold: 100m);
        using var _ = run;
        Assert.False(Shown(shop, UIShop.RedPointPath));
        State.nOwnMoney = 8000m;
        // The arguments are the old gold and the change, 100 + 7900 = 8000, in step with the state
        // set above.
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 100m, 7900m);
        Assert.True(Shown(shop, UIShop.RedPointPath));
        // Once items 1 and 7 count as bought, 8000 gold no longer buys anything on offer, so the
        // point goes out although the gold is unchanged.
        State.buyItemDic[1] = 1;
        State.buyItemDic[7] = 1;
        EventManager.Trigger(EventKeys.RefreshShopOtherList);
        Assert.False(Shown(shop, UIShop.RedPointPath));
    }
}
