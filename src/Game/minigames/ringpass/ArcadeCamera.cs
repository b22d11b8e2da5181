namespace MergeGarage.Minigames.RingPass;

/// <summary>Follows the ball upwards, never down, with the ball a third from the bottom; the danger line below it comes along.</summary>
public sealed class ArcadeCamera : Behaviour
{
    public Transform? ball;

    /// <summary>The enemy strip just under the view: a ball that drops out of sight hits it.</summary>
    public Transform? floorGuard;

    /// <summary>How far above the ball the view's centre stays.</summary>
    public float lead = 2f;

    /// <summary>How far below the view's centre the danger line sits.</summary>
    public float guardDepth = 5.8f;

    protected override void LateUpdate()
    {
        if (ball == null) return;
        var p = Transform.Position;
        float y = MathF.Max(p.Y, ball.Position.Y + lead);
        Transform.Position = p with { Y = y };
        if (floorGuard != null && y - guardDepth > floorGuard.Position.Y) floorGuard.Position = floorGuard.Position with { Y = y - guardDepth };
    }
}
