using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>The painted sprites the endless pages add to the game's look: the video and close marks, the ad coin and the ticket.</summary>
public static class EndlessLook
{
    private const string Dir = "UIAtlas/Look/";

    /// <summary>The mark on a button that plays a rewarded video.</summary>
    public static readonly LookSprite Play = new(Dir + "play", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Play, Top = Color.White }, new(48f, 48f));

    public static readonly LookSprite Close = new(Dir + "cross", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Cross, Top = Color.White }, new(40f, 40f));

    /// <summary>The ad coin: a green disc with a white rim.</summary>
    public static readonly LookSprite AdCoin = new(Dir + "adCoin", new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(120, 214, 96), Bottom = Color.FromBytes(58, 154, 74), Border = Color.White, BorderWidth = 4 }, new(64f, 64f));

    /// <summary>An endless-mode ticket: a gold card with a darker rim.</summary>
    public static readonly LookSprite Ticket = new(Dir + "ticket", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(255, 214, 90), Bottom = Color.FromBytes(245, 160, 40), Border = Color.FromBytes(200, 120, 20), BorderWidth = 4, Radius = 18 }, new(96f, 64f));
}
