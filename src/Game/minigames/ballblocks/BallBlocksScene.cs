/*
 * Builds a whole playable scene from code when the scene manager opens it. Build creates the
 * manager components, one Level per row of the Quests table and the launcher, then the canvas,
 * which the helper methods fill part by part. Each helper lays down named widgets and then looks
 * them up by path, handing the references to ShooterHud, FieldView, AlertToast or QuestBoard, so
 * widget names and lookup paths must change together. Order matters: the quests go into the
 * statistics before the quest board pairs them with the table by index, and the board comes after
 * the button that opens it.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>
/// The scene "BallBlocks": the shooter's managers, the field with its launcher, the money and level bar above it,
/// the six upgrade buttons below it, the quest board and the toast.
/// </summary>
public static class BallBlocksScene
{
    public const string SceneName = "BallBlocks";

    /// <summary>The root canvas; widget paths in tests start here.</summary>
    public const string CanvasName = "Canvas";

    /// <summary>
    /// Only stores the builder under the scene's name; no object exists until the scene is opened,
    /// and each opening runs Build anew.
    /// </summary>
    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    /// <summary>
    /// Target and Unlock are copied to the Level's allProgression and levelToUnlock. RewardText is
    /// only the caption on the collect button while Reward does the paying, so the two must be
    /// edited together: "+2K" stands beside CollectGameMoney(2000).
    /// </summary>
    private sealed record QuestPlan(int Id, Level.Type Type, int Target, int Unlock, string Text, string RewardText, Action<Level> Reward);

    /// <summary>
    /// Position counts, because the quest board matches this table to the built Level objects by
    /// index. Ids must be unique, since they form the names "Quest1", "Quest2" and so on by which
    /// the rows are found again. The table is static and outlives a scene, so each reward takes its
    /// Level as an argument instead of holding one.
    /// </summary>
    private static readonly QuestPlan[] Quests =
    [
        new(1, Level.Type.destroyBlock, 25, 0, "Break 25 blocks", "+300", q => q.CollectGameMoney(300)),
        new(2, Level.Type.completeLevel, 1, 0, "Reach the next level", "Boost", q => q.ActivateBooster()),
        new(3, Level.Type.tapDamage, 100, 1, "Tap blocks 100 times", "+2K", q => q.CollectGameMoney(2000)),
        new(4, Level.Type.destroyBlock, 1000, 2, "Break 1000 blocks", "+25K", q => q.CollectGameMoney(25000)),
    ];

    private static void Build()
    {
        var managers = new GameObject("GameManagers");
        var stats = managers.AddComponent<GameStatistics>();
        managers.AddComponent<GameLevelBar>();
        var game = managers.AddComponent<GameManager>();
        game.colors.AddRange(ShooterArt.WaveColors);
        game.fadeColors.AddRange(ShooterArt.FadeColors);
        managers.AddComponent<ADsGroup>();
        managers.AddComponent<SoundManager>();
        managers.AddComponent<FreeTimer>();
        managers.AddComponent<LoadingSplashScreen>();
        managers.AddComponent<MiniVelkSdk>();
        managers.AddComponent<GenerateRandomSprite>();

        var questRoot = new GameObject("Quests");
        foreach (var plan in Quests)
        {
            var quest = new GameObject("Quest" + plan.Id.ToString(CultureInfo.InvariantCulture)).AddComponent<Level>();
            quest.Transform.SetParent(questRoot.Transform, false);
            quest.id = plan.Id;
            quest.type = plan.Type;
            quest.allProgression = plan.Target;
            quest.levelToUnlock = plan.Unlock;
            // Added in table order, which QuestBoard later relies on when it reads quests[i]
            // beside Quests[i].
            stats.levels.Add(quest);
        }

        var launcher = new GameObject("BallPlayer").AddComponent<BallPlayer>();
        // The same FieldGeometry.Launcher value places the drawn disc in Field, so the launcher's
        // position and its picture stay together.
        launcher.Transform.Position = FieldGeometry.Launcher;

        var canvas = Ui.Canvas(CanvasName);
        canvas.Child("bg", b => b.Stretch().Image(Look.Backdrop).With<Image>(i => i.RaycastTarget = false));
        var hud = canvas.GameObject.AddComponent<ShooterHud>();
        // Declared before the top bar because the quests button's handler captures the variable,
        // not its value: the handler reads it at tap time, by when the last line of Build has set
        // it. Passing the board itself here would pass null.
        QuestBoard? board = null;
        TopBar(canvas, hud, game, () => board?.Open());
        Field(canvas);
        Upgrades(canvas, hud);
        Toast(canvas);
        board = QuestBoard(canvas, stats.levels);
    }

    /// <summary>
    /// Handlers reach their targets in two ways: pause uses the GameManager passed in and asks for
    /// the opposite of its current state, while sound looks up the SoundManager instance at each
    /// tap and does nothing if there is none. The progress fill is a horizontal filled image
    /// starting at 0, so progress is shown through FillAmount and not by resizing the widget.
    /// </summary>
    private static void TopBar(Widget canvas, ShooterHud hud, GameManager game, Action openQuests)
    {
        canvas.Child("Money", m => m.Anchor(Anchors.Top, new(-150, -56), new(300, 64)).Image(Look.Pill)
                .Child("Coin", c => c.Anchor(Anchors.Left, new(32, 0), new(52, 52)).Image(Look.Coin))
                .Child("Amount", a => a.At(new(24, 0), new(200, 50)).Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold)))
            .Child("btnSound", b => b.Anchor(Anchors.Top, new(110, -56), new(180, 64)).Button(Look.Secondary)
                .Child("Label", l => l.Stretch().Text("Sound on", TypeSize.Small, Palette.Label, FontStyle.Bold))
                .OnClick(() => SoundManager.instance?.TurnOnOffSound()))
            .Child("btnPause", b => b.Anchor(Anchors.Top, new(270, -56), new(120, 64)).Button(Look.Secondary)
                .Child("Label", l => l.Stretch().Text("Pause", TypeSize.Small, Palette.Label, FontStyle.Bold))
                .OnClick(() => game.Pause(!game.isPaused)))
            .Child("LevelBar", bar => bar.Anchor(Anchors.Top, new(-60, -146), new(480, 76))
                .Child("Level", l => l.Anchor(Anchors.Left, new(70, 16), new(140, 40)).Text("Level 1", TypeSize.Strong, Palette.Label, FontStyle.Bold))
                .Child("Progress", p => p.Anchor(Anchors.Right, new(-110, 16), new(220, 40)).Text("0 / 100", TypeSize.Small, Palette.OnBackdropSoft, FontStyle.Bold, TextAnchor.MiddleRight))
                .Child("Track", t => t.Anchor(Anchors.Bottom, new(0, 14), new(480, 24)).Image(Look.Track)
                    .Child("Fill", f => f.Stretch(3).Image(Look.Fill).With<Image>(i => { i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; i.FillAmount = 0f; }))))
            .Child("btnQuests", b => b.Anchor(Anchors.Top, new(270, -146), new(120, 64)).Button(Look.Primary)
                .Child("Label", l => l.Stretch().Text("Quests", TypeSize.Small, Palette.Label, FontStyle.Bold))
                .OnClick(openQuests))
            .Child("Boost", b => b.Anchor(Anchors.Top, new(0, -204), new(400, 32)).Text("", TypeSize.Small, Palette.Gold, FontStyle.Bold));
        // Paths start at the canvas and repeat the names given above. A mismatch stops the build
        // with an exception from Find instead of leaving a HUD field null.
        var root = canvas.Rect;
        hud.moneyText = Find<Text>(root, "Money/Amount");
        hud.soundLabel = Find<Text>(root, "btnSound/Label");
        hud.pauseLabel = Find<Text>(root, "btnPause/Label");
        hud.levelText = Find<Text>(root, "LevelBar/Level");
        hud.progressText = Find<Text>(root, "LevelBar/Progress");
        hud.progressFill = Find<Image>(root, "LevelBar/Track/Fill");
        hud.boostText = Find<Text>(root, "Boost");
    }

    private static void Field(Widget canvas)
    {
        // The field's size in world units times FieldView.Unit gives its size on the canvas.
        // RectMask clips what the two layers draw to that rectangle, so blocks and balls do not
        // spill over the HUD.
        var size = FieldGeometry.Size * FieldView.Unit;
        var field = canvas.Add("Field").At(new(0, 40), size).Image(ShooterArt.Field).With<RectMask>().With<FieldView>()
            .Child("Blocks", l => l.Stretch())
            .Child("Balls", l => l.Stretch())
            .Child("Launcher", l => l.Anchor(Anchors.Center, FieldView.ToCanvas(FieldGeometry.Launcher), new(44, 44)).Image(Look.Disc, ShooterArt.Launcher)
                .With<Image>(i => i.RaycastTarget = false));
        var view = field.Get<FieldView>();
        // These lookups do not go through the throwing Find helper: the "!" checks nothing at run
        // time, so a renamed layer would leave the view's field null without a message.
        view.blockLayer = (RectTransform)field.Rect.Find("Blocks")!;
        view.ballLayer = (RectTransform)field.Rect.Find("Balls")!;
    }

    private static void Upgrades(Widget canvas, ShooterHud hud)
    {
        // Level, Value, Price and Maxed are functions of the statistics, so the HUD can read
        // current figures whenever it redraws. The capped upgrades count as maxed only above the
        // cap: at a level equal to the cap Maxed is still false, and one level higher it is true.
        // Damage and Tap have no cap.
        UpgradeButton[] buttons =
        [
            new() { Name = "btnBalls", Title = "Balls", Level = s => s.maxBallNumLevel, Value = s => s.maxBallNum.ToString(CultureInfo.InvariantCulture), Price = s => s.priceBallNum, Maxed = s => s.maxBallNumLevel > GameStatistics.MaxBallNumCap, Buy = s => s.UpgradeMaxBallNum() },
            new() { Name = "btnDamage", Title = "Damage", Level = s => s.damageLevel, Value = s => GameStatistics.GetSuffix(s.ballDamage), Price = s => s.priceBallDamage, Maxed = _ => false, Buy = s => s.UpgradeBallDamage() },
            new() { Name = "btnTap", Title = "Tap", Level = s => s.tapDamageLevel, Value = s => LevelText(s.tapDamageLevel), Price = s => s.priceTapDamage, Maxed = _ => false, Buy = s => s.UpgradeTapDamage() },
            new() { Name = "btnSpeed", Title = "Speed", Level = s => s.ballSpeedLevel, Value = s => LevelText(s.ballSpeedLevel), Price = s => s.priceBallSpeed, Maxed = s => s.ballSpeedLevel > GameStatistics.BallSpeedCap, Buy = s => s.UpgradeBallSpeed() },
            new() { Name = "btnOffline", Title = "Offline", Level = s => s.offlineLevel, Value = s => LevelText(s.offlineLevel), Price = s => s.priceOfflineEarning, Maxed = s => s.offlineLevel > GameStatistics.OfflineCap, Buy = s => s.UpgradeOfflineIncome() },
            new() { Name = "btnFireRate", Title = "Fire rate", Level = s => s.fireRateLevel, Value = s => LevelText(s.fireRateLevel), Price = s => s.priceFireRate, Maxed = s => s.fireRateLevel > GameStatistics.FireRateCap, Buy = s => s.UpgradeFireRate() },
        ];
        var panel = canvas.Add("Upgrades").Anchor(Anchors.Bottom, new(0, 160), new(ColumnWidth, 290));
        foreach (var b in buttons)
        {
            // The loop variable is new for each pass, so each click handler buys its own upgrade.
            // The statistics are looked up at the tap, and without an instance the tap does
            // nothing. Value and Price start empty and are left to the HUD.
            panel.Child(b.Name, w => w.Button(Look.Primary)
                .Child("Title", t => t.Anchor(Anchors.Top, new(0, -24), new(196, 32)).Text(b.Title, TypeSize.Small, Palette.Label, FontStyle.Bold))
                .Child("Value", t => t.At(new(0, 2), new(196, 32)).Text("", TypeSize.Small, Palette.Label))
                .Child("Coin", c => c.Anchor(Anchors.Bottom, new(-56, 26), new(30, 30)).Image(Look.Coin))
                .Child("Price", p => p.Anchor(Anchors.Bottom, new(22, 26), new(110, 36)).Text("", TypeSize.Strong, Palette.Price, FontStyle.Bold, TextAnchor.MiddleLeft))
                .OnClick(() => { if (GameStatistics.instance is { } s) b.Buy(s); }));
            var rect = panel.Rect.Find(b.Name)!;
            b.Button = rect.GameObject.GetComponent<Button>();
            b.Face = rect.GameObject.GetComponent<Image>();
            b.TitleText = Find<Text>(rect, "Title");
            b.ValueText = Find<Text>(rect, "Value");
            b.PriceText = Find<Text>(rect, "Price");
            hud.upgrades.Add(b);
        }
        // Six buttons in three columns make two rows: 4 + 2 × 132 + 16 = 284 units high, within
        // the panel's 290. A seventh button would start a third row and need a taller panel.
        panel.Grid(3, cell: new(212, 132), spacing: new(12, 16), top: 4);
    }

    /// <summary>
    /// Fits the upgrade grid exactly: 3 × 212 for the cells plus 2 × 12 for the gaps is 660. The
    /// quest panel uses the same width, so a change moves both.
    /// </summary>
    private const float ColumnWidth = 660f;

    private static string LevelText(int level) => "Lv " + level.ToString(CultureInfo.InvariantCulture);

    private static void Toast(Widget canvas)
    {
        // The component sits on the canvas and not on the panel it shows and hides, so it stays
        // active while the panel is off.
        var toast = canvas.GameObject.AddComponent<AlertToast>();
        var panel = canvas.Add("Toast").At(new(0, 120), new(520, 72)).Image(Look.Pill).With<Image>(i => i.RaycastTarget = false)
            .Child("Text", t => t.Stretch(8).Text("", TypeSize.Body, Palette.Label, FontStyle.Bold));
        toast.panel = panel.GameObject;
        toast.text = Find<Text>(panel.Rect, "Text");
        panel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Expects quests to hold at least as many entries as the Quests table, in the same order; a
    /// shorter list fails on the index.
    /// </summary>
    private static QuestBoard QuestBoard(Widget canvas, List<Level> quests)
    {
        var board = canvas.Add("QuestBoard").Stretch().Image(Palette.ModalBackdrop);
        // Created ahead of the panel because the close button below takes logic.Close as its
        // handler.
        var logic = board.GameObject.AddComponent<QuestBoard>();
        board.Child("Panel", p => p.At(new(0, 0), new(ColumnWidth, 760)).Image(Look.Panel)
            .Child("Heading", h => h.Anchor(Anchors.Top, new(0, -48), new(600, 50)).Text("Quests", TypeSize.Heading, Palette.Ink, FontStyle.Bold))
            // Hung from its top edge: the rows are laid down from there.
            .Child("List", l => l.Anchor(Anchors.Top, new(0, -104), new(612, 520)).Pivot(Anchors.Top))
            .Child("btnClose", c => c.Anchor(Anchors.Bottom, new(0, 72), new(260, 88)).Button(Look.Secondary, "Close", logic.Close)));
        var list = Ui.Of((RectTransform)board.Rect.Find("Panel/List")!);
        for (int i = 0; i < Quests.Length; i++)
        {
            var plan = Quests[i];
            // The row exists before its widgets because the collect button binds row.OnCollect
            // while being built. Its text, button and face references can only be filled
            // afterwards, once the widgets are there to be found.
            var row = new QuestRow { Quest = quests[i], Reward = plan.Reward };
            list.Child("Quest" + plan.Id.ToString(CultureInfo.InvariantCulture), r => r.Stretch(Anchors.TopLeft, Anchors.TopRight).Size(new(0, 116)).Image(Look.Row)
                .Child("Text", t => t.Anchor(Anchors.Left, new(190, 20), new(340, 36)).Text(plan.Text, TypeSize.Body, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
                .Child("Progress", t => t.Anchor(Anchors.Left, new(190, -20), new(340, 32)).Text("", TypeSize.Small, Palette.InkSoft, alignment: TextAnchor.MiddleLeft))
                .Child("btnCollect", c => c.Anchor(Anchors.Right, new(-100, 0), new(176, 84)).Button(Look.Primary, onClick: row.OnCollect)
                    .Child("Label", l => l.Anchor(Anchors.Top, new(0, -26), new(170, 34)).Text("Collect", TypeSize.Small, Palette.Label, FontStyle.Bold))
                    .Child("Reward", l => l.Anchor(Anchors.Bottom, new(0, 24), new(170, 32)).Text(plan.RewardText, TypeSize.Small, Palette.Price, FontStyle.Bold))));
            var rect = list.Rect.Find("Quest" + plan.Id.ToString(CultureInfo.InvariantCulture))!;
            row.ProgressText = Find<Text>(rect, "Progress");
            row.Collect = Find<Button>(rect, "btnCollect");
            row.CollectFace = Find<Image>(rect, "btnCollect");
            row.CollectLabel = Find<Text>(rect, "btnCollect/Label");
            logic.rows.Add(row);
        }
        // Four rows of 116 with three gaps of 12 take 500 of the list's 520 units. A fifth would
        // need 628, so adding a quest also means enlarging the list and its panel.
        list.Column(spacing: 12f);
        // The board starts closed; the returned component is what the quests button later opens.
        board.GameObject.SetActive(false);
        return logic;
    }

    /// <summary>
    /// Fails both when the path does not exist and when the object there lacks the component,
    /// naming the wanted type and path in the message.
    /// </summary>
    private static T Find<T>(Transform root, string path) where T : class =>
        root.Find(path)?.GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"The shooter's scene has no {typeof(T).Name} at '{path}'.");
}
