using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// A garage pop-up that pays: its guard starts every show unpaid with its paying buttons on, and its hide ends the
/// show, so a click during the hide animation or a video report after it pays nothing.
/// </summary>
/// <remarks>A page that may sell again and again in one show (the speed-up) never settles; it keeps the video half.</remarks>
public abstract class PayOncePage : UIPage
{
    /// <summary>The page's pay-once rule; the page names its paying buttons with <see cref="PayOnceGuard.Guard"/>.</summary>
    protected readonly PayOnceGuard paying;

    protected PayOncePage(UIType type, UIMode mode, UICollider collider, string uiPath,
        UITopMode topmode = UITopMode.None, UIAlphaBackground alphaBackground = UIAlphaBackground.None)
        : base(type, mode, collider, uiPath, topmode, alphaBackground) => paying = new PayOnceGuard(GetType().Name);

    public override void Active()
    {
        base.Active();
        paying.Shown();
    }

    public override void Hide()
    {
        paying.Hidden();
        base.Hide();
    }
}
