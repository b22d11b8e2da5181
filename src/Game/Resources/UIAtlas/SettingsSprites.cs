/*
 * Registers two 64 by 64 circles with the same white rim under the names UISettings.OnSprite and
 * UISettings.OffSprite, so Register has to run before anything looks either sprite up by name.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>The settings switch's knob: green when on, grey when off.</summary>
public static class SettingsSprites
{
    private static readonly Vector2 KnobSize = new(64f, 64f);

    public static void Register()
    {
        Sprites.Register(UISettings.OnSprite, new SpriteShape(SpriteKind.Circle) { Top = Palette.PrimaryTop, Bottom = Palette.PrimaryBottom, Border = Color.White, BorderWidth = 4f }, KnobSize);
        Sprites.Register(UISettings.OffSprite, new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(0xcf, 0xd3, 0xdc), Bottom = Palette.Disabled, Border = Color.White, BorderWidth = 4f }, KnobSize);
    }
}
