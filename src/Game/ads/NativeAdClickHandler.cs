using Engine.UI;

namespace MergeGarage.Ads;

/// <summary>A press handler on native-ad widgets; the press does nothing.</summary>
public sealed class NativeAdClickHandler : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) { }
}
