/*
 * Runs the prize wheel with a chosen random draw and checks the prize, the angle, the costs and
 * the pages that follow. A spin fixes its prize in rewardId at once, turns for SpinSeconds while
 * m_IsComplete is false, and then opens UISpinReward with the prize number. Bought spins cost
 * diamonds; free ones need a watched video and a spin in the bank, SpinRewardNum, with
 * SpinFreeTime counting down to the next. RandomSource is replaced after the page is open, so that
 * the chosen draw goes to the spin.
 */
using Engine.Hosting;
using Game.Tests.Ads;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Progression.RewardPages;

namespace Game.Tests.Progression;

/// <summary>The prize wheel page: bought and free spins, the draw under "&gt;", the turn onto the prize, the countdown.</summary>
public class WheelPageTests
{
    /// <summary>Hands out one chosen draw, then ordinary ones (the page closes roll for their ads).</summary>
    private sealed class FirstDraw(int first) : Random(7)
    {
        private bool used;

        /// <summary>
        /// Returns the chosen number without looking at the range, and only through this overload,
        /// so it relies on the wheel being the first to draw this way. Later draws come from the
        /// fixed seed and are the same in every run.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            if (used) return base.Next(minValue, maxValue);
            used = true;
            return first;
        }
    }

    private static PlayerData Data => Global.gPlayerData!;

    // The slot's place round the wheel's centre after the turn: (sideways, upwards).
    private static Vector2 SlotOffset(UIWheelsurf page, int slot)
    {
        // Measured from positions on the screen and not from the angle, so a turn in the wrong
        // direction shows up even when the angle is as expected.
        var centre = page.m_SpinBase02Image!.Transform.Position;
        var at = page.transform!.Find(UIWheelsurf.SlotPath(slot))!.Position;
        return new Vector2(at.X - centre.X, at.Y - centre.Y);
    }

    /// <summary>
    /// The draw is compared with the running total of the weights and must be below it. The total
    /// after prize 1 is 30, so 29 still takes prize 1 and 30 takes prize 2; in the same way 70 goes
    /// to prize 4 and 95 to prize 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(69, 3)]
    [InlineData(70, 4)]
    [InlineData(94, 5)]
    [InlineData(95, 6)]
    [InlineData(99, 6)]
    public void A_bought_spin_takes_the_price_draws_under_the_strict_rule_and_stops_with_the_prize_under_the_pointer(int r, int prize)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Data.iOwnDiamond = 25;
        var page = Open<UIWheelsurf>(host);

        RandomSource.Use(new FirstDraw(r));
        Click(host, page.m_DiamondButton);
        Assert.Equal(25 - UIWheelsurf.Price, Data.iOwnDiamond);
        // The prize is settled at the click, before the wheel has turned; the turn only leads up
        // to it.
        Assert.Equal(prize, page.rewardId);

        host.StepSeconds(UIWheelsurf.SpinSeconds + 0.1f);
        Assert.True(page.m_IsComplete);
        Assert.Equal(UIWheelsurf.EndAngle(prize, 6), page.Angle);
        // Two full turns and then 60 degrees for each slot after the first: prize 3 stops at 720 +
        // 120 = 840.
        Assert.Equal(720f + 60f * (prize - 1), page.Angle);
        var offset = SlotOffset(page, prize);
        // Straight above the centre: no sideways offset to one decimal, and clearly upwards, which
        // tells the top slot from the one opposite.
        Assert.Equal(0f, offset.X, 1);
        Assert.True(offset.Y > 100f, $"slot {prize} is {offset} from the centre");
        var reward = PageMgr.Find<UISpinReward>()!;
        Assert.True(reward.isActive());
        Assert.Equal(prize, reward.m_data);
    }

    [Fact]
    public void The_wheel_turns_every_frame_for_one_and_a_half_seconds_and_ignores_spins_and_the_close_meanwhile()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Data.iOwnDiamond = 100;
        var page = Open<UIWheelsurf>(host);
        RandomSource.Use(new FirstDraw(50));
        page.OnDiamondClick();

        var angles = new List<float>();
        // These frames end shortly before the turn does, as the check of m_IsComplete after the
        // loop confirms, so each angle is taken while the wheel is moving.
        for (int frame = 0; frame < 84; frame++)
        {
            host.Step();
            angles.Add(page.Angle);
            if (frame == 30)
            {
                // Both calls come in the middle of the turn. A second spin would take the price
                // again, and a close would hide the page; the checks after the loop rule out both.
                page.OnDiamondClick();
                page.OnCloseClick();
            }
        }
        Assert.False(page.m_IsComplete);
        // Pairs each angle with the next one, so a single frame that stood still or turned back
        // fails.
        Assert.All(angles.Zip(angles.Skip(1)), p => Assert.True(p.Second > p.First, $"{p.First} then {p.Second}"));
        Assert.True(angles.Zip(angles.Skip(1)).Max(p => p.Second - p.First) < 20f, "no frame jumps more than 20 degrees");
        Assert.Equal(100 - UIWheelsurf.Price, Data.iOwnDiamond);
        Assert.True(page.isActive());

        host.StepSeconds(0.2f);
        Assert.True(page.m_IsComplete);
        Assert.Equal(UIWheelsurf.EndAngle(3, 6), page.Angle);
    }

    [Fact]
    public void A_spin_cut_short_by_a_close_pays_its_prize_when_the_wheel_opens_again()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Data.iOwnDiamond = 50;
        var page = Open<UIWheelsurf>(host);
        RandomSource.Use(new FirstDraw(0));
        page.OnDiamondClick();
        // Closes through the page manager, because the page's own close button is ignored while
        // the wheel turns.
        PageMgr.ClosePage<UIWheelsurf>();
        host.Step(20);

        Open<UIWheelsurf>(host);

        Assert.True(page.m_IsComplete);
        // The wheel is back at its starting angle and does not repeat the turn; the prize, already
        // paid for, is shown at once.
        Assert.Equal(0f, page.Angle);
        Assert.Equal(1, PageMgr.Find<UISpinReward>()!.m_data);
    }

    [Fact]
    public void Without_the_price_the_spin_tips_and_takes_nothing()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var tips = new List<object?>();
        TipsMgr.OpenPage = data => tips.Add(data[0]);
        Data.iOwnDiamond = UIWheelsurf.Price - 1;
        var page = Open<UIWheelsurf>(host);

        Click(host, page.m_DiamondButton);

        Assert.Equal(["DiamondUnEnough"], tips);
        Assert.Equal(UIWheelsurf.Price - 1, Data.iOwnDiamond);
        Assert.True(page.m_IsComplete);
    }

    [Theory]
    [InlineData("weights of 0")]
    [InlineData("a prize without its hint")]
    public void A_table_that_can_draw_no_prize_spends_nothing(string fault)
    {
        using var host = GameTestHost.Create();
        // The tables are changed in a copy of the content and before the launch, so that the game
        // starts with the faulty ones.
        var content = Launch.CopyOfContent(host);
        if (fault == "weights of 0")
        {
            var prize = Path.Combine(content, "Data", "prize.txt");
            var lines = File.ReadAllLines(prize);
            // Starts at 1 to keep the header line; a line too short to have a weight column is
            // left as it is.
            for (int i = 1; i < lines.Length; i++)
            {
                var cells = lines[i].Split('\t');
                if (cells.Length > 3) cells[3] = "0";
                lines[i] = string.Join('\t', cells);
            }
            File.WriteAllLines(prize, lines);
        }
        else
        {
            var hint = Path.Combine(content, "Data", "hint.txt");
            // Blank lines are removed first, so that the one dropped at the end is a real row and
            // not an empty line.
            File.WriteAllLines(hint, File.ReadAllLines(hint).Where(l => l.Length > 0).SkipLast(1));
        }
        Launch.ToMainPage(host);
        Data.iOwnDiamond = 50;
        var page = Open<UIWheelsurf>(host);
        using var log = Log.Capture();

        page.OnDiamondClick();
        // Both ways to spin are tried: neither the diamonds nor a video may be asked for when no
        // prize can come of it.
        page.OnVideoClick();

        Assert.Equal(50, Data.iOwnDiamond);
        Assert.True(page.m_IsComplete);
        Assert.False(page.Paying.Pending);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("no prize can be drawn"));
    }

    [Fact]
    public void A_free_spin_takes_one_from_the_bank_starts_the_countdown_from_a_full_bank_and_keeps_a_running_one()
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open<UIWheelsurf>(host);
        int interval = SpinMgr.Interval;
        // The bank starts full at 3, and with a full bank no countdown runs.
        Assert.Equal((3, 0f), (Data.SpinRewardNum, Data.SpinFreeTime));

        Click(host, page.m_VideoButton);
        // While the video is awaited both buttons are locked, so the same spin can not be paid for
        // twice.
        Assert.True(page.Paying.Pending);
        Assert.False(page.m_VideoButton!.Interactable);
        Assert.False(page.m_DiamondButton!.Interactable);
        Watch(host);
        world.StepSeconds(0.3f);
        Assert.Equal(2, Data.SpinRewardNum);
        // Allows for up to a second of countdown between the spin and this check.
        Assert.InRange(Data.SpinFreeTime, interval - 1f, interval);
        Assert.False(page.m_IsComplete);

        world.StepSeconds(UIWheelsurf.SpinSeconds + 0.1f);
        // The first prize has to be out of the way before the video button can be tapped again.
        PageMgr.ClosePage<UISpinReward>();
        world.StepSeconds(0.5f);
        float running = Data.SpinFreeTime;
        Click(host, page.m_VideoButton);
        Watch(host);
        world.StepSeconds(0.3f);
        Assert.Equal(1, Data.SpinRewardNum);
        // A restart would put the countdown back near the full interval, above the value noted
        // before the second spin.
        Assert.True(Data.SpinFreeTime <= running && Data.SpinFreeTime > running - 1f);
    }

    [Theory]
    [InlineData("page closed")]
    [InlineData("bank emptied")]
    public void A_video_report_on_a_closed_page_or_an_empty_bank_spins_nothing(string when)
    {
        using var world = AdsWorld.Launch(Viewer(), Viewer());
        var host = world.Host;
        var page = Open<UIWheelsurf>(host);
        Click(host, page.m_VideoButton);
        // The change is made between the tap and the video's report, so the page has to check its
        // state again when the report arrives.
        if (when == "page closed") PageMgr.ClosePage<UIWheelsurf>();
        else Data.SpinRewardNum = 0;

        Watch(host);
        world.StepSeconds(0.3f);

        // An emptied bank stays at 0 and does not fall to -1; a closed page leaves all 3 spins.
        Assert.Equal(when == "page closed" ? 3 : 0, Data.SpinRewardNum);
        Assert.True(page.m_IsComplete);
        Assert.Null(PageMgr.Find<UISpinReward>());
    }

    [Fact]
    public void The_countdown_text_runs_with_the_bank_below_full_and_the_end_of_the_countdown_redraws_the_page()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        (Data.SpinRewardNum, Data.SpinFreeTime) = (0, 3.5f);
        // The main screen banks the spin when its countdown ends, before the page hears it.
        var page = Open<UIWheelsurf>(host);
        Assert.False(page.m_VideoButton!.Interactable);
        Assert.Equal("Free: 0", page.m_NextFreeGetRewardTimeText!.Content);
        // The 3.5 seconds left are shown as whole seconds, without the half.
        Assert.Equal("Next in 00:00:03", page.m_TimeText!.Content);

        // Outlasts the 3.5 seconds. The bank then holds 1, still below full, so the next half-hour
        // countdown is already on show.
        host.StepSeconds(4f);
        Assert.Equal("Next in 00:30:00", page.m_TimeText.Content);
        Assert.Equal("Free: 1", page.m_NextFreeGetRewardTimeText.Content);
        Assert.True(page.m_VideoButton.Interactable);
    }

    [Fact]
    public void Closing_the_wheel_after_a_prize_shows_the_prizes_hint()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        Data.iOwnDiamond = 50;
        var page = Open<UIWheelsurf>(host);
        // 30 is the lowest draw that takes prize 2, the one whose hint is expected at the end.
        RandomSource.Use(new FirstDraw(30));
        page.OnDiamondClick();
        host.StepSeconds(UIWheelsurf.SpinSeconds + 0.5f);
        // The reward page is closed first and given its frames; only then does the wheel's own
        // close bring up the hint.
        PageMgr.ClosePage<UISpinReward>();
        host.Step(30);

        page.OnCloseClick();
        host.Step(30);

        Assert.False(page.isActive());
        var hint = PageMgr.Find<UIScreenHint>()!;
        Assert.True(hint.isActive());
        Assert.Equal("big_box,hintFreeCars", hint.m_data);
    }

    [Fact]
    public void The_odds_page_shows_each_weight_as_stored_and_builds_its_rows_once()
    {
        using var host = GameTestHost.Create();
        var prize = Path.Combine(Launch.CopyOfContent(host), "Data", "prize.txt");
        // The weights add up to 10 on purpose: shares worked out from the total would read 30% and
        // 70%, while the stored numbers read 3% and 7%.
        File.WriteAllText(prize, "id\ttype\tnum\tweight\ticon\ttext\n1\t1\t1\t3\tspin_coin\tprizeGold1h\n2\t2\t2\t7\tspin_box\tprizeFreeCars\n");
        Launch.ToMainPage(host);

        PageMgr.ShowPage<UIWheelInfo>();
        PageMgr.ClosePage<UIWheelInfo>();
        host.Step(30);
        // The second show is the point of the test, since it could add the rows again.
        PageMgr.ShowPage<UIWheelInfo>();
        var page = PageMgr.Find<UIWheelInfo>()!;

        Assert.Equal([("1 hour of coins", "3%"), ("2 free cars", "7%")], page.rows.Select(r => (r.txt1!.Content, r.txt2!.Content)));
        // The row template and two rows make three children; rows built at both shows would make
        // five.
        Assert.Equal(3, page.itemPrefab!.Transform.Parent!.ChildCount);
        Assert.All(page.rows, r => Assert.True(r.GameObject.ActiveSelf));
    }
}
