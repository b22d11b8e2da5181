/*
 * Holds the page classes, the Settings table and the templates to each other. PageClasses finds
 * the pages by reflection and NewPage creates one without showing it, so most checks need no list
 * of their own. One test compares each table row with its class, another compares the two sets of
 * names, so a page class without a row fails. The remaining tests set each page's Wiring against
 * the built template and the shown page, and rename a child to see how a mismatch is reported. A
 * new page therefore needs a row, a template at its uiPath and children that match its wiring.
 */
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>Every page class carries its settings, and every template builds the children its page binds.</summary>
public class PageSettingsTests
{
    // class, layer, mode, top bar, backdrop fade, template path
    public static readonly TheoryData<string, UIType, UIMode, UITopMode, UIAlphaBackground, string> Settings = new()
    {
        { "UIAppraise", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIApprais" },
        { "UIbroadside", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIbroadside" },
        { "UICountDown", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/CountDown" },
        { "UIEndFight", UIType.Fixed, UIMode.DoNothing, UITopMode.AddTop, UIAlphaBackground.DoAlpha, "UIPrefab/EndTwist" },
        { "UIEndlessEndFight", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/EndlessEndFight" },
        { "UIExchange", UIType.PopUp, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIExchange" },
        { "UIFreeBonus", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIFreeBonus" },
        { "UIFreeBox", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIFreeBox" },
        { "UIFreeDiamond", UIType.PopUp, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIFreeDiamond" },
        { "UIFreeMoney", UIType.PopUp, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIFreeMoney" },
        { "UIFreeUp", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIFreeUp" },
        { "UIGameMain", UIType.Normal, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/MainNode" },
        { "UIGetMoney", UIType.PopUp, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIGetMoney" },
        { "UIGetTicket", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIGetTicket" },
        { "UIGuide", UIType.PopUp, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIGuide" },
        { "UIGuideFight", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIGuideFight" },
        { "UILevelUp", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UILevelUp" },
        { "UILoading", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UILoading" },
        { "UIMask", UIType.Mask, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIMask" },
        { "UIMoneyEffect", UIType.PopUp, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIMoneyEffect" },
        { "UINewItem", UIType.PopUp, UIMode.DoTween, UITopMode.AddTop, UIAlphaBackground.DoAlpha, "UIPrefab/UINewItem" },
        { "UIOfflineMoney", UIType.PopUp, UIMode.DoTween, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIOfflineMoney" },
        { "UIPlayEffect", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIPlayEffect" },
        { "UIRecycle", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIRecycle" },
        { "UIRename", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIRename" },
        { "UIResurgence", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIResurgence" },
        { "UIScreenHint", UIType.Fixed, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UIScreenHint" },
        { "UISelectItem", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UISelectItem" },
        { "UISettings", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UISettings" },
        { "UIShop", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIShop" },
        { "UISignIn", UIType.Fixed, UIMode.DoTween, UITopMode.AddTop, UIAlphaBackground.DoAlpha, "UIPrefab/UISignIn" },
        { "UISpeed", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UISpeed" },
        { "UISpinReward", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UiSpinreward" },
        { "UITask", UIType.Fixed, UIMode.DoTween, UITopMode.AddTop, UIAlphaBackground.DoAlpha, "UIPrefab/UITask" },
        { "UITimeItem", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UITimeItem" },
        { "UITips", UIType.PopUp, UIMode.DoNothing, UITopMode.None, UIAlphaBackground.None, "UIPrefab/UITips" },
        { "UIWheelInfo", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIWheelInfo" },
        { "UIWheelsurf", UIType.Fixed, UIMode.DoTween, UITopMode.None, UIAlphaBackground.DoAlpha, "UIPrefab/UIWheelsurf" },
    };

    /// <summary>
    /// Looks only in the assembly that holds UIPage, so page classes declared by the tests are not
    /// found; abstract bases are left out because they cannot be created.
    /// </summary>
    internal static IEnumerable<Type> PageClasses() =>
        typeof(UIPage).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(UIPage)) && !t.IsAbstract);

    /// <summary>
    /// Needs a parameterless constructor on each page class. The page gets its settings from it,
    /// but no game object is built yet.
    /// </summary>
    internal static UIPage NewPage(Type type) => (UIPage)Activator.CreateInstance(type)!;

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_page_class_carries_its_settings(string name, UIType type, UIMode mode, UITopMode top, UIAlphaBackground fade, string path)
    {
        using var host = GameTestHost.Create();
        // Single also fails if two namespaces hold a page class of the same name, which would
        // clash because pages are kept by name.
        var page = NewPage(PageClasses().Single(t => t.Name == name));
        // The id of -1 and the collider None are the same for each page and so are not in the
        // table. The path is given in full because it does not always follow the class name:
        // UICountDown uses UIPrefab/CountDown.
        Assert.Equal((name, -1, type, mode, UICollider.None, top, fade, path),
            (page.name, page.id, page.type, page.mode, page.collider, page.topmode, page.alphaBackground, page.uiPath));
    }

    [Fact]
    public void The_game_has_exactly_the_tabled_page_classes()
    {
        // Both sides are sorted, since reflection promises no useful order. Comparing whole
        // sequences finds a missing row, a row without a class and a duplicate alike.
        var tabled = Settings.Select(row => (string)row[0]).Order();
        Assert.Equal(tabled, PageClasses().Select(t => t.Name).Order());
    }

    [Fact]
    public void Every_template_builds_the_children_its_page_binds()
    {
        using var host = GameTestHost.Create();
        // Problems are gathered instead of asserted one by one, so a single run names each page
        // that is out of step.
        var problems = new List<string>();
        foreach (var type in PageClasses())
        {
            var page = NewPage(type);
            if (!PageTemplates.All.TryGetValue(page.uiPath, out var build))
            {
                problems.Add($"{type.Name}: no template at '{page.uiPath}'");
                // Without a template there is nothing to check the wiring against, so the page is
                // reported once and left.
                continue;
            }
            var root = build();
            // Check gives one entry for each bound path that the built tree does not satisfy; the
            // class name is put in front because different pages can use the same path.
            problems.AddRange(page.Wiring.Check(root.Transform).Select(m => $"{type.Name}: {m}"));
            // Removed at once, so the next template is built without this one still standing in
            // the host.
            EngineObject.DestroyImmediate(root);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_page_binds_its_table_and_reads_no_child_outside_it()
    {
        using var host = GameTestHost.Create();
        // Capturing starts before the launch, so warnings from pages that the launch itself opens
        // are judged as well.
        using var log = Log.Capture();
        Launch.ToMainPage(host);
        var problems = new List<string>();
        foreach (var type in PageClasses())
        {
            // Takes the instance the launch has already made, if there is one, so that its real
            // state is checked and not that of a second object.
            var page = PageMgr.allPages!.GetValueOrDefault(type.Name) ?? NewPage(type);
            try
            {
                // An open page was set up when it was first shown, and showing it again would not
                // repeat that.
                if (!page.isActive()) PageMgr.ShowPage(page.name, page);
            }
            catch (InvalidOperationException e)
            {
                // A read of a path the table lacks stops the page's set-up.
                problems.Add($"{type.Name}: {e.Message}");
                // Set-up broke off part way, so the check of Bound below would only report the
                // same page twice.
                continue;
            }
            // A page with an empty table has nothing to bind and may leave Bound null.
            if (page.Wiring.Entries.Count > 0 && page.Bound == null) problems.Add($"{type.Name}: does not bind its table");
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        // A missing child is warned about by its path; pages shown without their data may warn of that instead.
        var paths = PageClasses().SelectMany(t => NewPage(t).Wiring.Select(e => e.Path)).ToHashSet();
        // Looks for messages that are exactly a wired path. Other warnings pass, even if they
        // mention a path within a longer text.
        Assert.DoesNotContain(log.Messages(LogLevel.Warning), paths.Contains);
    }

    [Fact]
    public void A_renamed_child_is_reported_by_its_path_and_the_page_goes_on_without_it()
    {
        using var host = GameTestHost.Create();
        // Replaces the template before the page is first shown. The new builder makes the normal
        // tree and then renames one child, so the path in the wiring no longer leads anywhere.
        Resources.RegisterTemplate(EndTwistTemplate.Path, () =>
        {
            var root = EndTwistTemplate.Build();
            root.Transform.Find(MergeGarage.Fight.UIEndFight.LevelPath)!.GameObject.Name = "LevelText2";
            return root;
        });
        using var log = Log.Capture();
        PageMgr.ShowPage<MergeGarage.Fight.UIEndFight>();
        var page = PageMgr.Find<MergeGarage.Fight.UIEndFight>()!;
        // Exactly one warning, whose whole text is the path that was looked for, not the child's
        // new name.
        Assert.Equal([MergeGarage.Fight.UIEndFight.LevelPath], log.Messages(LogLevel.Warning));
        Assert.True(page.isActive());
        // Only the field of the renamed child stays null; its neighbour is bound as usual, so code
        // using these fields has to allow for null.
        Assert.Null(page.m_LevelText);
        Assert.NotNull(page.m_TitleText);
    }

    [Fact]
    public void A_renamed_child_fails_the_walk_by_its_path()
    {
        using var host = GameTestHost.Create();
        // Built directly, with no page shown: this is the walk that the template test makes over
        // each page, here with a known mistake in it.
        var root = PageTemplates.All[ShopTemplate.Path]();
        root.Transform.Find(MergeGarage.Garage.UIShop.CloseBtnPath)!.GameObject.Name = "CloseBtn2";
        // Single shows that one renamed child gives one mismatch and does not make the other paths
        // fail.
        var mismatch = Assert.Single(new MergeGarage.Garage.UIShop().Wiring.Check(root.Transform));
        Assert.Equal(MergeGarage.Garage.UIShop.CloseBtnPath, mismatch.Path);
    }
}
