using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UISelectItem": a paged horizontal list of every car over the description of the centred one, its
/// state and the select button. The list's content holds a leading spacer, the (inactive) car cell template and
/// the end spacer "none2"; the page makes one cell per car and lays them out with <see cref="Layout"/>.
/// </summary>
/// <remarks>The page's widgets sit at its root, over a card drawn behind them; the whole page scales in and out.</remarks>
public static class SelectItemTemplate
{
    public const string Path = "UIPrefab/UISelectItem";

    private static readonly Vector2 CardSize = new(680f, 940f);
    private static readonly Vector2 ListSize = new(640f, 320f);

    /// <summary>Width of one car's page in the list; the centred car is drawn 1.5 times as large.</summary>
    public const float CellWidth = 200f;

    private static readonly Vector2 CarSize = new(130f, 88f);

    public static GameObject Build()
    {
        var page = Ui.Root("UISelectItem", p => p.Stretch()
            .Child("shade", s => s.Stretch().Image(PanelTemplate.Modal))
            .Child("card", c => ItemNodeTemplate.NoHits(c.At(Vector2.Zero, CardSize).Image(Look.Panel)))
            .Child("TitleLabel", t => t.At(new(0f, 400f), new(CardSize.X - 160f, 72f)).Text("Select a car", TypeSize.Title, style: FontStyle.Bold))
            .Child("CloseBtn", b => b.At(new(CardSize.X / 2f - 44f, CardSize.Y / 2f - 44f), new(64f, 64f)).Button(Look.Danger)
                .Child("Icon", i => i.At(Vector2.Zero, new(32f, 32f)).Image(EndlessLook.Close)))
            .Child("panel", l => l.At(new(0f, 160f), ListSize)
                .Child("ScrollView", s => s.Stretch().Image(Look.DarkPanel)
                    .Child("Viewport", v => v.Stretch()
                        .Child("Content", c => c.Stretch(Anchors.BottomLeft, Anchors.TopLeft).Pivot(Anchors.Left)
                            .Child("none1", n => n.Anchor(Anchors.Left, Vector2.Zero, new(Spacer, 0f)))
                            .Child("Item", CarCell)
                            .Child("none2", n => n.Anchor(Anchors.Left, Vector2.Zero, new(Spacer, 0f)))))))
            .Child("level", t => t.At(new(0f, -60f), new(CardSize.X - 96f, 60f)).Text("Lv.1", TypeSize.Heading, style: FontStyle.Bold))
            .Child("control", t => t.At(new(0f, -116f), new(CardSize.X - 96f, 44f)).Text("", TypeSize.Body, Palette.InkSoft))
            .Child("num", t => t.At(new(0f, -160f), new(CardSize.X - 96f, 36f)).Text(" ", TypeSize.Small, Palette.InkSoft))
            .Child("txt", t => t.At(new(0f, -196f), new(CardSize.X - 96f, 44f)).Text("", TypeSize.Strong, Palette.Earnings, FontStyle.Bold))
            .Child("txt1", t => t.At(new(0f, -196f), new(CardSize.X - 96f, 44f)).Text("", TypeSize.Strong, Palette.Danger, FontStyle.Bold))
            .Child("desctxt", t => t.At(new(0f, -252f), new(CardSize.X - 96f, 44f)).Text("", TypeSize.Body, Palette.InkSoft))
            .Child("Button1", b => b.At(new(0f, -372f), new(300f, 96f)).Button(Look.Primary)
                .Child("txt", t => t.Stretch().Text("Select", TypeSize.Button, Palette.Label, FontStyle.Bold))));

        var t = page.GameObject.Transform;
        var view = t.Find("panel/ScrollView")!.GameObject;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Viewport = (RectTransform)t.Find("panel/ScrollView/Viewport")!;
        scroll.Content = (RectTransform)t.Find(UISelectItem.ContentPath)!;
        scroll.Vertical = false;
        var pager = view.AddComponent<UICenterOnChild>();
        pager.UIGrid = scroll.Content;
        t.Find(UISelectItem.ItemPath)!.GameObject.SetActive(false);
        return page.GameObject;
    }

    // Each spacer is half the view less half a cell wide, so the first and the last car can stand in the middle.
    private static float Spacer => (ListSize.X - CellWidth) / 2f;

    private static void CarCell(Widget cell) => GaragePopupParts.CarPicture(cell.Anchor(Anchors.Left, Vector2.Zero, Vector2.Zero), CarSize)
        .Child(SelectCarItem.LockPath, l => ItemNodeTemplate.NoHits(l.At(new(0f, 0f), new(48f, 48f)).Image(Look.Lock, Palette.Label)));

    /// <summary>Puts the active children of the list's content side by side, spacers and cells, and fits the content's width to them.</summary>
    public static void Layout(RectTransform content)
    {
        float x = 0f;
        for (int i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf) continue;
            bool spacer = child.GameObject.GetComponent<SelectCarItem>() == null;
            float width = spacer ? Spacer : CellWidth;
            child.AnchorMin = child.AnchorMax = Anchors.Left;
            child.AnchoredPosition = new Vector2(x + width / 2f, 0f);
            x += width;
        }
        content.SetSizeWithCurrentAnchors(RectAxis.Horizontal, x);
    }
}
