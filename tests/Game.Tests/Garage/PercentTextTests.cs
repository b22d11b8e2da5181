/*
 * Checks that percentages on the shop's two lists never show more than two decimals. The single
 * test gives the player one table item at a time, with and without five-fold gold, announces the
 * change through the event manager, and collects the percent texts found under the UI root on both
 * tabs. The collected texts are then matched against one pattern. Two exact badge texts guard
 * against the walk passing because it saw nothing.
 */
using System.Text.RegularExpressions;
using Engine.UI;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>Percentages worked out in single precision still read as a person writes them, on every page that shows one.</summary>
public class PercentTextTests
{
    /// <summary>
    /// Needs three or more digits between the point and the percent sign, so 12.345% matches while
    /// 12.34% and 12% do not.
    /// </summary>
    private static readonly Regex LongDecimals = new(@"\d\.\d{3,}%");

    private static IEnumerable<string> PercentTexts() =>
        UIRoot.Instance.root!.GameObject.GetComponentsInChildren<Text>().Select(t => t.Content).Where(c => c.Contains('%'));

    [Fact]
    public void Every_shipped_bonus_and_discount_item_with_and_without_five_fold_gold_shows_at_most_two_decimals()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 30);
        State.m_iMaxLockedCarId = 11;
        State.nOwnMoney = 1_000_000m;
        Park(4);
        PageMgr.ShowPage<UIShop>();
        host.StepSeconds(0.5f);
        var shop = PageMgr.Find<UIShop>()!;
        var items = TableMgr.GetInstance().GetItemDescList();
        var seen = new List<string>();

        // Each item is seen four times: two five-fold gold times by two tabs. The dictionary is
        // cleared first so that no earlier item's effect mixes into the text under test.
        foreach (var item in items)
            foreach (float fiveFold in new[] { 0f, 60f })
            {
                State.buyItemDic.Clear();
                State.buyItemDic[item.ID] = 1;
                State.Money5Time = fiveFold;
                // The state was written directly, so these events are what tells the lists and the
                // speed-up display to refresh.
                EventManager.Trigger(EventKeys.RefreshShopOtherList);
                EventManager.Trigger(EventKeys.RefreshShopCarList);
                EventManager.Trigger(EventKeys.Refresh_5_SpeedUp);
                foreach (bool carTab in new[] { true, false })
                {
                    if (carTab) shop.OnCarTabClick("test");
                    else shop.OnOtherTabClick("test");
                    host.StepSeconds(0.2f);
                    seen.AddRange(PercentTexts());
                }
            }

        Assert.DoesNotContain(seen, LongDecimals.IsMatch);
        // The walk reached the badge of the second earnings item (1.2f × 100), with and without five-fold gold.
        Assert.Contains("Bonus 120%", seen);
        // Five-fold gold adds 400 points to the badge, 120 + 400 = 520; it does not multiply it,
        // which would give 600.
        Assert.Contains("Bonus 520%", seen);
    }
}
