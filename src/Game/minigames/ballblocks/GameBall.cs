namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>A ball: flies at its speed, bounces off the field's walls and off blocks, and hits every block it bounces off.</summary>
/// <remarks>The shooter moves its balls itself: the engine's bodies do not bounce.</remarks>
public sealed class GameBall : Behaviour
{
    public float speed;
    public decimal damage;

    /// <summary>Unit direction of flight.</summary>
    internal Vector2 direction = Vector2.UnitY;

    internal Engine.UI.RectTransform? view;

    // Short moves so that a fast ball can not pass through a block between two checks.
    private const float MaxMove = 0.08f;

    protected override void FixedUpdate()
    {
        var game = GameManager.instance;
        if (game?.isPaused ?? false) return;
        if (GameStatistics.instance is { } stats)
        {
            speed = stats.ballSpeed;
            damage = stats.ballDamage;
        }
        float distance = speed * Time.FixedDeltaTime * (game is { boostTime: > 0f } ? 2f : 1f);
        int moves = Math.Max(1, (int)MathF.Ceiling(distance / MaxMove));
        var p = new Vector2(Transform.Position.X, Transform.Position.Y);
        for (int i = 0; i < moves; i++) p = Move(p, distance / moves, game);
        Transform.Position = new Vector3(p, 0f);
    }

    private Vector2 Move(Vector2 p, float distance, GameManager? game)
    {
        p += direction * distance;
        const float r = FieldGeometry.BallRadius;
        if (p.X < FieldGeometry.Left + r) Bounce(ref p, Vector2.UnitX, FieldGeometry.Left + r - p.X);
        if (p.X > FieldGeometry.Right - r) Bounce(ref p, -Vector2.UnitX, p.X - (FieldGeometry.Right - r));
        if (p.Y > FieldGeometry.Top - r) Bounce(ref p, -Vector2.UnitY, p.Y - (FieldGeometry.Top - r));
        if (p.Y < FieldGeometry.Bottom + r)
        {
            Bounce(ref p, Vector2.UnitY, FieldGeometry.Bottom + r - p.Y);
            BallPlayer.instance?.ObjectCallbackReturn();
        }
        if (game == null) return p;
        var blocks = game.blocks;
        for (int i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            if (!HitsBlock(p, block, out var normal, out var depth)) continue;
            Bounce(ref p, normal, depth);
            block.Hit(damage);
            break;
        }
        return p;
    }

    /// <summary>Whether the ball at <paramref name="p"/> overlaps the block, and the way out of it.</summary>
    private static bool HitsBlock(Vector2 p, Block block, out Vector2 normal, out float depth)
    {
        const float half = FieldGeometry.BlockSize / 2f, r = FieldGeometry.BallRadius;
        var c = new Vector2(block.Transform.Position.X, block.Transform.Position.Y);
        var d = p - c;
        var closest = Vector2.Clamp(d, new Vector2(-half), new Vector2(half));
        var gap = d - closest;
        float length = gap.Length();
        if (length >= r)
        {
            normal = default;
            depth = 0f;
            return false;
        }
        if (length > 1e-5f)
        {
            normal = gap / length;
            depth = r - length;
            return true;
        }
        // The centre got inside: leave by the nearest side.
        float outX = half - MathF.Abs(d.X), outY = half - MathF.Abs(d.Y);
        normal = outX < outY ? new Vector2(MathF.Sign(d.X) is 0 ? 1 : MathF.Sign(d.X), 0f) : new Vector2(0f, MathF.Sign(d.Y) is 0 ? 1 : MathF.Sign(d.Y));
        depth = MathF.Min(outX, outY) + r;
        return true;
    }

    private void Bounce(ref Vector2 p, Vector2 normal, float depth)
    {
        p += normal * depth;
        float into = Vector2.Dot(direction, normal);
        if (into < 0f) direction -= 2f * into * normal;
    }

    protected override void LateUpdate()
    {
        if (view != null) view.AnchoredPosition = FieldView.ToCanvas(Transform.Position);
    }

    protected override void OnDestroy()
    {
        if (view != null && !view.IsDestroyed) Destroy(view.GameObject);
    }
}
