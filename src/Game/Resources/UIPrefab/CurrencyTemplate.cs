using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UICurrency": the gold and diamond pills along the top of a page.</summary>
public static class CurrencyTemplate
{
    public const string Path = "UIPrefab/UICurrency";

    public static GameObject Build()
    {
        // Over the whole page, so that its pills stand exactly where the garage's do.
        var bar = Ui.Root("UICurrency", b => b.Stretch()
            .Child("Money", m => TopBar.Gold(m, "MoneyIcon", "MoneyText"))
            .Child("Diamond", d => TopBar.Diamond(d, "DiamondIcon", "DiamondText"))
            .Child("MoneyEffect", e => e.Anchor(Anchors.TopLeft, TopBar.GoldAt, new(96f, 96f)).Active(false)));

        var t = bar.GameObject.Transform;
        var currency = bar.GameObject.AddComponent<UICurrency>();
        currency.MoneyText = t.Find("Money/MoneyText")!.GameObject.GetComponent<Text>();
        currency.DiamondText = t.Find("Diamond/DiamondText")!.GameObject.GetComponent<Text>();
        currency.MoneyTrans = (RectTransform)t.Find("Money/MoneyIcon")!;
        currency.DiamondTrans = (RectTransform)t.Find("Diamond/DiamondIcon")!;
        currency.MoneyIconTrans = currency.MoneyTrans;
        currency.DiamondIconTrans = currency.DiamondTrans;
        currency.MoneyEffectObj = t.Find("MoneyEffect")!.GameObject;
        return bar.GameObject;
    }
}
