using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.UI;

/// <summary>The child paths of a plain titled panel page: its backdrop, its panel, its title and its close button.</summary>
public static class PanelPage
{
    public const string Backdrop = "bg";
    public const string Panel = "Content";
    public const string Title = "Content/Title";
    public const string CloseButton = "Content/btnClose";

    /// <summary>What every plain page binds.</summary>
    public static readonly WiringTable Wiring = new()
    {
        { Title, typeof(Text) },
        { CloseButton, typeof(Button) },
    };
}
