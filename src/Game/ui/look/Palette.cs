namespace MergeGarage.Looks;

/// <summary>The game's colours, one name per use, so that pages built apart still look like one game.</summary>
public static class Palette
{
    /// <summary>Top of the blue backdrop gradient.</summary>
    public static readonly Color BackdropTop = Color.FromBytes(0x4d, 0x6f, 0xb1);

    public static readonly Color BackdropBottom = Color.FromBytes(0x1a, 0x23, 0x43);

    /// <summary>Behind a modal pop-up: black at half strength.</summary>
    public static readonly Color ModalBackdrop = new(0f, 0f, 0f, 0.5f);

    /// <summary>Panel face.</summary>
    public static readonly Color Cream = Color.FromBytes(0xf7, 0xf3, 0xea);

    /// <summary>The warm border of cream panels.</summary>
    public static readonly Color PanelBorder = Color.FromBytes(0xff, 0xc4, 0x46);

    public static readonly Color Gold = Color.FromBytes(0xf7, 0xb7, 0x33);

    public static readonly Color Diamond = Color.FromBytes(0x4b, 0xb4, 0xf7);

    /// <summary>Earnings per second and other money coming in.</summary>
    public static readonly Color Earnings = Color.FromBytes(0x3a, 0x9a, 0x4a);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.FromBytes(0x28, 0x2c, 0x3c);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color InkSoft = Color.FromBytes(0x50, 0x56, 0x6a);

    /// <summary>Light text on the blue backdrop below a white title.</summary>
    public static readonly Color OnBackdropSoft = Color.FromBytes(200, 215, 255);

    /// <summary>Button labels and titles on the backdrop.</summary>
    public static readonly Color Label = Color.White;

    /// <summary>The label of a disabled button: white at 60%.</summary>
    public static readonly Color DisabledLabel = new(1f, 1f, 1f, 0.6f);

    public static readonly Color PrimaryTop = Color.FromBytes(0x6d, 0xc9, 0x59);

    public static readonly Color PrimaryBottom = Color.FromBytes(0x4c, 0xb9, 0x44);

    public static readonly Color PrimaryBorder = Color.FromBytes(0x23, 0x80, 0x3a);

    public static readonly Color Secondary = Color.FromBytes(0x3f, 0x7f, 0xe0);

    public static readonly Color Danger = Color.FromBytes(0xe0, 0x49, 0x3f);

    public static readonly Color Disabled = Color.FromBytes(0xa7, 0xad, 0xba);

    /// <summary>The empty part of rings and gauges.</summary>
    public static readonly Color Groove = Color.FromBytes(215, 220, 232);

    /// <summary>Price text on a button, a touch warmer than the white label.</summary>
    public static readonly Color Price = Color.FromBytes(255, 248, 236);

    /// <summary>Red points (something new behind a button).</summary>
    public static readonly Color RedPoint = Color.FromBytes(0xe8, 0x3a, 0x3a);
}
