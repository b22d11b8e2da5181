using Engine.UI;
using Game;
using MergeGarage.Shell;

namespace MergeGarage.Progression;

/// <summary>One slot of the prize wheel: the prize's label on the slot itself and its icon on the child "Image".</summary>
public sealed class SpinItem
{
    /// <summary>Where the prize icons are, by the icon names of the tables.</summary>
    public const string IconFolder = "UIAtlas/Common/";

    public Text? m_NameText;
    public Image? m_Icon;

    public SpinItem(GameObject slot)
    {
        m_NameText = slot.GetComponent<Text>();
        m_Icon = slot.Transform.Find("Image")?.GameObject.GetComponent<Image>();
    }

    /// <summary>Shows the prize of <paramref name="row"/>.</summary>
    public void Refresh(PrizeDesc row)
    {
        ExtendTool.SetText(m_NameText, row.text);
        if (m_Icon != null) m_Icon.Sprite = ResourceMgr.LoadSprite(IconFolder + row.icon);
    }
}
