/*
 * Drags cars with the host's pointer from bay to bay, to the trash and to the showcase, and checks
 * the bays, the saved cars, the money, the events and the images. The pattern is to park cars by
 * level, press a car or use the Drag helper, release, and step the clock when an animation has to
 * end. A merge has two stages that the tests keep apart: the level counts and is saved on the
 * drop, while the shown car changes after the animation. Bay 0 is usually the source.
 */
using MergeGarage;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>Dragging cars with the pointer: moves, merges, swaps, sales, the showcase, the feedback on screen, and a drag a pause left open.</summary>
public class DragTests
{
    /// <summary>
    /// Where a drop may land; PathOf turns it into the path of the widget there. OwnBay is the
    /// car's own place in bay 0 and is reached by the default arm.
    /// </summary>
    public enum Target { Bay1, Trash, Showcase, Backdrop, OwnBay }

    private static string PathOf(Target target) => target switch
    {
        Target.Bay1 => DropPath(1),
        Target.Trash => MainPath(UIGameMain.TrashPath),
        Target.Showcase => MainPath(UIGameMain.ShowcasePath),
        Target.Backdrop => MainPath("bg"),
        _ => CarPath(0),
    };

    // Bay 0 is dragged; bay 2 holds a level-9 car unless the case says otherwise. Sale prices: car 4 325, car 3 138.
    [Theory]
    [InlineData("move", new[] { 3, 0, 9 }, Target.Bay1, new[] { 0, 3, 9 }, 0, "")]
    [InlineData("merge", new[] { 5, 5, 9 }, Target.Bay1, new[] { 0, 6, 9 }, 0, "CombinationCar")]
    [InlineData("swap", new[] { 4, 2, 9 }, Target.Bay1, new[] { 2, 4, 9 }, 0, "EndTrashGuide")]
    [InlineData("top cars swap", new[] { 37, 37, 9 }, Target.Bay1, new[] { 37, 37, 9 }, 0, "EndTrashGuide")]
    [InlineData("sale", new[] { 4, 3, 9 }, Target.Trash, new[] { 0, 3, 9 }, 325, "DestoryCar")]
    [InlineData("last car", new[] { 4, 0, 0 }, Target.Trash, new[] { 4, 0, 0 }, 0, "")]
    [InlineData("showcase", new[] { 4, 3, 9 }, Target.Showcase, new[] { 4, 3, 9 }, 0, "ChangeCars(4)")]
    [InlineData("nowhere", new[] { 4, 3, 9 }, Target.Backdrop, new[] { 4, 3, 9 }, 0, "")]
    [InlineData("own bay", new[] { 4, 3, 9 }, Target.OwnBay, new[] { 4, 3, 9 }, 0, "")]
    public void A_drop_moves_merges_swaps_sells_or_shows_the_car_by_what_lies_under_the_pointer(string what, int[] before, Target target, int[] after, int gold, string raised)
    {
        using var host = GameTestHost.Create();
        Open(host);
        // Three levels are parked on a board of four bays, so the last bay stays empty and the
        // third one shows that bystanders are left alone.
        Park(before);
        // Recording begins after the cars are parked, so that the list holds only what the drop
        // raises, in order.
        var events = Record(EventKeys.CombinationCar, EventKeys.EndTrashGuide, EventKeys.DestoryCar, EventKeys.ChangeCars);
        decimal money = State.nOwnMoney;

        Drag(host, 0, PathOf(target));

        // The row's name goes into the message, because the arrays alone would not tell which case
        // failed.
        Assert.True(after.SequenceEqual(Levels.Take(3)), $"{what}: bays hold {string.Join(", ", Levels)}");
        Assert.Equal(gold, State.nOwnMoney - money);
        // Two cars of level 37 have nothing to merge into, so they swap and raise the same event
        // as unequal cars.
        Assert.Equal(raised, string.Join(" ", events));
        // The saved list writes an empty bay as -1, while Levels reports it as 0.
        Assert.Equal(Levels.Select(l => l == 0 ? -1 : l), State.curItemCarId.Take(4));
        // Selling the only car is not carried out by the drop: the car stays and the question page
        // opens instead. In the other rows that page must stay away.
        Assert.Equal(what == "last car", PageMgr.Find<UIRecycle>()?.isActive() == true);
        Assert.False(Board.IsDraging);
    }

    [Fact]
    public void The_only_car_dropped_on_the_trash_asks_first_and_the_page_holds_that_bay()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(4);
        Drag(host, 0, MainPath(UIGameMain.TrashPath));
        // The page is handed the bay itself, not a car level, so its answer acts on the right
        // place.
        Assert.Same(Slot(0), PageMgr.Find<UIRecycle>()!.m_data);
        Assert.Equal(4, Slot(0).GunId);
    }

    /// <summary>
    /// Finds the picture a car node shows, in its render child; the bays' icons and the flying
    /// images are built alike.
    /// </summary>
    private static Engine.Rendering.Texture? Picture(GameObject node) => node.Transform.Find(CarItem.RenderName)!.GameObject.GetComponent<Engine.UI.RawImage>()!.Texture;

    [Fact]
    public void A_level_one_car_shows_its_picture_on_the_drag_image_that_follows_the_pointer_and_on_both_merge_images()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(1, 1);
        var carOne = Picture(Slot(0).gunIcon!.GameObject);
        Assert.NotNull(carOne);
        // The first of the shared images is the one that follows the pointer; the ones after it
        // are the two copies of a merge.
        var ghost = CarItemDrag.AllListGame[0];

        host.Press(CarPath(0));
        // Two stops, one off the board and one over the target bay, show that the image keeps up
        // with the pointer and not just starts under it.
        foreach (var point in new[] { host.ScreenPointOf(MainPath(UIGameMain.ShopPath)), host.ScreenPointOf(DropPath(1)) })
        {
            host.DragTo(point, 4);
            Assert.Same(carOne, Picture(ghost));
            Assert.True(Vector2.Distance(point, host.ScreenPointOf(ghost.Transform.GetPath())) < 1f, $"the drag image stands at {host.ScreenPointOf(ghost.Transform.GetPath())}, the pointer at {point}");
        }
        host.Release();

        // The release over the equal car in bay 1 starts a merge, so the two copies are now flying
        // with the level-1 picture.
        Assert.All(CarItemDrag.AllListGame.Skip(1), image => Assert.Same(carOne, Picture(image)));
        Assert.All(CarItemDrag.AllListGame.Skip(1), image => Assert.True(image.ActiveSelf));
    }

    [Fact]
    public void A_merge_empties_the_source_at_once_saves_the_new_car_at_once_and_shows_it_after_the_animation()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(5, 5);
        Drag(host, 0, DropPath(1));

        // Dropped: the target already counts and is saved as a level-6 car; its picture is hidden while two copies fly.
        Assert.Equal([0, 6], Levels.Take(2));
        Assert.Equal([-1, 6], State.curItemCarId.Take(2));
        // The rate already counts the new car: one of level 6 earns 96 a second.
        Assert.Equal(96m, PowerUpMgr.getEarnings(Board.curArrItem));
        Assert.True(Slot(1).IsMergeing);
        // The shown car is still the old one; only the end of the animation turns it into 6.
        Assert.Equal(5, Slot(1).curgunid);
        Assert.All(CarItemDrag.AllListGame.Skip(1), image => Assert.True(image.ActiveSelf));

        host.StepSeconds(0.4f);
        Assert.False(Slot(1).IsMergeing);
        Assert.Equal(6, Slot(1).curgunid);
        Assert.Equal("6", Slot(1).levelText!.Content);
        Assert.All(CarItemDrag.AllListGame, image => Assert.False(image.ActiveSelf));
    }

    [Fact]
    public void A_merge_that_unlocks_a_new_highest_car_announces_it_then_the_experience_then_the_new_car()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // With 6 as the highest car so far, the merge of two sixes to 7 is what unlocks a new one.
        State.m_iMaxLockedCarId = 6;
        Park(6, 6);
        var events = Record(EventKeys.RefreshBuyGunBtn, EventKeys.LockCars, EventKeys.ChangeCars, EventKeys.RefreshPlayerExp, EventKeys.DragCreateCar);

        Drag(host, 0, DropPath(1));
        host.StepSeconds(0.4f);

        // Highest car 7 buys up to car 4: of cars 1 to 4, car 1 is the cheapest per gold a second.
        Assert.Equal(["RefreshBuyGunBtn(1)", "LockCars(7)", "ChangeCars(7)", "RefreshPlayerExp", "DragCreateCar(7)"], events);
        Assert.Equal(7, State.m_iMaxLockedCarId);
        Assert.Equal(16, State.iPlayerExp);
    }

    [Fact]
    public void A_second_merge_during_the_first_animation_finishes_the_first_and_both_cars_go_up()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 2, 3, 3);
        Drag(host, 0, DropPath(1));
        Drag(host, 2, DropPath(3));
        // No time was stepped, so the 3 in bay 1 is there because the second merge finished the
        // first one early. The images are shared and can serve one merge at a time.
        Assert.Equal(3, Slot(1).curgunid);
        host.StepSeconds(0.4f);
        Assert.Equal([0, 3, 0, 4], Levels);
    }

    [Fact]
    public void Boxes_and_merging_bays_neither_start_a_drag_nor_take_a_drop()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 2, 4);
        Slot(3).ActiveItems(new CacheCarData { carId = 4, BoxType = CarBoxType.Type01 });

        // A box shows no car to press: a drag from its tile does nothing.
        host.Press(SlotPath(3));
        host.DragTo(host.ScreenPointOf(DropPath(2)), 6);
        host.Release();
        // The box holds the same level 4 as the dragged car, yet the drop does not merge them: a
        // closed box takes none.
        Drag(host, 2, SlotPath(3));
        Assert.Equal([2, 2, 4, 4], Levels);
        Assert.False(Slot(3).ItemBoxIsOpen);

        Drag(host, 0, DropPath(1));
        // Bay 1 is still merging, so the car of level 4 goes back to bay 2 instead of swapping.
        Drag(host, 2, DropPath(1));
        Assert.Equal([0, 3, 4, 4], Levels);
        // The old car still shows, so the refused drop did not cut the animation short either.
        Assert.Equal(2, Slot(1).curgunid);
    }

    [Fact]
    public void While_one_car_is_dragged_no_other_drag_starts()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 3);
        host.Press(CarPath(0));
        host.DragBy(new Vector2(0f, 60f), 4);
        // The pointer is busy with the first car, so the second drag is started by calling the
        // bay's handler directly.
        Slot(1).OnBeginDrag(Engine.UI.EventSystem.Current!.Pointer!);
        Assert.False(Slot(1).isDarging);
        Assert.True(Slot(0).isDarging);
        host.Release();
    }

    [Fact]
    public void While_a_car_is_dragged_its_partners_light_up_the_rest_dim_and_the_trash_wakes_after_its_delay()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 2, 3, 2);
        // The fourth bay becomes a closed box of the dragged level, to show that a box does not
        // light up as a partner.
        Slot(3).ActiveItems(new CacheCarData { carId = 2, BoxType = CarBoxType.Type03 });
        var trash = UIGameMain.Instance!.transform!.Find(UIGameMain.TrashPath)!;
        var trashImage = trash.GameObject.GetComponent<Engine.UI.Image>()!;

        host.Press(CarPath(0));
        host.DragBy(new Vector2(0f, 80f), 4);
        // Of the bays with level 2, only bay 1 lights up: bay 0 is the dragged one and bay 3 is
        // closed.
        Assert.Equal([false, true, false, false], Board.curArrItem.Select(s => s.SelectIconObj!.ActiveSelf));
        Assert.Equal(UIGameMain.TrashIdle, trashImage.Color);
        // "trash_delay_time" is 0.4 s, "trash_scale_time" 0.2 s: the first growth of a run starts from nothing.
        host.StepSeconds(0.45f);
        Assert.Equal(UIGameMain.TrashActive, trashImage.Color);
        // Of the 0.45 s, 0.4 s are the delay, so the growth has run for about 0.05 s of its 0.2 s
        // and is short of its end at 1.2.
        Assert.InRange(trash.LocalScale.X, 0f, 1.15f);
        host.StepSeconds(0.3f);
        // With 0.75 s since the drag began, delay and growth together, 0.6 s, are over.
        Assert.Equal(1.2f, trash.LocalScale.X, 3);

        host.Release();
        Assert.All(Board.curArrItem, s => Assert.False(s.SelectIconObj!.ActiveSelf));
        Assert.Equal(UIGameMain.TrashIdle, trashImage.Color);
        host.StepSeconds(0.3f);
        // The colour falls back on release, but the size shrinks over time and needs the wait.
        Assert.Equal(1f, trash.LocalScale.X, 3);
    }

    [Fact]
    public void A_drag_released_before_the_trash_delay_never_wakes_the_trash()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 3);
        var trashImage = UIGameMain.Instance!.transform!.Find(UIGameMain.TrashPath)!.GameObject.GetComponent<Engine.UI.Image>()!;
        host.Press(CarPath(0));
        host.DragBy(new Vector2(0f, 80f), 4);
        host.StepSeconds(0.2f);
        host.Release();
        // The release came at 0.2 s, before the 0.4 s were up. Waiting another second would reveal
        // a wake-up that had been left running.
        host.StepSeconds(1f);
        Assert.Equal(UIGameMain.TrashIdle, trashImage.Color);
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_drag_ends_it_as_a_drop_where_the_pointer_was()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(3, 3);
        host.Press(CarPath(0));
        host.DragTo(host.ScreenPointOf(DropPath(1)), 6);

        // The pointer is still down over bay 1. The pause closes the drag there, and the two cars
        // of level 3 merge.
        host.Pause(true);
        host.Pause(false);
        Assert.Equal([0, 4], Levels.Take(2));
        Assert.False(Board.IsDraging);

        // The real release comes after the drag is over and must not act a second time, so the
        // bays are compared again once the animation has ended.
        host.Release();
        host.StepSeconds(0.4f);
        Assert.Equal([0, 4], Levels.Take(2));
    }

    [Fact]
    public void Selling_while_the_trash_hint_shows_ends_the_hint_for_good()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(2, 3);
        bool showing = true;
        // The hint is played by two doors sharing one flag: the first reports it as showing, the
        // second is what the sale calls to end it.
        TestDoors.IsTrashGuideShowing = () => showing;
        TestDoors.EndTrashGuideBySale = () => showing = false;
        Drag(host, 0, MainPath(UIGameMain.TrashPath));
        Assert.False(showing);
        // The end is also kept in the player's state, beyond the flag on screen.
        Assert.True(State.IsCompleteTrashGuide);
    }
}
