/*
 * Builds a showcase scene entirely in code. Register ties the scene's name to Build, which sets up
 * the sky, the main camera and the canvas and then calls one method per exhibit. Each exhibit
 * method makes its objects from simple shapes, adds the behaviour on show with its settings, and
 * hangs a caption on the canvas through Label, which is why the canvas has to exist first. The
 * last exhibit stands far away from the others and is seen only through a second camera that draws
 * into a texture.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Minigames.ArcadeKit;

namespace MergeGarage.Minigames.Behaviours;

/// <summary>
/// The scene "SceneBehaviours": every stand-alone behaviour on an object of its own, each labelled, with the follow
/// camera's view of a cart shown in a frame.
/// </summary>
public static class BehavioursScene
{
    public const string SceneName = "SceneBehaviours";

    public const string CanvasName = "Canvas";

    private static readonly Color Sky = Color.FromBytes(40, 52, 88);

    /// <summary>World distance between the columns of exhibits.</summary>
    private const float Column = 2.1f;

    /// <summary>Where the cart's circuit lies, out of the main camera's sight.</summary>
    private static readonly Vector3 CircuitCentre = new(200f, 0f, 0f);

    /// <summary>
    /// Only stores the builder; the objects are made when the scene manager runs it for this name.
    /// </summary>
    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        SceneKit.Sky(Sky);
        SceneKit.MainCamera(Sky, new Vector3(0f, 2.8f, -13f), new Vector3(0f, 1.6f, 0f), 50f);
        var canvas = Ui.Canvas(CanvasName)
            .Child("Title", t => t.Anchor(Anchors.Top, new(0, -56), new(660, 60)).Text("Scene behaviours", TypeSize.Heading, Palette.Label, FontStyle.Bold))
            .Child("Hint", t => t.Anchor(Anchors.Top, new(0, -104), new(660, 36)).Text("Drag the gem to turn it", TypeSize.Small, Palette.OnBackdropSoft));

        Backdrop();
        Spinners(canvas);
        Idler(canvas);
        Turntable(canvas);
        Fan(canvas);
        Characters(canvas);
        Coin(canvas);
        Water(canvas);
        FollowInset(canvas);
    }

    /// <summary>
    /// Adds a caption to the canvas and hands WorldLabel the object and the world offset to place
    /// it by; the zero position given here is only a start. The widget is named after its text, so
    /// "Rotate" gives "RotateLabel".
    /// </summary>
    private static void Label(Widget canvas, string text, Transform target, Vector3 offset) =>
        canvas.Child(text + "Label", l => l.At(Vector2.Zero, new(230, 34)).Text(text, TypeSize.Small, Palette.Label, FontStyle.Bold)
            .With<WorldLabel>(w => { w.target = target; w.offset = offset; }));

    private static void Backdrop()
    {
        // The plane lies flat until the turn below stands it up, so its z scale of 22 becomes the
        // height and 18 the width.
        var wall = SceneKit.Shape("Backdrop", null, Primitives.Plane(1f, 1f), Color.White, new Vector3(0f, 2f, 4f), new Vector3(18f, 1f, 22f));
        wall.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var material = wall.GetComponent<MeshRenderer>()!.SharedMaterial!;
        material.MainTexture = ShowcaseArt.Checker();
        // Repeats follow the wall's proportions: 18 / 6 and 22 / 7.3 both give about 3 world units
        // a tile, so the pattern is not stretched.
        material.MainTextureScale = new Vector2(6f, 7.3f);
        // Unlit, so the scene's light does not shade the pattern.
        material.Lit = false;
        var scroll = wall.AddComponent<background>();
        scroll.ScrollX = 0.05f;
        scroll.ScrollY = 0.03f;
    }

    /// <summary>Three spinning bars: steady, speeding up and slowing one way, and one way then back.</summary>
    private static void Spinners(Widget canvas)
    {
        string[] names = ["Spin 0", "Spin 1", "Spin 2"];
        for (int type = 0; type < 3; type++)
        {
            // The three posts stand at x = -2.1, 0 and 2.1. A post reaches up to 4.6 + 0.4 = 5.0
            // and the bar's underside is at 4.97, so they overlap slightly and leave no gap.
            var post = SceneKit.Shape("SpinPost", null, SceneKit.UnitCylinder, Color.FromBytes(120, 120, 136), new Vector3((type - 1) * Column, 4.6f, 0f), new Vector3(0.18f, 0.8f, 0.18f));
            var bar = SceneKit.Shape("SpinBar", null, SceneKit.UnitBox, Palette.Danger, new Vector3((type - 1) * Column, 5.05f, 0f), new Vector3(1.8f, 0.16f, 0.3f));
            bar.AddComponent<Spin>().rotate_type = type;
            // The caption follows the post, which stands still, and not the bar, which turns.
            Label(canvas, names[type], post.Transform, new Vector3(0f, -0.75f, 0f));
        }
    }

    /// <summary>A figure that now and then switches to another of its five idle animations.</summary>
    private static void Idler(Widget canvas)
    {
        var figure = new GameObject("Idler");
        figure.Transform.Position = new Vector3(-Column, 1.6f, 0f);
        // The camera looks from negative z, so 200 degrees turns the figure to face it, slightly
        // to one side.
        figure.Transform.LocalEulerAngles = new Vector3(0f, 200f, 0f);
        // The rig sits between the figure and its parts so that the hop of idle 4 can move its
        // local height from 0 without overwriting the figure's place in the scene.
        var rig = new GameObject("Rig");
        rig.Transform.SetParent(figure.Transform, false);
        SceneKit.Shape("Body", rig.Transform, SceneKit.UnitBox, Palette.Secondary, new Vector3(0f, 0.55f, 0f), new Vector3(0.6f, 0.8f, 0.4f));
        SceneKit.Shape("Head", rig.Transform, SceneKit.UnitSphere, Color.FromBytes(255, 220, 180), new Vector3(0f, 1.2f, 0f), new Vector3(0.5f));
        // An empty pivot at the shoulder. The hand's box hangs 0.3 below it, so turning the pivot
        // swings the whole arm from its top end and not about its middle.
        var arm = new GameObject("ArmR");
        arm.Transform.SetParent(rig.Transform, false);
        arm.Transform.LocalPosition = new Vector3(-0.38f, 0.9f, 0f);
        SceneKit.Shape("Hand", arm.Transform, SceneKit.UnitBox, Palette.Secondary, new Vector3(0f, -0.3f, 0f), new Vector3(0.16f, 0.6f, 0.16f));
        SceneKit.Shape("ArmL", rig.Transform, SceneKit.UnitBox, Palette.Secondary, new Vector3(0.38f, 0.6f, 0f), new Vector3(0.16f, 0.6f, 0.16f));
        foreach (int side in new[] { -1, 1 })
            SceneKit.Shape("Leg", rig.Transform, SceneKit.UnitBox, Palette.Ink, new Vector3(side * 0.15f, 0f, 0f), new Vector3(0.2f, 0.4f, 0.25f));

        var animator = figure.AddComponent<Animator>();
        // The transitions made in AddIdle test this parameter, so both use the same constant.
        animator.AddParameter(IdleAnimRandom.Parameter, AnimatorParameterType.Int);
        // Paths start at the figure, which holds the animator, so renaming a part above means
        // changing its path here. The rest value 0.8 equals the body's built height, so this idle
        // begins from the normal shape.
        AddIdle(animator, 0, "Rig/Body", AnimatedProperty.ScaleY, 0.8f, 0.9f, 1.6f);
        AddIdle(animator, 1, "Rig/Head", AnimatedProperty.RotationX, 0f, 25f, 0.8f);
        AddIdle(animator, 2, "Rig/ArmR", AnimatedProperty.RotationZ, 0f, -150f, 0.9f);
        AddIdle(animator, 3, "Rig/Head", AnimatedProperty.RotationY, -45f, 45f, 1.4f);
        AddIdle(animator, 4, "Rig", AnimatedProperty.PositionY, 0f, 0.45f, 0.6f);
        figure.AddComponent<IdleAnimRandom>();
        Label(canvas, "IdleAnimRandom", figure.Transform, new Vector3(0f, -0.55f, 0f));
    }

    /// <summary>An idle state that swings one property out and back, chosen when "IdleAnim" equals its number.</summary>
    private static void AddIdle(Animator animator, int number, string path, AnimatedProperty property, float rest, float peak, float seconds)
    {
        var clip = new AnimationClip("Idle" + number) { Loop = true };
        // Out and back in one clip: with 1.6 seconds the peak falls at 0.8. The first and last
        // keys hold the same value, so the loop closes without a jump.
        clip.SetCurve(path, property, new AnimationCurve(new Keyframe(0f, rest), new Keyframe(seconds / 2f, peak), new Keyframe(seconds, rest)));
        animator.AddState(clip.Name, clip);
        // No source state is named, so the choice rests on the parameter's number and not on which
        // idle is playing. The quarter second blends the poses.
        animator.AddTransition(null, clip.Name).When(IdleAnimRandom.Parameter, AnimatorConditionMode.Equals, number).Duration = 0.25f;
    }

    /// <summary>A gem on a stand that the pointer turns.</summary>
    private static void Turntable(Widget canvas)
    {
        SceneKit.Shape("Stand", null, SceneKit.UnitCylinder, Color.FromBytes(120, 120, 136), new Vector3(0f, 1.6f, 0f), new Vector3(1.2f, 0.2f, 1.2f));
        var gem = new GameObject("Gem");
        gem.Transform.Position = new Vector3(0f, 2.3f, 0f);
        // The tilt belongs to this child, so the gem's own rotation starts at zero and Rotate
        // works on an untilted object.
        SceneKit.Shape("Face", gem.Transform, SceneKit.UnitBox, Palette.Diamond, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f)).Transform.LocalEulerAngles = new Vector3(35f, 0f, 45f);
        SceneKit.Shape("Mark", gem.Transform, SceneKit.UnitBox, Palette.Gold, new Vector3(0f, 0f, -0.55f), new Vector3(0.3f, 0.3f, 0.1f));
        // The box is on the same object as Rotate and reaches 0.65 from the centre, which takes in
        // the gold mark, whose front lies at 0.6.
        gem.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 1.3f, 1.3f);
        gem.AddComponent<Rotate>()._sensitivity = 0.5f;
        Label(canvas, "Rotate", gem.Transform, new Vector3(0f, -1.05f, 0f));
    }

    /// <summary>A fan that turns about its forward axis without rest.</summary>
    private static void Fan(Widget canvas)
    {
        var fan = new GameObject("Fan");
        fan.Transform.Position = new Vector3(Column, 2.3f, 0f);
        for (int blade = 0; blade < 4; blade++)
        {
            var arm = new GameObject("Blade");
            arm.Transform.SetParent(fan.Transform, false);
            // Each arm is an empty pivot at the hub, turned by 0, 90, 180 or 270 degrees. The vane
            // is 0.8 long and centred at 0.4, so its inner end meets the hub.
            arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, blade * 90f);
            SceneKit.Shape("Vane", arm.Transform, SceneKit.UnitBox, blade % 2 == 0 ? Palette.Gold : Palette.PrimaryBottom, new Vector3(0.4f, 0f, 0f), new Vector3(0.8f, 0.22f, 0.08f));
        }
        SceneKit.Shape("Hub", fan.Transform, SceneKit.UnitSphere, Palette.Ink, Vector3.Zero, new Vector3(0.25f));
        // AutoRotate turns this into its rotation vector in Start, so it has to be set before
        // then; a later change has no effect. At 120 degrees a second a full turn takes 3 seconds.
        fan.AddComponent<AutoRotate>().rotateSpeed = 120f;
        Label(canvas, "AutoRotate", fan.Transform, new Vector3(0f, -1.05f, 0f));
    }

    /// <summary>Nine hats, one of which shows, drawn when the scene starts.</summary>
    private static void Characters(Widget canvas)
    {
        var stand = SceneKit.Shape("HatStand", null, SceneKit.UnitBox, Color.FromBytes(150, 110, 80), new Vector3(-Column, -0.6f, 0f), new Vector3(1.4f, 0.3f, 1f));
        var hats = new GameObject("Hats");
        hats.Transform.Position = new Vector3(-Column, -0.05f, 0f);
        Color[] colours = [Palette.Danger, Palette.Secondary, Palette.Gold, Palette.PrimaryBottom, Palette.Diamond, Color.FromBytes(155, 89, 208), Palette.Cream, Palette.Ink, Palette.RedPoint];
        for (int i = 0; i < colours.Length; i++)
        {
            var hat = new GameObject("Hat" + i);
            hat.Transform.SetParent(hats.Transform, false);
            SceneKit.Shape("Crown", hat.Transform, SceneKit.UnitCylinder, colours[i], new Vector3(0f, 0.25f, 0f), new Vector3(0.6f, 0.5f, 0.6f));
            SceneKit.Shape("Brim", hat.Transform, SceneKit.UnitCylinder, colours[i], Vector3.Zero, new Vector3(1f, 0.06f, 1f));
            // Hidden from the start, so which hat shows is left to the CharacterSelector, added
            // once the hats are all in place.
            hat.SetActive(false);
        }
        hats.AddComponent<CharacterSelector>();
        Label(canvas, "CharacterSelector", stand.Transform, new Vector3(0f, -0.45f, 0f));
    }

    private static void Coin(Widget canvas)
    {
        var coin = SceneKit.Shape("Coin", null, SceneKit.UnitCylinder, Palette.Gold, new Vector3(0f, -0.1f, 0f), new Vector3(0.9f, 0.12f, 0.9f));
        // Tips the cylinder's axis from vertical towards the camera, so the coin shows its round
        // face and not its thin edge.
        coin.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        coin.AddComponent<CoinPick>();
        Label(canvas, "CoinPick", coin.Transform, new Vector3(0f, -0.75f, 0f));
    }

    private static void Water(Widget canvas)
    {
        // As with the backdrop, the turn below makes the z scale the height: a strip 1.2 wide and
        // 1.6 high.
        var fall = SceneKit.Shape("Waterfall", null, Primitives.Plane(1f, 1f), Color.White, new Vector3(Column, -0.1f, 0f), new Vector3(1.2f, 1f, 1.6f));
        fall.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var material = fall.GetComponent<MeshRenderer>()!.SharedMaterial!;
        material.MainTexture = ShowcaseArt.Water();
        material.Lit = false;
        fall.AddComponent<Waterfall>().speed = -0.6f;
        Label(canvas, "Waterfall", fall.Transform, new Vector3(0f, -1.05f, 0f));
    }

    /// <summary>A cart going round out of sight, seen by the follow camera, whose picture sits in a frame.</summary>
    private static void FollowInset(Widget canvas)
    {
        SceneKit.Shape("Circuit", null, SceneKit.UnitCylinder, Color.FromBytes(92, 128, 84), CircuitCentre + new Vector3(0f, -0.1f, 0f), new Vector3(12f, 0.1f, 12f));
        for (int i = 0; i < 8; i++)
        {
            // Eight cones 45 degrees apart on a radius of 5.5, just inside the disc's edge at 6.
            // For i = 2 the sine is 1 and the cosine 0, which puts the cone at (200, 0.3, 5.5).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
            SceneKit.Shape("Cone", null, SceneKit.UnitCylinder, i % 2 == 0 ? Palette.Danger : Palette.Cream, CircuitCentre + new Vector3(cos * 5.5f, 0.3f, sin * 5.5f), new Vector3(0.4f, 0.6f, 0.4f));
        }
        var cart = new GameObject("Cart");
        SceneKit.Shape("Body", cart.Transform, SceneKit.UnitBox, Palette.Gold, new Vector3(0f, 0.35f, 0f), new Vector3(0.8f, 0.4f, 1.3f));
        SceneKit.Shape("Seat", cart.Transform, SceneKit.UnitBox, Palette.Ink, new Vector3(0f, 0.65f, -0.2f), new Vector3(0.6f, 0.3f, 0.4f));
        var driver = cart.AddComponent<CircuitDriver>();
        // The cart itself gets no position here; the driver is told where the circuit lies, and
        // the cones use the same centre.
        driver.centre = CircuitCentre;

        var picture = new RenderTexture(320, 220);
        var cam = new GameObject("FollowCamera").AddComponent<Camera>();
        // Sends this camera's view into the texture; without it the camera would draw to the
        // screen and compete with the main one.
        cam.TargetTexture = picture;
        cam.BackgroundColor = Color.FromBytes(150, 190, 225);
        cam.FieldOfView = 50f;
        // Starts near the circuit and looking along it, so that the follow script need not bring
        // the camera 200 units from the origin.
        cam.Transform.Position = CircuitCentre + new Vector3(0f, 3f, -8f);
        var follow = cam.GameObject.AddComponent<NewBehaviourScript>();
        follow.target = cart.Transform;
        follow.distance = 4f;
        follow.height = 2.2f;

        // The picture hangs from its top edge, 16 below the frame's, matching the side margins of
        // (420 - 388) / 2. It ends at 244 of 300, which leaves 56 for the caption.
        canvas.Child("FollowFrame", f => f.Anchor(Anchors.Bottom, new(0, 190), new(420, 300)).Image(Look.DarkPanel)
            .Child("Picture", p => p.Anchor(Anchors.Top, new(0, -16), new(388, 228)).Pivot(Anchors.Top).Picture(picture))
            .Child("Label", l => l.Anchor(Anchors.Bottom, new(0, 28), new(400, 34)).Text("NewBehaviourScript", TypeSize.Small, Palette.Label, FontStyle.Bold)));
    }
}
