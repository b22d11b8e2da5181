/*
 * Lays out the reward screen under a given root widget and connects it to a RewardUIController
 * placed on that root. Build first creates the backdrop and all the pieces, then finds them by
 * name to fill the controller's fields, and finally adds the pop and the endless turn through
 * RunnerAnimations and Spin. The collect button reports to the UIManager instead of the
 * controller.
 */
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using Pavro;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The gift-box reward panel: a sunburst, the box, the counted amount, the congratulation and the collect button.</summary>
public static class RewardPanel
{
    private static readonly Color BoxRed = Color.FromBytes(226, 64, 72), LidRed = Color.FromBytes(196, 40, 56), Ribbon = Color.FromBytes(255, 206, 70);

    public static void Build(Widget root, UIManager ui)
    {
        var controller = root.Stretch().Image(new Color(0f, 0f, 0f, 0.85f)).With<RewardUIController>().Get<RewardUIController>();
        // Each ray is a bar 1400 long turned about its middle, so it shows on both sides of the
        // centre. Twelve bars at 0, 15 and so on up to 165 degrees therefore fill the full circle
        // with 24 beams. The gift box and the reward share the sunburst's centre at (0, 60), so
        // they overlap whenever both are active.
        root.Child("sunburst", s => s.At(new(0, 60), new(10, 10))
                .Repeat(12, i => "Ray" + i, (ray, i) => ray.At(Vector2.Zero, new(90, 1400)).Rotate(i * 15f).Image(Palette.Gold with { A = 0.14f })))
            .Child("animatedGiftBox", g => g.At(new(0, 60), new(240, 240))
                .Child("Box", b => b.Anchor(Anchors.Bottom, new(0, 0), new(200, 160)).Pivot(Anchors.Bottom).Image(Look.Row, BoxRed))
                .Child("RibbonV", b => b.Anchor(Anchors.Bottom, new(0, 0), new(40, 160)).Pivot(Anchors.Bottom).Image(Ribbon))
                .Child("Lid", b => b.Anchor(Anchors.Bottom, new(0, 150), new(230, 56)).Pivot(Anchors.Bottom).Image(Look.Row, LidRed))
                .Child("RibbonLid", b => b.Anchor(Anchors.Bottom, new(0, 150), new(40, 56)).Pivot(Anchors.Bottom).Image(Ribbon))
                .Child("BowLeft", b => b.Anchor(Anchors.Bottom, new(-34, 212), new(60, 44)).Image(Look.Disc, Ribbon))
                .Child("BowRight", b => b.Anchor(Anchors.Bottom, new(34, 212), new(60, 44)).Image(Look.Disc, Ribbon)))
            .Child("reward", r => r.At(new(0, 60), new(420, 180))
                .Child("Coin", c => c.Anchor(Anchors.Left, new(70, 0), new(110, 110)).Image(Look.Coin))
                .Child("rewardText", t => t.Anchor(Anchors.Left, new(270, 0), new(280, 180)).Text("0", 96, Palette.Label, FontStyle.Bold)))
            .Child("congratsText", c => c.Anchor(Anchors.Top, new(0, -260), new(680, 80)).Text("CONGRATULATIONS!", TypeSize.Title, Palette.Gold, FontStyle.Bold))
            .Child("btnCollect", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 200), new(360, 110)), Look.Primary, "COLLECT", ui.HideRewardUI));

        // These names must match the children created above, since the lookups go by string.
        var rect = root.Rect;
        controller.sunburst = rect.Find("sunburst")!.GameObject;
        controller.animatedGiftBox = rect.Find("animatedGiftBox");
        controller.reward = rect.Find("reward")!.GameObject;
        controller.rewardText = rect.Find("reward/rewardText")!.GameObject.GetComponent<Text>();
        controller.congratsText = rect.Find("congratsText")!.GameObject;
        RunnerAnimations.AddRewardPop(controller.reward);
        Spin(controller.sunburst);
    }

    /// <summary>The sunburst turns slowly, round and round.</summary>
    private static void Spin(GameObject sunburst)
    {
        // A full turn takes 12 seconds, or 30 degrees a second. Ending on 360, the same pose as 0,
        // keeps the loop free of a visible jump. The empty path targets the sunburst itself, and
        // the rays turn with it as its children.
        var turn = new AnimationClip("Turn") { Loop = true };
        turn.SetCurve("", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 12f, 360f));
        sunburst.AddComponent<Animator>().AddState("Turn", turn);
    }
}
