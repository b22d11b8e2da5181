using Engine.Tweening;
using Engine.UI;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>A numbered block: balls and taps take its hit points; at 0 it breaks and pays its starting hit points.</summary>
public sealed class Block : Behaviour
{
    public decimal hp;
    public decimal maxHp;
    public Color fadeColor;
    public Color startColor;

    /// <summary>Label sizes for short, middle and long numbers.</summary>
    public int font1 = 34, font2 = 28, font3 = 22;

    /// <summary>Fade from the start colour towards the fade colour as the hit points go.</summary>
    public bool coloring = true;

    public Vector3 baseScale = Vector3.One;

    internal RectTransform? view;
    internal Image? face;
    internal Text? label;

    protected override void Start()
    {
        maxHp = hp;
        Refresh();
    }

    public static decimal DMin(decimal a, decimal b) => GameStatistics.DMin(a, b);

    public void SetFontSize() { }

    /// <summary>True while the world point lies on the block.</summary>
    internal bool Contains(Vector2 world)
    {
        var p = Transform.Position;
        float half = FieldGeometry.BlockSize / 2f;
        return MathF.Abs(world.X - p.X) <= half && MathF.Abs(world.Y - p.Y) <= half;
    }

    /// <summary>A press on the block: the tap damage, and the launcher learns that a block was tapped.</summary>
    public void Tap()
    {
        if (BallPlayer.instance is { } player) player.isBlockTapped = true;
        Level.Count(Level.Type.tapDamage);
        Hit(GameStatistics.instance?.tapDamage ?? 1m);
    }

    /// <summary>Takes <paramref name="damage"/> hit points; breaks at 0.</summary>
    public void Hit(decimal damage)
    {
        if (hp <= 0m || IsDestroyPending) return;
        // A ball can reach a block in the fixed step before its Start.
        if (maxHp <= 0m) maxHp = hp;
        hp -= damage;
        if (hp <= 0m)
        {
            Break();
            return;
        }
        Refresh();
        if (view != null && !view.IsDestroyed)
        {
            view.DOKill(true);
            view.LocalScale = baseScale;
            view.DOPunchScale(new Vector3(0.12f), 0.12f, 4);
        }
    }

    private void Break()
    {
        GameStatistics.instance?.AddMoney(maxHp);
        GameLevelBar.instance?.CountDestroyedBlock();
        Level.Count(Level.Type.destroyBlock);
        if (BallPlayer.instance is { } player) player.isBlockTapped = false;
        SoundManager.instance?.PlayBreak();
        GameManager.instance?.Remove(this);
    }

    private void Refresh()
    {
        if (label != null)
        {
            var text = GameStatistics.GetSuffix(hp);
            label.Content = text;
            label.FontSize = text.Length <= 2 ? font1 : text.Length <= 4 ? font2 : font3;
        }
        if (face != null)
        {
            float spent = maxHp > 0m ? 1f - (float)(hp / maxHp) : 0f;
            face.Color = coloring ? Color.Lerp(startColor, fadeColor, spent) : startColor;
        }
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
