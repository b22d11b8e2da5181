using Engine.UI;

namespace MergeGarage.UI;

/// <summary>One flying icon of the coin-fly page: its rectangle and its image.</summary>
public readonly record struct MoneyEffectData(RectTransform Trans, Image m_Icon);
