/*
 * Assembles the character selection scene in code: light, camera, stage, scroller and canvas.
 * Build creates the CharacterScroller and sets its placement, then BuildCanvas makes the widgets
 * and hands them to the scroller's fields. From then on the scroller does the work: it creates the
 * figures, fills in the texts and switches the buttons. Its fields must therefore be set before
 * its Start and Update run.
 */
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Minigames.Runner.Selection;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The scene "CharacterSelection": the characters in a row on a stage, and the coins, name, price and buttons over them.</summary>
public static class SelectionScene
{
    public const string CanvasName = "SelectionCanvas";

    /// <summary>Where the row's centre stands; the camera looks at it along +z.</summary>
    public static readonly Vector3 CenterPoint = new(0f, 0f, 0f);

    public static void Build(Scene scene)
    {
        KitObjects.Build(scene);

        RenderSettings.AmbientLight = new Color(0.5f, 0.5f, 0.58f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(40f, 25f, 0f);
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        var cam = camera.AddComponent<Camera>();
        cam.BackgroundColor = Palette.BackdropTop;
        cam.FieldOfView = 40f;
        // The centre character stands at z -2, so it is 13 units from the camera and the rest of
        // the row 15, which adds to its larger look.
        camera.Transform.Position = CenterPoint + new Vector3(0f, 2.4f, -15f);
        camera.Transform.LookAt(CenterPoint + new Vector3(0f, 0.2f, 0f));
        var stage = new GameObject("Stage");
        stage.AddComponent<MeshFilter>().SharedMesh = Primitives.Cylinder(1.5f, 0.3f, 40);
        stage.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.FromBytes(70, 96, 160), "Stage");
        // Half the 0.3 height below zero puts the stage's top at y 0, where the figures' feet are.
        // The z of -2 matches moveForwardAmount below; change both together or the centre
        // character leaves the stage.
        stage.Transform.Position = CenterPoint + new Vector3(0f, -0.15f, -2f);

        var scroller = new GameObject("CharacterScroller").AddComponent<CharacterScroller>();
        scroller.centerPoint = CenterPoint;
        // The camera looks along +z, so stepping towards it is stepping along -z.
        scroller.moveForwardAmount = -2f;
        // The figures face +z; turned round, they face the camera.
        scroller.originalRotation = new Vector3(0f, 180f, 0f);
        BuildCanvas(scroller);
    }

    private static void BuildCanvas(CharacterScroller scroller)
    {
        // Pill hands back totalGold directly, while the other widgets are looked up by name
        // further down. The select, unlock and lock buttons share one spot, and the scroller's
        // ShowCurrent activates one of them at a time. Their handlers are bound to the scroller
        // here, so it has to exist before the canvas.
        var canvas = Ui.Canvas(CanvasName)
            .Child("Title", t => t.Anchor(Anchors.Top, new(0, -150), new(680, 70)).Text("CHOOSE YOUR HOPPER", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("Coins", c => RunnerWidgets.Pill(c.Anchor(Anchors.Top, new(0, -60), new(260, 68)), Look.Coin, "totalGold", out scroller.totalGold))
            .Child("Info", i => i.Anchor(Anchors.Bottom, new(0, 380), new(660, 150)).Image(Look.Panel)
                .Child("characterName", n => n.Anchor(Anchors.Top, new(0, -46), new(600, 56)).Text("", TypeSize.Heading, Palette.Ink, FontStyle.Bold))
                .Child("Price", p => p.Anchor(Anchors.Bottom, new(0, 38), new(300, 44))
                    .Child("Coin", c => c.Anchor(Anchors.Left, new(90, 0), new(40, 40)).Image(Look.Coin))
                    .Child("characterPrice", t => t.Anchor(Anchors.Left, new(180, 0), new(120, 44)).Text("0", TypeSize.Strong, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))))
            .Child("selectButon", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 220), new(400, 120)), Look.Primary, "SELECT", scroller.SelectButton, TypeSize.Title))
            .Child("unlockButton", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 220), new(400, 120)), Look.Secondary, "UNLOCK", scroller.UnlockButton, TypeSize.Title))
            .Child("lockButton", b => RunnerWidgets.Button(b.Anchor(Anchors.Bottom, new(0, 220), new(400, 120)), Look.Disabled, "LOCKED", () => { }, TypeSize.Title))
            .Child("Hint", h => h.Anchor(Anchors.Bottom, new(0, 110), new(660, 50)).Text("Swipe to see more", TypeSize.Body, Palette.OnBackdropSoft));
        var root = canvas.Rect;
        // These paths repeat the Child names above, spelling included ("selectButon"), so rename
        // both sides together. A missing Text component would leave the field null, and the
        // scroller then skips that text.
        scroller.characterName = root.Find("Info/characterName")!.GameObject.GetComponent<Text>();
        scroller.characterPrice = root.Find("Info/Price/characterPrice")!.GameObject.GetComponent<Text>();
        scroller.selectButon = root.Find("selectButon")!.GameObject;
        scroller.unlockButton = root.Find("unlockButton")!.GameObject;
        scroller.lockButton = root.Find("lockButton")!.GameObject;
        // Stays visible to show the locked state but takes no presses; its handler is empty as
        // well.
        root.Find("lockButton")!.GameObject.GetComponent<Button>()!.Interactable = false;
    }
}
