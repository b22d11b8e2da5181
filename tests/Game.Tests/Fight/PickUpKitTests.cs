/*
 * Tests the race pick-ups through SceneObjMgr, which holds the groups, the pools of eat effects
 * and the cache of what a run has earned. A group is made from a SceneObjDesc, given a car and set
 * working; each host step then turns its items, collects those in the car's reach into the cache,
 * and frees the group once the car is far past it. Freed groups and finished effects are used
 * again before new ones are made. The pools are filled when the manager is first used, so a test
 * that changes templates or configuration has to do so before that.
 */
using MergeGarage;
using Engine.Physics;
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>The race pick-ups: the manager's set-up at launch, its effect pools, placing and reusing groups, and collecting.</summary>
public class PickUpKitTests
{
    /// <summary>
    /// Where unused effects wait. The test compares positions exactly, so this has to match the
    /// manager's own waiting place.
    /// </summary>
    private static readonly Vector3 CachePos = new(9999f, 9999f, 9999f);

    /// <summary>
    /// A descriptor with usable defaults. Param is what one item is worth, so a full line at 10
    /// pays 50; -1 takes the worth from the garage's earnings instead.
    /// </summary>
    private static SceneObjDesc Line(int id, int type = SceneObjDesc.TypeCoin, int param = 10, string name = PickUpTemplates.CoinLine) =>
        new() { ID = id, Name = name, Dis = 1f, Type = type, Param = param };

    /// <summary>A group placed at the origin and set working against a car at <paramref name="carAt"/>, facing +z.</summary>
    private static (SceneObjCoin Group, Transform Car) Working(SceneObjDesc desc, Vector3 carAt)
    {
        var car = new GameObject("Car").Transform;
        car.Position = carAt;
        var group = SceneObjMgr.GetInstance().CreateSceneObj(desc, Vector3.Zero, true)!;
        // The car is given before the group is set working, because a working group without one
        // collects nothing.
        group.m_CarTrans = car;
        group.SetState(SceneObjState.Working);
        return (group, car);
    }

    /// <summary>
    /// Items stand in a row along z at height 0.8, the first at the group's own start.
    /// </summary>
    private static Vector3 ItemAt(int i) => new(0f, 0.8f, i * PickUpTemplates.ItemSpacing);

    [Fact]
    public void After_a_launch_the_effect_root_holds_20_coin_and_10_each_diamond_and_ad_coin_effects_waiting_far_away_in_creation_order()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var mgr = SceneObjMgr.GetInstance();
        var root = GameObject.Find(SceneObjMgr.SceneObjEffectRootName)!.Transform;
        Assert.NotNull(GameObject.Find(SceneObjMgr.SceneObjRootName));

        var effects = Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i)).ToList();
        Assert.Equal(40, effects.Count);
        // Before their first use the effects are active and merely parked far away; after playing
        // they are inactive.
        Assert.All(effects, e => Assert.True(e.GameObject.ActiveSelf && e.Position == CachePos && e.GameObject.GetComponent<SceneObjEffect>()!.isFree));
        // Instantiated objects carry a "(Clone)" suffix, which is removed to compare the template
        // names.
        var firstSix = effects.Take(6).Select(e => e.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        // The pools are filled in turns, one effect of each kind per round; these are the first
        // two rounds.
        Assert.Equal(["jinbi_eat", "zuanshi_eat", "kapai_eat", "jinbi_eat", "zuanshi_eat", "kapai_eat"], firstSix);
        Assert.Equal((20, 10, 10), (mgr.m_CoinEffect.Count, mgr.m_DiamondEffect.Count, mgr.m_ADCoinEffect.Count));
        Assert.Same(mgr, SceneObjMgr.GetInstance());
    }

    [Fact]
    public void An_eleventh_ad_coin_effect_is_made_for_the_ad_coin_pool_and_reused_once_the_effects_are_done()
    {
        using var host = GameTestHost.Create();
        var mgr = SceneObjMgr.GetInstance();
        // ToList makes the eleven effects here and once. Left lazy, the query would create new
        // ones each time it was read.
        var played = Enumerable.Range(0, 11).Select(i => mgr.CreateEffect(SceneObjDesc.TypeAdCoin, new Vector3(i, 0f, 0f), 1f)!).ToList();
        Assert.Equal(11, mgr.m_ADCoinEffect.Count);
        Assert.Equal((20, 10), (mgr.m_CoinEffect.Count, mgr.m_DiamondEffect.Count));
        Assert.Equal(new Vector3(10f, 0f, 0f), played[10].Transform.Position);
        // All are still playing, so none may have been handed out twice.
        Assert.Equal(11, played.Distinct().Count());

        // Just past the 1 s the effects were asked to play.
        host.StepSeconds(1.1f);
        Assert.All(played, e => Assert.True(e.isFree && !e.GameObject.ActiveSelf));
        var again = mgr.CreateEffect(SceneObjDesc.TypeAdCoin, Vector3.One, 1f)!;
        Assert.Contains(again, played);
        Assert.True(again.GameObject.ActiveSelf);
        Assert.Equal(11, mgr.m_ADCoinEffect.Count);
        // A static object is nothing to collect, so it has no pool and the call returns null.
        Assert.Null(mgr.CreateEffect(SceneObjDesc.TypeStatic, Vector3.Zero, 1f));
    }

    [Fact]
    public void An_eat_effect_that_can_not_be_made_leaves_its_pool_short_with_a_log_line_instead_of_a_hole()
    {
        using var host = GameTestHost.Create();
        // Registered before the first GetInstance, so the failing template is the one the pool is
        // filled from.
        Resources.RegisterTemplate(EffectTemplates.PathPrefix + SceneObjMgr.cfg_ADCoinEffectName, () => throw new InvalidOperationException("no art for it"));
        using var log = Log.Capture();
        var mgr = SceneObjMgr.GetInstance();

        Assert.Empty(mgr.m_ADCoinEffect);
        Assert.Equal((20, 10), (mgr.m_CoinEffect.Count, mgr.m_DiamondEffect.Count));
        // One warning for each of the ten effects that failed; the other two pools are filled all
        // the same.
        Assert.Equal(10, log.Messages(LogLevel.Warning).Count(m => m.StartsWith("SceneObjMgr: no eat effect", StringComparison.Ordinal)));
        Assert.Null(mgr.CreateEffect(SceneObjDesc.TypeAdCoin, Vector3.Zero, 1f));
    }

    [Fact]
    public void A_descriptor_becomes_one_table_line_in_the_invariant_culture()
    {
        var desc = new SceneObjDesc { ID = 5, Name = "A", Dis = 1.5f, Type = 0, Param = 7, szParam = "", RelativePos = new Vector3(0f, 0.5f, 12f), GridGroupID = 2 };
        // Under a culture with a decimal comma, 1.5 would come out as "1,5" if the code used the
        // current culture.
        using var comma = new CommaCulture();
        // Tabs part the columns and bars the parts of a vector. The empty szParam keeps its place,
        // hence the two tabs in a row; Param is not in the line.
        Assert.Equal("5\tA\t1.5\t0\t\t0|0.5|12\t0|0|0\t2", desc.ConvertToTableLine());
    }

    [Fact]
    public void A_coin_worth_minus_one_pays_the_configured_share_of_the_garage_earnings()
    {
        using var host = GameTestHost.Create();
        // The configuration is edited in a copy, and before the launch that reads it.
        var content = Launch.CopyOfContent(host);
        var conf = Path.Combine(content, "Data", "conf.txt");
        // Replace leaves the text as it is when nothing matches. The share would then still be 1,
        // and the check below would see 200 instead of 100.
        File.WriteAllText(conf, File.ReadAllText(conf).Replace("sceneobj_CoinParam\t1\n", "sceneobj_CoinParam\t0.5\n", StringComparison.Ordinal));
        Launch.ToMainPage(host);
        TestDoors.CarAllEarnings = () => 200m;

        // The car stands on the first item, so a single step collects that one: 200 of earnings
        // times 0.5 is 100.
        Working(Line(1, param: -1), ItemAt(0));
        host.Step();

        Assert.Equal(100m, SceneObjMgr.GetInstance().PlayerEarningCache.Coin);
    }

    /// <summary>
    /// Each row pays ten per item over the whole line into its own currency and leaves the other
    /// two at zero.
    /// </summary>
    [Theory]
    [InlineData(SceneObjDesc.TypeCoin, PickUpTemplates.CoinLine, 50, 0, 0)]
    [InlineData(SceneObjDesc.TypeDiamond, PickUpTemplates.DiamondLine, 0, 50, 0)]
    [InlineData(SceneObjDesc.TypeAdCoin, PickUpTemplates.AdCoinLine, 0, 0, 50)]
    public void Driving_through_a_line_collects_every_item_with_an_eat_effect_and_frees_the_group_once_it_is_far_behind(int type, string template, int gold, int diamonds, int adCoins)
    {
        using var host = GameTestHost.Create(0.05f);
        var (group, car) = Working(Line(1, type, 10, template), new Vector3(0f, 0.8f, -5f));
        var mgr = SceneObjMgr.GetInstance();
        // The car moves 0.25 a frame, so 200 frames cover 50 units, enough to pass the line and
        // the 20 beyond it. The limit also ends the loop if the group never frees itself.
        for (int frame = 0; frame < 200 && !group.IsFree; frame++)
        {
            car.Position += new Vector3(0f, 0f, 0.25f);
            host.Step();
        }

        Assert.Equal(new PlayerDataCache { Coin = gold, Diamond = diamonds, AdCoin = adCoins }, mgr.PlayerEarningCache);
        Assert.True(group.IsFree);
        Assert.False(group.GameObject.ActiveSelf);
        Assert.All(group.m_ItemList, item => Assert.False(item.IsShown));
        // The last item was 20 units behind when the group left.
        Assert.InRange(car.Position.Z - group.m_ItemList[^1].vPos.Z, 20f, 20.5f);
    }

    [Fact]
    public void An_item_spins_and_is_collected_only_once_the_car_has_passed_the_group_start()
    {
        using var host = GameTestHost.Create(0.05f);
        // Within reach of the first item, but still short of the group's start.
        var (group, _) = Working(Line(1), ItemAt(0) - new Vector3(0f, 0f, 0.5f));
        var first = group.m_ItemList[0].Trans!;
        // Noted before the step to show that the item turns even though it can't be collected yet.
        var angles = first.LocalRotation;
        host.Step();

        Assert.Equal(0m, SceneObjMgr.GetInstance().PlayerEarningCache.Coin);
        Assert.True(group.m_ItemList[0].IsShown);
        Assert.NotEqual(angles, first.LocalRotation);
    }

    [Fact]
    public void A_working_group_without_a_car_does_nothing()
    {
        using var host = GameTestHost.Create();
        // Made without the helper, so that m_CarTrans stays unset.
        var group = SceneObjMgr.GetInstance().CreateSceneObj(Line(1), Vector3.Zero, true)!;
        group.SetState(SceneObjState.Working);
        host.Step(10);
        Assert.True(group.IsWorking);
        Assert.All(group.m_ItemList, item => Assert.True(item.IsShown));
        Assert.Equal(default, SceneObjMgr.GetInstance().PlayerEarningCache);
    }

    [Fact]
    public void Groups_are_reused_per_id_only_once_free_and_a_missing_template_or_an_empty_id_places_nothing()
    {
        using var host = GameTestHost.Create();
        var mgr = SceneObjMgr.GetInstance();
        // With false the group is placed but stays inactive in Init, waiting for the manager's
        // Start.
        var first = mgr.CreateSceneObj(Line(7), Vector3.Zero, false)!;
        // The first group has not started, but it is not free either, so the same id gets a second
        // object.
        var second = mgr.CreateSceneObj(Line(7), new Vector3(0f, 0f, 30f), false)!;
        Assert.NotSame(first, second);
        Assert.Equal(SceneObjState.Init, first.m_eState);
        Assert.False(first.GameObject.ActiveSelf);

        // Finish frees both groups, and the next request for this id takes the first of them.
        mgr.Finish();
        var third = mgr.CreateSceneObj(Line(7), new Vector3(0f, 0f, 60f), true)!;
        Assert.Same(first, third);
        Assert.Equal(SceneObjState.Prepare, third.m_eState);
        // Item positions are worked out again for the new place: 60 along z and the usual 0.8 up.
        Assert.Equal(new Vector3(0f, 0.8f, 60f), third.m_ItemList[0].vPos);
        Assert.Equal(PickUpTemplates.ItemsPerLine, third.m_Count);

        Assert.Null(mgr.CreateSceneObj(Line(0), Vector3.Zero, true));
        Assert.Null(mgr.CreateSceneObj(Line(8, name: "NoSuchLine"), Vector3.Zero, true));
        // The reused group added no entry, and neither did the two refused requests.
        Assert.Equal(2, mgr.m_List.Count);
        Assert.Same(GameObject.Find(SceneObjMgr.SceneObjRootName)!.Transform, first.Transform.Parent);
    }

    [Fact]
    public void Start_pause_and_finish_move_the_groups_through_their_states()
    {
        using var host = GameTestHost.Create();
        var mgr = SceneObjMgr.GetInstance();
        var waiting = mgr.CreateSceneObj(Line(1), Vector3.Zero, false)!;
        var running = mgr.CreateSceneObj(Line(2), Vector3.Zero, true)!;
        running.SetState(SceneObjState.Working);
        var statics = mgr.CreateSceneObj(Line(3, SceneObjDesc.TypeStatic), Vector3.Zero, false)!;

        // Start takes the groups waiting in Init to Prepare and leaves the working one alone;
        // Pause then affects only the working one.
        mgr.Start();
        mgr.Pause(true);
        Assert.Equal((SceneObjState.Prepare, SceneObjState.Pause, SceneObjState.Prepare), (waiting.m_eState, running.m_eState, statics.m_eState));
        Assert.True(waiting.GameObject.ActiveSelf);
        mgr.Pause(false);
        Assert.True(running.IsWorking);
        // Finish frees groups from any of the states they are in here, not just the working one.
        mgr.Finish();
        Assert.All([waiting, running, statics], g => Assert.True(g.IsFree && !g.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Parameters are read in order and reading stops at the first bad one, so in the second row
    /// even the valid 3 is dropped. With fewer than three parts nothing is read.
    /// </summary>
    [Theory]
    [InlineData("1.5|2|3", 1.5f, 2f, 3f)]
    [InlineData("1.5|x|3", 1.5f, 0f, 0f)]
    [InlineData("x|2|3", 0f, 0f, 0f)]
    [InlineData("1.5|2", 0f, 0f, 0f)]
    public void A_physics_group_makes_its_items_triggers_and_reads_its_parameters_in_the_invariant_culture(string szParam, float addSpeed, float addTime, float keepTime)
    {
        using var host = GameTestHost.Create();
        // A decimal comma in the current culture must not change how "1.5" is read.
        using var comma = new CommaCulture();
        var desc = Line(1, SceneObjDesc.TypePhysics) with { szParam = szParam };
        var group = SceneObjMgr.GetInstance().CreateSceneObj(desc, Vector3.Zero, true)!;
        Assert.Equal((addSpeed, addTime, keepTime), (group.AddSpeed, group.AddTime, group.KeepTime));
        var items = group.GetComponentsInChildren<BoxCollider>(true);
        Assert.Equal(PickUpTemplates.ItemsPerLine, items.Count);
        Assert.All(items, b => Assert.True(b.IsTrigger));
    }
}
