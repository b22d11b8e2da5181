/*
 * Supplies the garage screen with the addresses of its widgets and the component type expected at
 * each one. Longer paths are joined from shorter ones at compile time, so a node renamed in the
 * prefab is normally corrected in one constant and its descendants follow. MainWiring pairs the
 * paths with types, and Combined joins it with BoardWiring into the one table that Wiring hands
 * out. That table is built on first read, kept in a static field, and dropped by Reset. A widget
 * added to the screen needs both a path constant and a table entry.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Garage;

// The child paths of "UIPrefab/MainNode" that the main screen binds, and what each must carry.
public sealed partial class UIGameMain
{
    /// <summary>
    /// Prefix for the gold widgets below: GoldTextPath, for example, becomes
    /// "leftTopNode/img_gold_res_bg/Text_gold_num". The bar also has its own entry in MainWiring,
    /// as a RectTransform.
    /// </summary>
    public const string GoldBarPath = "leftTopNode/img_gold_res_bg";
    public const string DiamondBarPath = "leftTopNode/img_diamond_res_bg";
    public const string GoldTextPath = GoldBarPath + "/Text_gold_num";
    public const string EarnSpeedPath = GoldBarPath + "/Text_earn_speed";
    public const string GoldIconPath = GoldBarPath + "/img_icon_gold";
    public const string GoldButtonPath = GoldBarPath + "/moneybutton";
    public const string DiamondTextPath = DiamondBarPath + "/Text_diamond_num";
    public const string DiamondIconPath = DiamondBarPath + "/img_icon_diamond";
    public const string DiamondButtonPath = DiamondBarPath + "/moneybutton";
    /// <summary>
    /// Wired as an Image, unlike the "moneybutton" node beside it, which is wired as a Button; a
    /// lookup has to ask for the matching type.
    /// </summary>
    public const string AddDiamondPath = DiamondBarPath + "/btnAddDiamond";
    public const string BonusBadgePath = "leftTopNode/BUFF/value";
    public const string SpeedBadgePath = "leftTopNode/SpeedBUFF/value";
    public const string ExpSliderPath = "leftTopNode/img_LvExp_res_bg/Slider";
    public const string LevelTextPath = "leftTopNode/img_LvExp_res_bg/Level";
    public const string LevelMaxPath = "leftTopNode/img_LvExp_res_bg/maxText";

    public const string FightPath = "centerNode/btnFight";
    public const string FightTextPath = FightPath + "/Text";
    public const string FightLevelPath = FightPath + "/LevelText";
    /// <summary>
    /// MatchPath and EndlessPath have no entry of their own in MainWiring; only nodes beneath them
    /// do.
    /// </summary>
    public const string MatchPath = "centerNode/btnMatch";
    public const string EndlessPath = "centerNode/btnEndless";

    /// <summary>
    /// Serves only as a prefix here and has no entry in MainWiring, while the buy, shop and speed
    /// buttons under it each have one.
    /// </summary>
    public const string ButtonsPath = "bottomNode/btns";
    public const string OneKeyBuyPath = ButtonsPath + "/btnOneKeyBuy";
    public const string OneKeyDisPath = OneKeyBuyPath + "/dis";
    public const string OneKeyCarPath = OneKeyBuyPath + "/content/img_gun";
    public const string OneKeyPricePath = OneKeyBuyPath + "/content/text_price";
    public const string OneKeyGoldPath = OneKeyBuyPath + "/content/img_gold_icon";
    public const string OneKeyVideoPath = OneKeyBuyPath + "/content/img_video_icon";
    public const string ShopPath = ButtonsPath + "/btnShop";
    public const string ShopTextPath = ShopPath + "/ShopText";
    /// <summary>
    /// The shop's marker ends in the same "spinRedPoint/spinRedPoint" as the spin button's, so only
    /// the parent button tells the two apart. The doubled name is a node inside a node of the same
    /// name, not a slip to shorten.
    /// </summary>
    public const string ShopRedPointPath = ShopPath + "/spinRedPoint/spinRedPoint";
    public const string ShopDotPath = ShopPath + "/dot";
    public const string SpeedPath = ButtonsPath + "/btnSpeed";
    /// <summary>
    /// Ends in "ShopText" although it belongs to the speed button; the leaf name matches
    /// ShopTextPath and only the parent differs.
    /// </summary>
    public const string SpeedTextPath = SpeedPath + "/ShopText";

    public const string RankTextPath = "rightTopNode/RankBtn/time";
    public const string AdsPath = "rightTopNode/AdsBtn";
    public const string SpinPath = "rightTopNode/SpinBtn";
    public const string SpinTextPath = SpinPath + "/time";
    public const string SpinRedPointPath = SpinPath + "/spinRedPoint/spinRedPoint";

    /// <summary>
    /// LockCars looks this node up as a RectTransform and passes its object to the "car_get"
    /// effect, so changing the path or its wired type affects that effect too.
    /// </summary>
    public const string LeftExpandPath = "leftExpandNode";
    public const string ChangeCarPath = LeftExpandPath + "/ChangeCarBtn";
    public const string FreeCarsPath = LeftExpandPath + "/FreeCars";
    public const string GoldEffectPath = "GoldEffect";

    /// <summary>The scene object the showcase car stands under.</summary>
    public const string ShowcaseRootName = "NewCarRoot";

    /// <summary>
    /// The match and endless buttons each hold two sibling groups, "content" and "disGroup". The
    /// groups are wired as RectTransforms and the texts inside them separately, so a group and its
    /// labels can be reached independently.
    /// </summary>
    public const string MatchContentTextPath = MatchPath + "/content/Text";
    public const string MatchDisGroupTextPath = MatchPath + "/disGroup/Text";
    public const string MatchDisGroupUnlockPath = MatchPath + "/disGroup/unlock";
    public const string MatchContentLevelTextPath = MatchPath + "/content/LevelText";
    public const string MatchContentPath = MatchPath + "/content";
    public const string MatchDisGroupPath = MatchPath + "/disGroup";
    public const string EndlessContentTextPath = EndlessPath + "/content/Text";
    public const string EndlessDisGroupTextPath = EndlessPath + "/disGroup/Text";
    public const string EndlessContentPath = EndlessPath + "/content";
    public const string EndlessContentNumPath = EndlessPath + "/content/Num";
    public const string EndlessDisGroupUnlockPath = EndlessPath + "/disGroup/unlock";
    public const string EndlessContentRecordTextPath = EndlessPath + "/content/RecordText";
    public const string EndlessDisGroupPath = EndlessPath + "/disGroup";
    public const string ShopRedPointTextPath = ShopRedPointPath + "/text";
    public const string SpinRedPointTextPath = SpinRedPointPath + "/text";

    /// <summary>
    /// Each type must agree with the type used when the widget is fetched, as with LeftExpandPath
    /// and Get&lt;RectTransform&gt; in LockCars.
    /// </summary>
    private static readonly WiringTable MainWiring = new()
    {
        { GoldTextPath, typeof(Text) },
        { EarnSpeedPath, typeof(Text) },
        { DiamondTextPath, typeof(Text) },
        { DiamondIconPath, typeof(RectTransform) },
        { GoldIconPath, typeof(RectTransform) },
        { DiamondBarPath, typeof(RectTransform) },
        { GoldBarPath, typeof(RectTransform) },
        { DiamondButtonPath, typeof(Button) },
        { AddDiamondPath, typeof(Image) },
        { GoldButtonPath, typeof(Button) },
        { BonusBadgePath, typeof(Text) },
        { SpeedBadgePath, typeof(Text) },
        { ExpSliderPath, typeof(Slider) },
        { LevelTextPath, typeof(Text) },
        { LevelMaxPath, typeof(Text) },
        { FightPath, typeof(Button) },
        { FightTextPath, typeof(Text) },
        { FightLevelPath, typeof(Text) },
        { MatchContentTextPath, typeof(Text) },
        { MatchDisGroupTextPath, typeof(Text) },
        { MatchDisGroupUnlockPath, typeof(Text) },
        { MatchContentLevelTextPath, typeof(Text) },
        { MatchContentPath, typeof(RectTransform) },
        { MatchDisGroupPath, typeof(RectTransform) },
        { EndlessContentTextPath, typeof(Text) },
        { EndlessDisGroupTextPath, typeof(Text) },
        { EndlessContentPath, typeof(RectTransform) },
        { EndlessContentNumPath, typeof(Text) },
        { EndlessDisGroupUnlockPath, typeof(Text) },
        { EndlessContentRecordTextPath, typeof(Text) },
        { EndlessDisGroupPath, typeof(RectTransform) },
        { OneKeyBuyPath, typeof(Button) },
        { OneKeyDisPath, typeof(RectTransform) },
        { OneKeyCarPath, typeof(Image) },
        { OneKeyPricePath, typeof(Text) },
        { OneKeyGoldPath, typeof(Image) },
        { OneKeyVideoPath, typeof(Image) },
        { ShopPath, typeof(Button) },
        { ShopTextPath, typeof(Text) },
        { ShopRedPointPath, typeof(Image) },
        { ShopRedPointTextPath, typeof(Text) },
        { ShopDotPath, typeof(Image) },
        { SpeedPath, typeof(Button) },
        { SpeedTextPath, typeof(Text) },
        { RankTextPath, typeof(Text) },
        { AdsPath, typeof(Button) },
        { SpinPath, typeof(Button) },
        { SpinTextPath, typeof(Text) },
        { SpinRedPointPath, typeof(Image) },
        { SpinRedPointTextPath, typeof(Text) },
        { LeftExpandPath, typeof(RectTransform) },
        { ChangeCarPath, typeof(Button) },
        { FreeCarsPath, typeof(Image) },
        { GoldEffectPath, typeof(RectTransform) },
    };

    /// <summary>
    /// Null until Wiring is first read and again after Reset, so the next read builds a new table.
    /// </summary>
    private static WiringTable? wiring;

    /// <summary>Everything the screen binds: its own widgets and the board's.</summary>
    public override WiringTable Wiring => wiring ??= Combined();

    /// <summary>
    /// Runs on first read, once the class's static tables have been initialised.
    /// </summary>
    private static WiringTable Combined()
    {
        // Copying into a new table leaves MainWiring unchanged, so a rebuild after Reset does not
        // add the board's entries to it a second time.
        var all = new WiringTable();
        foreach (var e in MainWiring) all.Add(e.Path, e.Component);
        foreach (var e in BoardWiring) all.Add(e.Path, e.Component);
        return all;
    }
}
