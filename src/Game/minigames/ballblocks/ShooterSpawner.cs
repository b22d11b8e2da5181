/*
 * Builds the shooter's moving pieces in two halves: a world object that carries the components,
 * and a widget on the field's layer that shows it. When no FieldView or layer exists, only the
 * world half is made and the view fields are left as they were, so the game logic can run without
 * a canvas.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Makes blocks and balls: a world-unit object with its components and its widget on the field.</summary>
internal static class ShooterSpawner
{
    // Balls leave within a few degrees of the aim, so that a volley fans out.
    private const float Spread = 0.12f;

    public static Block Block(Vector3 position, decimal hp, Color start, Color fade)
    {
        var go = new GameObject("Block");
        go.Transform.Position = position;
        var block = go.AddComponent<Block>();
        block.hp = hp;
        block.startColor = start;
        block.fadeColor = fade;
        go.AddComponent<MoveDown>();
        if (FieldView.instance?.blockLayer is { } layer)
        {
            // The world size times FieldView.Unit gives canvas units, matching the scale of the
            // piece to the field.
            float side = FieldGeometry.BlockSize * FieldView.Unit;
            var view = Ui.Node(layer, "Block", w => w.Anchor(Anchors.Center, FieldView.ToCanvas(position), new(side, side)).Image(ShooterArt.Block, start)
                .Child("Hp", t => t.Stretch().Text("", block.font1, Palette.Label, FontStyle.Bold)));
            view.Get<Image>().RaycastTarget = false;
            block.view = view.Rect;
            block.face = view.Get<Image>();
            // The lookup goes by the child name given above, so the two must change together.
            block.label = view.Rect.Find("Hp")!.GameObject.GetComponent<Text>();
        }
        return block;
    }

    /// <summary>
    /// The aim must not be zero, since it is normalised; its length has no effect, as speed is
    /// passed on its own.
    /// </summary>
    public static GameBall Ball(Vector3 position, Vector2 aim, float speed, decimal damage)
    {
        var go = new GameObject("Ball");
        go.Transform.Position = position;
        var ball = go.AddComponent<GameBall>();
        ball.speed = speed;
        ball.damage = damage;
        // Up to 0.12 radians, about 7 degrees, to either side: an aim of (0, 1) turned by 0.12
        // becomes about (-0.12, 0.99).
        float turn = RandomSource.Range(-Spread, Spread);
        var (sin, cos) = MathF.SinCos(turn);
        ball.direction = Vector2.Normalize(new Vector2(aim.X * cos - aim.Y * sin, aim.X * sin + aim.Y * cos));
        if (FieldView.instance?.ballLayer is { } layer)
        {
            float side = FieldGeometry.BallRadius * 2f * FieldView.Unit;
            var view = Ui.Node(layer, "Ball", w => w.Anchor(Anchors.Center, FieldView.ToCanvas(position), new(side, side)).Image(ShooterArt.Ball));
            view.Get<Image>().RaycastTarget = false;
            ball.view = view.Rect;
        }
        return ball;
    }
}
