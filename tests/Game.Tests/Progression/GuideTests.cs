/*
 * Drives the tutorial through the static handlers of GuideMgr, the saved step in State.iGuideId
 * and the one overlay page. InitGuide or InitTrashGuide arms a handler, and calling that handler
 * with widgets opens the overlay. In the merge step the widgets move from the board's node under
 * the overlay's otherPar and have to return to their old parent and place when the step ends,
 * moves on or is interrupted. The trash hint uses the same overlay, so several tests check which
 * of the two owns it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Progression;

/// <summary>The tutorial: its saved steps, the merge step on the overlay, and the trash hint that shares it.</summary>
public class GuideTests
{
    private static UIGuide? Overlay => PageMgr.Find<UIGuide>();

    /// <summary>
    /// Comparing with true also covers the overlay that was never created, where the lookup gives
    /// null.
    /// </summary>
    private static bool OverlayShown => Overlay?.isActive() == true;

    /// <summary>The main screen at the merge step with cars of <paramref name="levels"/> in bays 0, 1, …, handed its first pair.</summary>
    private static void MergeStep(HeadlessHost host, params int[] levels)
    {
        Open(host, guide: GuideEnum.Guide04);
        // Arms GuideMgr.Fourth, which is null until then. The cars must be parked before the
        // handler runs, because the pair is searched on the board at the moment of the call.
        GuideMgr.InitGuide(GuideEnum.Guide04);
        Park(levels);
        GuideMgr.Fourth!(Board.IsHaveSameGunIdItem());
    }

    private static Transform LiftParent => Overlay!.otherPar!;

    [Theory]
    [InlineData(GuideEnum.Guide01, GuideEnum.Guide03)]
    [InlineData(GuideEnum.Guide02, GuideEnum.Guide03)]
    [InlineData(GuideEnum.Guide03, GuideEnum.Guide03)]
    [InlineData(GuideEnum.Guide04, GuideEnum.Guide04)]
    [InlineData(GuideEnum.Guide05, GuideEnum.Complete)]
    [InlineData(GuideEnum.Guide06, GuideEnum.Complete)]
    [InlineData(GuideEnum.Guide07, GuideEnum.Complete)]
    [InlineData(GuideEnum.Complete, GuideEnum.Complete)]
    public void A_saved_step_resumes_at_the_buy_step_the_merge_step_or_complete(GuideEnum saved, GuideEnum resumed)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // Writes the step straight into the state, and the quit below saves it. A second host on
        // the same data folder then loads it like a restarted game.
        State.iGuideId = saved;
        // A pair to merge, so that a merge step has something to show.
        Park(1, 1);
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        Launch.ToMainPage(again, tutorial: true);

        // The main screen hands the step its widgets as it shows: the buy button to step 3, the pair to step 4.
        bool armed = resumed != GuideEnum.Complete;
        Assert.Equal(resumed, State.iGuideId);
        // Both handlers are armed for either open step, and neither when the tutorial is complete.
        Assert.Equal((armed, armed), (GuideMgr.Fourth != null, GuideMgr.EndThridGuide != null));
        Assert.Equal((false, false), (GuideMgr.First != null, GuideMgr.Second != null));
        // A hidden overlay counts as null, so one assert covers both the right step and no overlay
        // at all.
        Assert.Equal(armed ? resumed : (GuideEnum?)null, OverlayShown ? Overlay!.guideData!.guideId : null);
    }

    [Fact]
    public void The_merge_step_lifts_the_pair_and_the_drag_images_and_drags_the_finger_from_the_first_car_to_the_second()
    {
        using var host = GameTestHost.Create();
        MergeStep(host, 1, 1);
        var guide = Overlay!;

        Assert.True(guide.isActive());
        Assert.Equal(GuideEnum.Guide04, State.iGuideId);
        // The order matters: first the bay the finger starts from, then its target, then the drag
        // images.
        Assert.Equal([Slot(0).transform.GameObject, Slot(1).transform.GameObject, .. CarItemDrag.AllListGame], guide.guideData!.otherUIMoveUp);
        Assert.All(guide.guideData.otherUIMoveUp, go => Assert.Same(LiftParent, go.Transform.Parent));
        Assert.Equal("Drag a car onto the same car to merge", guide.Txt!.Content);

        // The finger starts just below the first car and runs to just below the second, again and again.
        var finger = guide.fingerImg!.RectTransform;
        // Measures where the finger would rest under a bay: moves it there in world space, reads
        // the anchored position less FingerReach, and puts it back so that the running animation
        // isn't disturbed.
        Vector2 Below(int bay)
        {
            var at = finger.AnchoredPosition;
            finger.Position = Slot(bay).transform.Position;
            var p = finger.AnchoredPosition - new Vector2(0f, UIGuide.FingerReach);
            finger.AnchoredPosition = at;
            return p;
        }
        var (start, end) = (Below(0), Below(1));
        Assert.Equal(start, finger.AnchoredPosition);
        // Stops 0.02 seconds before the end of a pass, so the finger is almost at the second car.
        // The next 0.04 seconds cross the end and find it near the start again. The tolerance of
        // 12 allows for the way covered in those moments.
        host.StepSeconds(UIGuide.FingerPass - 0.02f);
        Assert.InRange(Vector2.Distance(end, finger.AnchoredPosition), 0f, 12f);
        host.StepSeconds(0.04f);
        Assert.InRange(Vector2.Distance(start, finger.AnchoredPosition), 0f, 12f);
    }

    [Fact]
    public void The_merge_that_leaves_no_pair_completes_the_tutorial_and_gives_every_widget_back_where_it_stands()
    {
        using var host = GameTestHost.Create();
        // Merging the two cars of level 1 gives 2, 3, which leaves no pair and so ends the step.
        MergeStep(host, 1, 1, 3);
        var items = Board.gunNodeTrans!;
        // A copy, taken before the merge ends the step, so the check below doesn't depend on what
        // becomes of the overlay's own list.
        var lifted = Overlay!.guideData!.otherUIMoveUp.ToList();
        var bay1 = Slot(1).transform.Position;

        Drag(host, 0, DropPath(1));

        Assert.Equal(GuideEnum.Complete, State.iGuideId);
        Assert.False(OverlayShown);
        Assert.Equal((null, null), (GuideMgr.Fourth, GuideMgr.EndThridGuide));
        Assert.All(lifted, go => Assert.Same(items, go.Transform.Parent));
        Assert.Equal(bay1, Slot(1).transform.Position);
        // The bays back in their drawing order, the drag images after them.
        Assert.Equal(Enumerable.Range(0, Board.CurGunItemCount), Board.curArrItem.Take(Board.CurGunItemCount).Select(s => s.transform.GetSiblingIndex()));
        Assert.All(CarItemDrag.AllListGame, go => Assert.True(go.Transform.GetSiblingIndex() >= Board.CurGunItemCount));
        Assert.Equal([0, 2, 3, 0], Levels);

        // The merge images go on flying over the new car, back under the board.
        host.StepSeconds(0.1f);
        var image = CarItemDrag.AllListGame[1].Transform;
        Assert.True(image.GameObject.ActiveSelf);
        // The height is measured from the bay in local coordinates, which agree only if image and
        // bay are under the same parent again.
        Assert.Equal(Slot(1).transform.LocalPosition.Y + CarItemDrag.MergeLift, image.LocalPosition.Y, 3);
    }

    [Fact]
    public void Each_merge_of_the_merge_step_moves_the_overlay_to_the_next_pair_until_none_is_left()
    {
        using var host = GameTestHost.Create();
        // The levels run 1, 1, 2, 0, then 0, 2, 2, 0, then 0, 0, 3, 0. The first merge creates the
        // next pair in bays 1 and 2, the second leaves none.
        MergeStep(host, 1, 1, 2, 0);
        // No new highest car, so no new-car pop-up over the board.
        State.m_iMaxLockedCarId = 5;
        Drag(host, 0, DropPath(1));

        Assert.True(OverlayShown);
        Assert.Equal(GuideEnum.Guide04, State.iGuideId);
        Assert.Equal([Slot(1).transform.GameObject, Slot(2).transform.GameObject], Overlay!.guideData!.otherUIMoveUp.Take(2));
        // Bay 0 isn't part of the new pair, so it must already be back on the board while the
        // overlay stays open.
        Assert.Same(Board.gunNodeTrans, Slot(0).transform.Parent);

        host.StepSeconds(0.5f);
        Drag(host, 1, DropPath(2));
        Assert.Equal(GuideEnum.Complete, State.iGuideId);
        Assert.Equal([0, 0, 3, 0], Levels);
    }

    [Fact]
    public void A_resumed_merge_step_without_a_pair_completes_the_tutorial()
    {
        using var host = GameTestHost.Create();
        // Levels 1 and 2 make no pair. The handler then has nothing to show and completes the
        // tutorial, where otherwise the player would be stuck in a step that can't be done.
        MergeStep(host, 1, 2);
        Assert.Equal(GuideEnum.Complete, State.iGuideId);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void Closing_the_overlay_during_the_merge_step_gives_the_cars_and_the_drag_images_back_at_their_places()
    {
        using var host = GameTestHost.Create();
        // The pair stands in bays 0 and 2 with an empty bay between them, so the places to return
        // to aren't neighbours.
        MergeStep(host, 2, 0, 2);
        // World positions, read while the pair is lifted. They must be the same after the close,
        // although the parent changes.
        var places = Board.curArrItem.Select(s => s.transform.Position).ToList();

        PageMgr.ClosePage<UIGuide>();

        Assert.All(Board.curArrItem, s => Assert.Same(Board.gunNodeTrans, s.transform.Parent));
        Assert.All(CarItemDrag.AllListGame, go => Assert.Same(Board.gunNodeTrans, go.Transform.Parent));
        Assert.Equal(places, Board.curArrItem.Select(s => s.transform.Position));
        Assert.Equal(0, LiftParent.ChildCount);
    }

    // ---- the trash hint ----

    private static List<GameObject> TrashTargets() => [Slot(0).transform.GameObject, UIGameMain.Instance!.transform!.Find(UIGameMain.TrashPath)!.GameObject];

    [Fact]
    public void The_trash_hint_shows_the_mask_alone_leaves_the_callers_list_alone_and_ends_on_request()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(1);
        var targets = TrashTargets();
        // Kept for comparison, because the handler must not add to or empty the list it was given.
        var copy = targets.ToList();

        GuideMgr.InitTrashGuide();
        GuideMgr.TrashGuide!(targets);

        var guide = Overlay!;
        Assert.True(guide.isActive());
        Assert.Equal(copy, targets);
        // Unlike the merge step, the hint lifts nothing: the targets stay under their own parents,
        // and only the mask that catches taps is shown.
        Assert.Equal(0, LiftParent.ChildCount);
        Assert.True(guide.bgImg!.RaycastTarget);
        Assert.False(guide.fingerImg!.GameObject.ActiveSelf);
        Assert.False(guide.Txt!.GameObject.ActiveSelf);
        Assert.Equal(GuideEnum.Complete, State.iGuideId);

        GuideMgr.EndTrashGuide();
        Assert.Null(GuideMgr.TrashGuide);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void The_trash_hint_is_not_armed_before_the_tutorial_is_complete()
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide03);
        // The step is still Guide03, so the call has to leave the handler null.
        GuideMgr.InitTrashGuide();
        Assert.Null(GuideMgr.TrashGuide);
    }

    [Fact]
    public void A_trash_hint_armed_before_the_end_of_the_tutorial_shows_nothing_and_leaves_the_merge_step_in_place()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(1, 1);
        // Armed while the tutorial counts as complete. The step is set back to the merge step only
        // afterwards, which makes the handler outdated by the time it's called.
        GuideMgr.InitTrashGuide();
        State.iGuideId = GuideEnum.Guide04;
        GuideMgr.InitGuide(GuideEnum.Guide04);
        GuideMgr.Fourth!(Board.IsHaveSameGunIdItem());
        // Held in a variable so that the call goes to the handler that was armed earlier.
        var handler = GuideMgr.TrashGuide!;

        handler(TrashTargets());

        Assert.Null(GuideMgr.TrashGuide);
        Assert.Equal(GuideEnum.Guide04, Overlay!.guideData!.guideId);
        Assert.Same(LiftParent, Slot(0).transform.Parent);
    }

    [Fact]
    public void The_trash_hint_takes_the_overlay_from_a_step_and_gives_its_widgets_back_first()
    {
        using var host = GameTestHost.Create();
        MergeStep(host, 1, 1);
        // Only the saved step changes here. The overlay is still open with the lifted cars, which
        // is the state the hint has to clear up before it takes over.
        State.iGuideId = GuideEnum.Complete;
        GuideMgr.InitTrashGuide();

        GuideMgr.TrashGuide!(TrashTargets());

        Assert.Equal(GuideEnum.Trash, Overlay!.guideData!.guideId);
        Assert.Equal(0, LiftParent.ChildCount);
        Assert.Same(Board.gunNodeTrans, Slot(1).transform.Parent);
    }

    [Fact]
    public void Selling_a_car_during_the_trash_hint_ends_it_for_good()
    {
        using var host = GameTestHost.Create();
        Open(host);
        Park(1, 2);
        GuideMgr.InitTrashGuide();
        GuideMgr.TrashGuide!(TrashTargets());

        // The event alone stands for the sale, so the test covers the hint's reaction and not the
        // trash itself.
        EventManager.Trigger(EventKeys.DestoryCar);

        Assert.Null(GuideMgr.TrashGuide);
        Assert.False(OverlayShown);
        Assert.True(State.IsCompleteTrashGuide);
    }

    // ---- the guide figure ----

    public enum Figure { Missing, WithoutPicture, Shipped }

    [Theory]
    [InlineData(Figure.Missing)]
    [InlineData(Figure.WithoutPicture)]
    [InlineData(Figure.Shipped)]
    public void The_overlay_shows_the_guide_figure_and_opens_without_it(Figure figure)
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide04);
        var ads = MergeGarage.Ads.AdsManager.instance!;
        // The picture is read before the figure is replaced, since two of the cases remove it from
        // the ads manager.
        var shipped = ads.GuideMonsterObj!.Transform.Find(MergeGarage.Ads.AdsManager.RawImageChild)!.GameObject.GetComponent<RawImage>()!.Texture;
        if (figure == Figure.Missing) ads.GuideMonsterObj = null;
        // A bare object without the child that carries the picture. The overlay has to open with
        // an empty texture and not fail on the missing child.
        if (figure == Figure.WithoutPicture) ads.GuideMonsterObj = new GameObject("GuideMonster");
        GuideMgr.InitGuide(GuideEnum.Guide04);
        Park(1, 1);
        GuideMgr.Fourth!(Board.IsHaveSameGunIdItem());

        Assert.True(OverlayShown);
        // Without this check, a shipped figure that had lost its picture would compare null with
        // null and pass.
        Assert.NotNull(shipped);
        Assert.Equal(figure == Figure.Shipped ? shipped : null, Overlay!.monsterImg!.Texture);
    }
}
