using MergeGarage.Data;

namespace MergeGarage.Progression;

/// <summary>One step of the tutorial overlay: which step, the text choice of the fight step, and the widgets to lift above the mask.</summary>
public sealed class GuideData
{
    public GuideEnum guideId;

    /// <summary>The fight step's text: true while the ring is held.</summary>
    public bool isDown;

    /// <summary>Screen objects drawn above the mask, so that they alone can be touched.</summary>
    public List<GameObject> otherUIMoveUp = new();
}
