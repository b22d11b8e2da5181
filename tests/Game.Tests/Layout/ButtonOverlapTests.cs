using Engine.UI;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Layout;

/// <summary>No two buttons a player can tap overlap, so a tap never opens the one the player did not aim at.</summary>
public class ButtonOverlapTests
{
    private static List<string> Overlaps(Transform root)
    {
        // Everything a tap acts on: buttons, toggles and widgets with a tap listener of their own.
        var buttons = root.GameObject.GetComponentsInChildren<Selectable>().Cast<Component>()
            .Concat(root.GameObject.GetComponentsInChildren<EventTriggerListener>())
            .Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.Transform).Distinct().ToList();
        var found = new List<string>();
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
            {
                var (a, b) = (buttons[i], buttons[j]);
                // A button inside another's list row or a backdrop that closes the page is drawn over it on purpose.
                if (a.IsChildOf(b) || b.IsChildOf(a) || IsBackdrop(a) || IsBackdrop(b)) continue;
                if (ScreenRects.Overlap(Tappable(a), Tappable(b))) found.Add($"'{a.GetPath()}' overlaps '{b.GetPath()}'");
            }
        return found;
    }

    // The part of a widget a tap can reach: a scrolling list's mask cuts off its rows outside the view.
    private static Rect Tappable(Transform t)
    {
        var rect = ScreenRects.Of(t);
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<RectMask>() != null || p.GameObject.GetComponent<ScrollRect>() != null) rect = rect.Intersect(ScreenRects.Of(p));
        return rect;
    }

    private static bool IsBackdrop(Transform t) => t.Name == "bg" || ScreenRects.Of(t) == ScreenRects.Window;

    [Fact]
    public void The_garage_with_every_optional_button_shown_and_every_page_have_no_overlapping_buttons()
    {
        using var host = GameTestHost.Create();
        PageWalk.OpenLateGarage(host);
        var main = UIGameMain.Instance!.transform!;
        // The air drop and the hidden entries shown, as the game shows them when their time comes.
        main.Find(UIGameMain.FreeCarsPath)!.GameObject.SetActive(true);
        foreach (var path in new[] { "rightTopNode/AdsBtn", "rightTopNode/SpinBtn", UIGameMain.ChangeCarPath }) main.Find(path)!.GameObject.SetActive(true);
        var found = Overlaps(main);
        found.AddRange(Overlaps(PageMgr.Find<UIbroadside>()!.transform!));
        PageWalk.EachPage(host, page => found.AddRange(Overlaps(page.transform!)));
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
