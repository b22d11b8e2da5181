/*
 * Lays out a gold and a diamond pill on a bar stretched along the top edge, then adds a UICurrency
 * component and hands it the texts and icons it works on. Those are found by path in the finished
 * tree, so the names in Build and the paths must change together.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UICurrency": the gold and diamond pills along the top of a page.</summary>
public static class CurrencyTemplate
{
    public const string Path = "UIPrefab/UICurrency";

    private static readonly Vector2 PillSize = new(260f, 64f);

    public static GameObject Build()
    {
        var bar = Ui.Root("UICurrency", b => b.Stretch(Anchors.TopLeft, Anchors.TopRight).Size(new(0f, 96f)).Pivot(Anchors.Top).Position(new(0f, -16f))
            .Child("Money", m => Pill(m, new(-150f, 0f), Look.Coin, "MoneyIcon", "MoneyText"))
            .Child("Diamond", d => Pill(d, new(150f, 0f), Look.Diamond, "DiamondIcon", "DiamondText"))
            .Child("MoneyEffect", e => e.Anchor(Anchors.Center, new(-150f, 0f), new(96f, 96f)).Active(false)));

        var t = bar.GameObject.Transform;
        var currency = bar.GameObject.AddComponent<UICurrency>();
        // The ! marks check nothing at run time, so a path that no longer matches makes Build
        // itself fail.
        currency.MoneyText = t.Find("Money/MoneyText")!.GameObject.GetComponent<Text>();
        currency.DiamondText = t.Find("Diamond/DiamondText")!.GameObject.GetComponent<Text>();
        currency.MoneyTrans = (RectTransform)t.Find("Money/MoneyIcon")!;
        currency.DiamondTrans = (RectTransform)t.Find("Diamond/DiamondIcon")!;
        // The icon fields hold the very same transforms as MoneyTrans and DiamondTrans, so moving
        // or scaling through one shows through the other.
        currency.MoneyIconTrans = currency.MoneyTrans;
        currency.DiamondIconTrans = currency.DiamondTrans;
        currency.MoneyEffectObj = t.Find("MoneyEffect")!.GameObject;
        return bar.GameObject;
    }

    private static void Pill(Widget pill, Vector2 at, LookSprite icon, string iconName, string textName) => pill
        .Anchor(Anchors.Center, at, PillSize).Image(Look.Pill)
        .Child(iconName, i => i.Anchor(Anchors.Left, new(32f, 0f), new(56f, 56f)).Image(icon))
        .Child(textName, n => n.Stretch().Position(new(24f, 0f)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold));
}
