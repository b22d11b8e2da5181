/*
 * Measures where the garage's widgets and the 3D showcase car land on the screen and compares
 * those rectangles with each other and with the window. Each test opens the garage, brings it into
 * the state in question by an event, a page or a click, and steps the host so that animations move
 * on. Paths are looked up under the main page, whose own widgets serve as the reference for the
 * bars of other pages. Some checks repeat over time, because a piece can be right at rest and
 * wrong while it turns or scales.
 */
using Engine.UI;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Layout;

/// <summary>Where the garage's pieces stand on the screen: the showcase car on its stand, one currency bar, the side menu.</summary>
public class GarageLayoutTests
{
    private static UIGameMain Main => UIGameMain.Instance!;

    /// <summary>
    /// The path is relative to the main page and must exist; the rectangle is measured anew at each
    /// call, so it follows any movement.
    /// </summary>
    private static Rect MainRect(string path) => ScreenRects.Of(Main.transform!.Find(path)!);

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(37)]
    public void The_turning_showcase_car_stands_whole_on_its_stand_and_is_drawn_over_it(int car)
    {
        using var host = GameTestHost.Create();
        Open(host);
        EventManager.Trigger(EventKeys.SelectCars, car);
        var stand = MainRect(UIGameMain.ShowcasePath);
        var cam = UIRoot.Instance.uiCamera!;

        // The car layer is drawn by the UI camera right after the garage's own widgets, the stand among them.
        Assert.True(cam.DrawnWithCanvas);
        // The mask holds one bit per layer; a zero result would mean this camera skips the car
        // layer.
        Assert.NotEqual(0, cam.CullingMask & (1 << UIRoot.CarLayer));
        // The round floor the car stands on is seen edge-on: leant either way it would cover the car's lower half
        // from one side, which is how the car hid behind its floor with only its roof showing.
        var up = Vector3.Transform(Vector3.UnitY, Main.m_ItemModel!.Transform.Parent!.Rotation);
        // For two unit vectors at nearly a right angle the dot product is the sine of the lean
        // towards or away from the camera. One degree gives about 0.017, which three decimals
        // already reject.
        Assert.Equal(0f, Vector3.Dot(up, Vector3.Transform(Vector3.UnitZ, cam.Transform.Rotation)), 3);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The rate is in degrees per second, so each pass waits a quarter turn and four passes
            // cover the whole circle. A long car can fit the stand from the front and stick out
            // from the side.
            host.StepSeconds(90f / UIGameMain.ShowcaseTurnRate);
            var model = Main.m_ItemModel!;
            var body = ScreenRects.OfModel(model);
            // A model that is not drawn or is tiny would pass the containment checks below, so a
            // minimum width comes first.
            Assert.True(body.Width > 40f, $"car {car} is {body.Width} wide on screen");
            // Over the stand: across it, its wheels on it (between the stand's bottom and its middle), and all of it on screen.
            Assert.True(body.X >= stand.X && body.XMax <= stand.XMax, $"car {car}: {body} is not across the stand {stand}");
            Assert.InRange(body.Y, stand.Y, stand.Center.Y + 8f);
            Assert.True(ScreenRects.Inside(body, ScreenRects.Window), $"car {car} leaves the screen: {body}");
            // Whole: nothing of it is cut by the camera's near or far plane.
            foreach (var r in model.GetComponentsInChildren<Engine.Rendering.MeshRenderer>())
            {
                // The Z of a screen point is its depth before the camera; two opposite corners of
                // each mesh's box must lie between the planes.
                var b = r.WorldBounds;
                Assert.InRange(cam.WorldToScreenPoint(b.Min).Z, cam.NearClipPlane, cam.FarClipPlane);
                Assert.InRange(cam.WorldToScreenPoint(b.Max).Z, cam.NearClipPlane, cam.FarClipPlane);
            }
        }
    }

    /// <summary>
    /// These names serve twice: as cases in Show and as keys of PageMgr.allPages. A page added here
    /// also needs its case in Show, or it is never opened and the lookup has nothing to find.
    /// </summary>
    public static TheoryData<string> TopBarPages => new() { nameof(UINewItem), nameof(UISignIn), nameof(UITask), nameof(UIEndFight) };

    [Theory]
    [MemberData(nameof(TopBarPages))]
    public void A_page_bar_covers_the_garage_bar_exactly_from_the_first_frame_of_its_show(string page)
    {
        using var host = GameTestHost.Create();
        Open(host);
        Show(page);
        var bar = PageMgr.allPages![page].uiCurrency!;

        // From the first frame of the scale-in to the end of it.
        for (int frame = 0; frame < 20; frame++)
        {
            // Stepping before comparing makes the first check fall on the first frame of the show.
            // The rectangles must be equal without tolerance, so a bar that scaled along with its
            // page would fail at once.
            host.Step();
            var t = bar.Transform;
            Assert.Equal(MainRect("leftTopNode/img_gold_res_bg"), ScreenRects.Of(t.Find("Money")!));
            Assert.Equal(MainRect("leftTopNode/img_diamond_res_bg"), ScreenRects.Of(t.Find("Diamond")!));
            Assert.Equal(MainRect(UIGameMain.GoldTextPath), ScreenRects.Of(bar.MoneyText!));
            Assert.Equal(MainRect("leftTopNode/img_diamond_res_bg/Text_diamond_num"), ScreenRects.Of(bar.DiamondText!));
            Assert.Equal(MainRect("leftTopNode/img_gold_res_bg/img_icon_gold"), ScreenRects.Of(bar.MoneyIconTrans!));
            Assert.Equal(MainRect("leftTopNode/img_diamond_res_bg/img_icon_diamond"), ScreenRects.Of(bar.DiamondIconTrans!));
        }
        var gold = Main.transform!.Find(UIGameMain.GoldTextPath)!.GameObject.GetComponent<Text>()!;
        // Equal boxes do not prove equal lettering, so size and style are compared as well; a
        // difference would make the amount jump when the page opens.
        Assert.Equal((gold.FontSize, gold.FontStyle), (bar.MoneyText!.FontSize, bar.MoneyText.FontStyle));
    }

    /// <summary>
    /// ShowPage takes the page as a type argument, while the theory can only pass a string, so the
    /// name is mapped to its type here.
    /// </summary>
    private static void Show(string page)
    {
        switch (page)
        {
            case nameof(UINewItem): PageMgr.ShowPage<UINewItem>(); break;
            case nameof(UISignIn): PageMgr.ShowPage<UISignIn>(); break;
            case nameof(UITask): PageMgr.ShowPage<UITask>(); break;
            case nameof(UIEndFight): PageMgr.ShowPage<UIEndFight>(); break;
        }
    }

    [Fact]
    public void The_free_tags_on_the_shop_and_the_prize_wheel_stay_on_screen_and_clear_of_the_next_button()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 3);
        // Only buttons visible at this point count; a hidden one cannot be covered.
        var buttons = Main.transform!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).ToList();
        var tags = new[] { "rightTopNode/SpinBtn/spinRedPoint", "bottomNode/btns/btnShop/spinRedPoint" };
        foreach (var path in tags)
        {
            var holder = Main.transform.Find(path)!;
            // The tag is switched on by hand, so its place is tested whether or not the game has a
            // reason to show it now.
            holder.GameObject.SetActive(true);
            // A tag sits on its own button by design, so that parent is left out of the overlap
            // check.
            var owner = holder.Parent!;
            var tag = ScreenRects.Of(holder);
            Assert.True(ScreenRects.Inside(tag, ScreenRects.Window), $"'{holder.GetPath()}' leaves the screen: {tag}");
            foreach (var b in buttons)
                if (b.Transform != owner)
                    Assert.False(ScreenRects.Overlap(tag, ScreenRects.Of(b)), $"'{holder.GetPath()}' lies under '{b.Transform.GetPath()}'");
        }
    }

    [Fact]
    public void Closed_the_side_menu_shows_only_its_whole_tab_and_open_it_hides_no_garage_button()
    {
        using var host = GameTestHost.Create(0.02f);
        Open(host);
        var menu = PageMgr.Find<UIbroadside>()!;
        var tab = menu.transform!.Find("Content/ShowBtn")!;
        var arrow = tab.Find("Label")!.GameObject.GetComponent<Text>()!;

        Assert.True(ScreenRects.Inside(ScreenRects.Of(tab), ScreenRects.Window));
        Assert.Equal(">", arrow.Content);
        foreach (var g in menu.transform.Find("Content")!.GameObject.GetComponentsInChildren<Graphic>())
        {
            // The tab is meant to show and is checked on its own. Red points are skipped here; the
            // total one is checked against the tab below.
            if (g.Transform == tab || g.Transform.IsChildOf(tab) || g.Transform.Name == "RedPoint") continue;
            // Everything else must end at or left of the window's left edge, with half a unit
            // allowed for rounding.
            Assert.True(ScreenRects.Of(g).XMax <= ScreenRects.Window.X + 0.5f, $"'{g.Transform.GetPath()}' shows at the left edge while the menu is closed");
        }
        Assert.True(ScreenRects.Inside(ScreenRects.Of(menu.m_TotalRedPoint!), ScreenRects.Of(tab)));

        host.Click(tab.GetPath());
        // Gives the panel time to slide in; its left edge must then meet the window's.
        host.StepSeconds(0.4f);
        Assert.Equal("<", arrow.Content);
        var panel = ScreenRects.Of(menu.transform.Find("Content/frame")!);
        Assert.Equal(ScreenRects.Window.X, panel.X, 1);
        foreach (var button in Main.transform!.GetComponentsInChildren<Button>())
        {
            // Hidden buttons are skipped. For the rest, panel and tab are tested separately, as
            // the tab sticks out beyond the panel.
            if (!button.GameObject.ActiveInHierarchy) continue;
            Assert.False(ScreenRects.Overlap(panel, ScreenRects.Of(button)) || ScreenRects.Overlap(ScreenRects.Of(tab), ScreenRects.Of(button)),
                $"the open menu hides '{button.Transform.GetPath()}'");
        }
    }
}
