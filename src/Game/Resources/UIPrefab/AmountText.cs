using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>Texts that show an amount: they stay on one line and shrink, down to the smallest label size, rather than wrap or overflow.</summary>
public static class AmountText
{
    /// <summary>Makes the text on <paramref name="widget"/> an amount: one line, shrinking from its size to <see cref="TypeSize.Small"/>.</summary>
    public static Widget FitsAmount(this Widget widget)
    {
        var text = widget.Get<Text>();
        text.MaxSize = text.FontSize;
        text.MinSize = Math.Min(TypeSize.Small, text.FontSize);
        text.BestFit = true;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return widget;
    }
}
