/*
 * Registers a builder for each scene of the level loop, so Register must run before one of them is
 * loaded by name. A level's finish reveals a button that loads the complete scene; there
 * LevelCompleted pays the reward and loads the next level, or the final scene when no further
 * level is registered. The scenes share the saved level and the coin balance, not objects. Several
 * components find their texts by object name, so the names given to the widgets here are part of
 * the wiring.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Minigames.ArcadeKit;
using MergeGarage.Minigames.Behaviours;
using Pavro;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>
/// The level scenes "Level1" to "Level3" (walk the player to the finish), the level-complete scene with its coin
/// reward, and the final scene.
/// </summary>
public static class LevelKitScenes
{
    /// <summary>
    /// LevelCompleted does not read this count; it asks whether the next scene is registered. With
    /// 3, finishing saved level 3 asks for "Level4", finds none and goes to the final scene.
    /// </summary>
    public const int LevelCount = 3;

    public const string CompleteScene = "LevelComplete";

    public const string FinalScene = "GameCompleted";

    public const string CanvasName = "Canvas";

    private static readonly Color Sky = Color.FromBytes(150, 190, 225);

    public static void Register()
    {
        for (int level = 1; level <= LevelCount; level++)
        {
            // The lambda runs after the loop has ended and a for loop has one shared variable, so
            // without this copy each scene would build level 4.
            int n = level;
            SceneManager.Register(LevelProgress.SceneOf(n), _ => BuildLevel(n));
        }
        SceneManager.Register(CompleteScene, _ => BuildComplete());
        SceneManager.Register(FinalScene, _ => BuildFinal());
    }

    /// <summary>Length of the walk of a level.</summary>
    public static float TrackLength(int level) => 16f + 8f * level;

    private static void BuildLevel(int level)
    {
        SceneKit.Sky(Sky);
        float length = TrackLength(level);
        var cam = SceneKit.MainCamera(Sky, new Vector3(0f, 4.5f, -6f), new Vector3(0f, 0.5f, 2f), 60f);

        var ground = SceneKit.Shape("Ground", null, Primitives.Plane(1f, 1f), Color.FromBytes(92, 128, 84), new Vector3(0f, 0f, length / 2f - 4f), new Vector3(40f, 1f, length + 30f));
        // Reaches from z = −4 to the finish at z = length: in level 1 (length 24) the centre 10
        // and size 28 give −4 to 24.
        SceneKit.Shape("Track", null, SceneKit.UnitBox, Color.FromBytes(214, 204, 180), new Vector3(0f, -0.05f, length / 2f - 2f), new Vector3(6f, 0.12f, length + 4f));
        // The rails' inner faces lie at 3.2 − 0.2 = 3, the track's edge; their colliders keep the
        // player from walking round the finish.
        foreach (int side in new[] { -1, 1 })
            SceneKit.Shape("Rail", null, SceneKit.UnitBox, Color.FromBytes(120, 120, 128), new Vector3(side * 3.2f, 0.3f, length / 2f - 2f), new Vector3(0.4f, 0.6f, length + 4f))
                .AddComponent<BoxCollider>();
        SceneKit.Shape("Start", null, SceneKit.UnitBox, Palette.Secondary, new Vector3(0f, 0.02f, -1f), new Vector3(6f, 0.1f, 0.4f));

        // Pillars to walk round, more in each level, never blocking the whole width.
        int pillars = 2 + 2 * level;
        for (int i = 0; i < pillars; i++)
        {
            // Spreads the pillars evenly, clear of the start and the finish: level 1 has 4 pillars
            // over 24 units, at z = 5, 9, 13 and 17.
            float z = 5f + i * (length - 8f) / pillars;
            // Cycles through three lanes at −1.7, 0 and 1.7, and shifts odd pillars by half a
            // unit, left in odd levels and right in even ones. Level 1 gives −1.7, −0.5, 1.7 and
            // −2.2.
            float x = (i % 3 - 1) * 1.7f + (level % 2 == 0 ? 0.5f : -0.5f) * (i % 2);
            SceneKit.Shape("Pillar", null, SceneKit.UnitCylinder, Color.FromBytes(230, 110, 70), new Vector3(x, 0.6f, z), new Vector3(0.8f, 1.2f, 0.8f))
                .AddComponent<BoxCollider>();
        }

        var finish = new GameObject("Finish");
        finish.Transform.Position = new Vector3(0f, 0f, length);
        // The posts stand inside the rails: solid, like the pillars.
        foreach (int side in new[] { -1, 1 })
            SceneKit.Shape("Post", finish.Transform, SceneKit.UnitBox, Palette.Gold, new Vector3(side * 2.8f, 1.2f, 0f), new Vector3(0.3f, 2.4f, 0.3f))
                .AddComponent<BoxCollider>();
        // Has no collider, and its lower edge at 2.05 clears the player's box, which ends at 1.6.
        SceneKit.Shape("Banner", finish.Transform, SceneKit.UnitBox, Palette.Danger, new Vector3(0f, 2.3f, 0f), new Vector3(5.9f, 0.5f, 0.2f));
        var line = finish.AddComponent<BoxCollider>();
        // A trigger reports the player's entry to EndLevel without stopping the walk. It is as
        // wide as the track, so it cannot be passed by.
        line.IsTrigger = true;
        line.Center = new Vector3(0f, 1f, 0f);
        line.Size = new Vector3(6f, 2f, 0.6f);
        var end = finish.AddComponent<EndLevel>();
        end.levelName = CompleteScene;

        // EndLevel compares the entering object's name with "Player"; under another name the
        // finish would not react.
        var player = Figure("Player", Palette.Secondary);
        player.Transform.Position = new Vector3(0f, 0f, 0f);
        var box = player.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.8f, 0f);
        box.Size = new Vector3(0.8f, 1.6f, 0.8f);
        // The ground gets no collider here, and PlayerMover keeps the vertical velocity as it is,
        // so with gravity on nothing here would hold the player up. PlayerMover needs this body:
        // it looks it up in Start and does nothing without it.
        player.AddComponent<Rigidbody>().UseGravity = false;
        player.AddComponent<PlayerMover>();

        // Distance and height match the camera's starting place, 6 behind and 4.5 above the player
        // at the origin, so the view does not lurch at the start. The followed point turns with
        // the player, and the damping softens that swing.
        var follow = cam.GameObject.AddComponent<NewBehaviourScript>();
        follow.target = player.Transform;
        follow.distance = 6f;
        follow.height = 4.5f;
        follow.damping = 4f;
        follow.rotationDamping = 6f;

        // LevelHeader looks up "CurrentLevel" and "NextLevel" by name, so those two children must
        // keep their names.
        var canvas = Ui.Canvas(CanvasName).With<LevelHeader>();
        canvas.Child("Header", h => h.Anchor(Anchors.Top, new(0, -70), new(420, 84)).Image(Look.Pill)
                .Child("Label", l => l.Anchor(Anchors.Left, new(80, 0), new(130, 44)).Text("LEVEL", TypeSize.Strong, Palette.Label, FontStyle.Bold))
                .Child("CurrentBadge", b => b.At(new(10, 0), new(64, 64)).Image(Look.LevelBadge)
                    .Child("CurrentLevel", t => t.Stretch().Text("1", TypeSize.Strong, Palette.Label, FontStyle.Bold)))
                .Child("Arrow", a => a.At(new(80, 0), new(40, 40)).Image(ArrowRight))
                .Child("NextBadge", b => b.At(new(150, 0), new(64, 64)).Image(Look.Disc, Palette.Disabled)
                    .Child("NextLevel", t => t.Stretch().Text("2", TypeSize.Strong, Palette.Label, FontStyle.Bold))))
            .Child("Hint", h => h.Anchor(Anchors.Bottom, new(0, 70), new(660, 80)).Image(Look.Pill)
                .Child("Text", t => t.Stretch(8).Text("Walk to the finish: arrow keys or WASD, or hold the pointer", TypeSize.Small, Palette.Label, FontStyle.Bold)))
            .Child("btnNextLevel", b => b.Anchor(Anchors.Bottom, new(0, 220), new(360, 110)).Button(Look.Primary)
                .Child("Label", l => l.At(new(0, 12), new(320, 44)).Text("Next level", TypeSize.Button, Palette.Label, FontStyle.Bold))
                .Child("Key", l => l.At(new(0, -26), new(320, 30)).Text("or press N", TypeSize.Small, Palette.Price))
                .With<NexLevelButton>(n => n.levelName = CompleteScene).With<NextScene>());
        var next = canvas.Rect.Find("btnNextLevel")!.GameObject;
        var nextButton = next.GetComponent<Button>()!;
        var loader = next.GetComponent<NexLevelButton>()!;
        // NextScene presses the button by invoking OnClick, so this one listener serves both the
        // pointer and the N key.
        nextButton.OnClick.AddListener(loader.nextLevel);
        // Hidden only after its components are wired; EndLevel gets a direct reference and shows
        // it at the finish.
        next.SetActive(false);
        end.nextLevel = next;
    }

    private static readonly LookSprite ArrowRight = new("UIAtlas/LevelKit/arrowRight",
        new SpriteShape(SpriteKind.Icon) { Icon = IconKind.ArrowRight, Top = Color.White }, new(40, 40));

    /// <summary>A little figure: body, head and eyes, its feet at the origin, facing +Z.</summary>
    private static GameObject Figure(string name, Color body)
    {
        // The root stays at the feet and carries no collider; the caller adds one box for the
        // whole figure. The eyes sit on the +Z side because PlayerMover's zero angle means walking
        // along +Z.
        var root = new GameObject(name);
        SceneKit.Shape("Body", root.Transform, SceneKit.UnitBox, body, new Vector3(0f, 0.6f, 0f), new Vector3(0.7f, 0.9f, 0.5f));
        SceneKit.Shape("Head", root.Transform, SceneKit.UnitSphere, Color.FromBytes(255, 220, 180), new Vector3(0f, 1.35f, 0f), new Vector3(0.55f));
        foreach (int side in new[] { -1, 1 })
        {
            SceneKit.Shape("Eye", root.Transform, SceneKit.UnitSphere, Palette.Ink, new Vector3(side * 0.12f, 1.4f, 0.25f), new Vector3(0.1f));
            SceneKit.Shape("Leg", root.Transform, SceneKit.UnitBox, Palette.Ink, new Vector3(side * 0.18f, 0.1f, 0f), new Vector3(0.2f, 0.3f, 0.3f));
        }
        return root;
    }

    private static void BuildComplete()
    {
        // The runner kit's coin balance; made first so that it has read the saved balance when the screen starts.
        new GameObject("CoinManager").AddComponent<CoinManager>();
        var canvas = Backdrop();
        // Added before the panel because the button below binds to its LoadNextLevel. In Start it
        // finds "NextLevelText" and "Money" by name and pays the reward, so each time this scene
        // is built a new reward is drawn.
        var screen = canvas.GameObject.AddComponent<LevelCompleted>();
        screen.finalScene = FinalScene;
        canvas.Child("Panel", p => p.At(new(0, 60), new(600, 640)).Image(Look.Panel)
            .Child("Heading", h => h.Anchor(Anchors.Top, new(0, -70), new(560, 76)).Text("Level complete!", TypeSize.Title, Palette.Ink, FontStyle.Bold))
            .Child("NextLevelText", t => t.Anchor(Anchors.Top, new(0, -140), new(540, 48)).Text("LEVEL : 1", TypeSize.Heading, Palette.InkSoft, FontStyle.Bold))
            .Child("Reward", r => r.Anchor(Anchors.Top, new(0, -250), new(360, 110)).Image(Look.Pill)
                .Child("Coin", c => c.Anchor(Anchors.Left, new(60, 0), new(72, 72)).Image(Look.Coin))
                .Child("Money", m => m.At(new(40, 0), new(220, 70)).Text("0", 54, Palette.Label, FontStyle.Bold)))
            .Child("TotalLabel", t => t.Anchor(Anchors.Top, new(-76, -360), new(200, 40)).Text("Coins", TypeSize.Body, Palette.InkSoft, alignment: TextAnchor.MiddleRight))
            .Child("TotalCoin", t => t.Anchor(Anchors.Top, new(140, -360), new(200, 40)).Text("0", TypeSize.Strong, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
            .Child("btnNext", b => b.Anchor(Anchors.Bottom, new(0, 110), new(360, 110)).Button(Look.Primary)
                .Child("Label", l => l.At(new(0, 12), new(320, 44)).Text("Next", TypeSize.Button, Palette.Label, FontStyle.Bold))
                .Child("Key", l => l.At(new(0, -26), new(320, 30)).Text("or press N", TypeSize.Small, Palette.Price))
                .OnClick(screen.LoadNextLevel).With<NextScene>()));
        // TotalCoin is handed over by path, unlike the two texts found by name; moving it out of
        // "Panel" breaks this line.
        screen.TotalCoin = canvas.Rect.Find("Panel/TotalCoin")!.GameObject.GetComponent<Text>();
    }

    private static void BuildFinal()
    {
        var canvas = Backdrop();
        // Made before the buttons, whose click handlers are its methods. No button here leads back
        // to a level.
        var links = canvas.GameObject.AddComponent<GameCompleted>();
        links.MoreGamesTxt = "https://example.com/more-games";
        links.RateUsTxt = "https://example.com/rate";
        canvas.Child("Star", s => s.Anchor(Anchors.Top, new(0, -260), new(160, 160)).Image(Look.Star))
            .Child("Title", t => t.Anchor(Anchors.Top, new(0, -400), new(660, 70)).Text("All levels done!", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("btnMoreGames", b => b.At(new(0, -80), new(360, 100)).Button(Look.Secondary, "More games", links.MoreGames))
            .Child("btnRateUs", b => b.At(new(0, -210), new(360, 100)).Button(Look.Primary, "Rate us", links.RateUs));
    }

    /// <summary>
    /// Returns the canvas, not the image, so callers add their widgets beside the backdrop. The
    /// image covers the whole screen and is kept out of pointer hits.
    /// </summary>
    private static Widget Backdrop() =>
        Ui.Canvas(CanvasName).Child("bg", b => b.Stretch().Image(Look.Backdrop).With<Image>(i => i.RaycastTarget = false));
}
