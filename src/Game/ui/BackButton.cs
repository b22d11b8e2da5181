using System.Numerics;
using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// The phone's back button (Escape on the desktop): it presses the close button of the topmost shown page that
/// has one, as a tap on it would, with its sound and its page's rules. A close button that a tap could not reach
/// (under the loading mask, an ad or the tutorial's cover, switched off, or still growing in) is not pressed, and
/// with no page to close nothing happens.
/// </summary>
public sealed class BackButton : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Press();
    }

    /// <summary>Presses the close button of the topmost page that has one; false when none was pressed.</summary>
    public static bool Press()
    {
        var page = TopmostClosable();
        var button = page?.transform?.Find(page.CloseButtonPath!)?.GameObject.GetComponent<Button>();
        if (button == null || !button.IsActiveAndEnabled || !button.IsInteractable() || !Reachable(button)) return false;
        button.OnPointerClick(new PointerEventData(EventSystem.Current) { Position = CentreOf(button) });
        return true;
    }

    /// <summary>The shown page with a close button that is drawn above every other such page.</summary>
    private static UIPage? TopmostClosable()
    {
        if (PageMgr.allPages == null) return null;
        UIPage? top = null;
        foreach (var page in PageMgr.allPages.Values)
        {
            if (!page.isActive() || page.gameObject is not { ActiveInHierarchy: true } || page.CloseButtonPath == null) continue;
            if (top == null || DrawnAbove(page, top)) top = page;
        }
        return top;
    }

    // Layers draw in their order; within a layer, the later sibling draws above.
    private static bool DrawnAbove(UIPage a, UIPage b)
    {
        int la = LayerRank(a.type), lb = LayerRank(b.type);
        if (la != lb) return la > lb;
        return a.transform!.GetSiblingIndex() > b.transform!.GetSiblingIndex();
    }

    private static int LayerRank(UIType type) => type switch
    {
        UIType.Normal => 0,
        UIType.Fixed => 1,
        UIType.PopUp => 2,
        UIType.Mask => 3,
        _ => -1,
    };

    // The topmost widget at the button's centre must be the button or a part of it, as for a finger.
    private static bool Reachable(Button button)
    {
        var events = EventSystem.Current;
        if (events == null) return false;
        var hit = events.Raycast(CentreOf(button));
        return hit.IsValid && hit.GameObject!.Transform.IsChildOf(button.Transform);
    }

    private static Vector2 CentreOf(Button button) => RectTransformUtility.ScreenCenterOf((RectTransform)button.Transform);
}
