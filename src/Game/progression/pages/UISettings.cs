/*
 * Shows the player's settings and writes the two switches straight back into Global.gPlayerData.
 * Awake binds the widgets and sets the fixed texts, while Refresh fills in what depends on the
 * player: knob sides, name and ID. A tap on a knob flips the flag in the player data first and
 * then slides the knob towards the new value, so the data leads and the picture follows. Between
 * Active and Hide the page also listens for name changes, so a rename made while it is open shows
 * up at once.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The settings page: the sound and vibration switches, the version, the player's name and ID, rename and copy.</summary>
public sealed class UISettings : UIPage
{
    public const string SoundKnob = "Content/PlaySound/Background/Checkmark";
    public const string ShakeKnob = "Content/ShakeLabel/Shake/Background/Checkmark";
    public const string OnSprite = "UIAtlas/Common/settings_open";
    public const string OffSprite = "UIAtlas/Common/settings_close";
    /// <summary>The knob's local x when its setting is on, and off.</summary>
    public const float KnobOn = -36f, KnobOff = 36f;
    private const float KnobTime = 0.2f;

    public const string ClosBtnPath = "Content/ClosBtn";
    public const string TitleLabelPath = "Content/TitleLabel";
    public const string SoundLabelPath = "Content/SoundLabel";
    public const string VersionsPath = "Content/versions";
    public const string NameValuePath = "Content/nameValue";
    public const string IdValuePath = "Content/IdValue";
    public const string AlterBtnPath = "Content/alterBtn";
    public const string AlterBtnTextPath = "Content/alterBtn/Text";
    public const string CopyBtnPath = "Content/copyBtn";
    public const string CopyBtnTextPath = "Content/copyBtn/Text";
    public const string NameLabelPath = "Content/nameLabel";
    /// <summary>
    /// The state label sits below the knob in the hierarchy, so it travels with the knob, and a
    /// change to the knob's path changes this one too.
    /// </summary>
    public const string SoundStatePath = SoundKnob + "/SoundLabel";
    public const string ShakeStatePath = ShakeKnob + "/ShakeLabel";

    /// <summary>
    /// Awake looks widgets up by these same paths and types, so a path or type changed here must
    /// match the lookup there.
    /// </summary>
    public static readonly WiringTable Widgets = new()
    {
        { ClosBtnPath, typeof(Button) },
        { TitleLabelPath, typeof(Text) },
        { SoundKnob, typeof(Image) },

        { ShakeKnob, typeof(Image) },

        { SoundLabelPath, typeof(Text) },
        { SoundStatePath, typeof(Text) },
        { ShakeStatePath, typeof(Text) },
        { VersionsPath, typeof(Text) },
        { NameValuePath, typeof(Text) },
        { IdValuePath, typeof(Text) },
        { AlterBtnPath, typeof(Button) },
        { AlterBtnTextPath, typeof(Text) },
        { CopyBtnPath, typeof(Button) },
        { CopyBtnTextPath, typeof(Text) },
        { NameLabelPath, typeof(Text) },
    };

    /// <summary>
    /// Filled by Awake and null before it; the methods below check for null, so a missing widget is
    /// skipped.
    /// </summary>
    public Image? m_SoundImage, m_ShakeImage;
    public Text? m_SoundTxt, m_ShakeTxt;
    public Text? m_VersionText, m_UserNameText, m_UserIDText, m_RenameText, m_CopyText, m_UserNameTitleText;
    /// <summary>
    /// The last slide of each knob, kept so that the next tap can kill it.
    /// </summary>
    public Tween? tweenSound, tweenShake;

    public UISettings() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, SettingsTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    /// <summary>
    /// BindWiring has to come before the lookups, which read from the table it returns. Name, ID
    /// and knob sides are left to Refresh, because they can change between shows.
    /// </summary>
    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        RegistBtnAndClick(ClosBtnPath, _ => PageMgr.ClosePage<UISettings>());
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "Settings");
        m_SoundImage = w.Get<Image>(SoundKnob);
        m_ShakeImage = w.Get<Image>(ShakeKnob);
        // The knobs take taps through pointer listeners; the switch plays its own click sound.
        if (m_SoundImage != null) EventTriggerListener.Get(m_SoundImage.GameObject).onClick = OnChangeSound;
        if (m_ShakeImage != null) EventTriggerListener.Get(m_ShakeImage.GameObject).onClick = OnChangeShake;
        ExtendTool.SetText(w.Get<Text>(SoundLabelPath), "sound");
        m_SoundTxt = w.Get<Text>(SoundStatePath);
        m_ShakeTxt = w.Get<Text>(ShakeStatePath);
        m_VersionText = w.Get<Text>(VersionsPath);
        ExtendTool.SetText(m_VersionText, "versions", [Application.Version]);
        m_UserNameText = w.Get<Text>(NameValuePath);
        m_UserIDText = w.Get<Text>(IdValuePath);
        m_RenameText = w.Get<Text>(AlterBtnTextPath);
        ExtendTool.SetText(m_RenameText, "rename");
        m_CopyText = w.Get<Text>(CopyBtnTextPath);
        ExtendTool.SetText(m_CopyText, "copy");
        RegistBtnAndClick(AlterBtnPath, _ => OnRenameBtnClick());
        RegistBtnAndClick(CopyBtnPath, _ => OnCopyBtnClick());
        m_UserNameTitleText = w.Get<Text>(NameLabelPath);
        ExtendTool.SetText(m_UserNameTitleText, "PlayerName");
    }

    public override void Refresh() => InitState();

    /// <summary>
    /// The subscription made here is paired with the removal in Hide. A name changed while the page
    /// is hidden is picked up by InitState, which rereads it.
    /// </summary>
    public override void Active()
    {
        base.Active();
        EventManager.Add(EventKeys.RefreshPlayerNameText, RefreshPlayerNameText);
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove(EventKeys.RefreshPlayerNameText, RefreshPlayerNameText);
    }

    /// <summary>
    /// Sets the knobs at once through Place, without a slide. With no player data the knobs and
    /// texts stay as they were.
    /// </summary>
    private void InitState()
    {
        var data = Global.gPlayerData;
        if (data != null)
        {
            Place(m_SoundImage, m_SoundTxt, data.PlaySound);
            Place(m_ShakeImage, m_ShakeTxt, data.IsShake);
        }
        RefreshPlayerNameText();
    }

    /// <summary>
    /// Runs both as the event handler and as the last step of InitState. It rewrites the ID along
    /// with the name.
    /// </summary>
    public void RefreshPlayerNameText()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        if (m_UserNameText != null) m_UserNameText.Content = data.sPlayerName;
        if (m_UserIDText != null) m_UserIDText.Content = data.sPlayerID;
    }

    /// <summary>
    /// The click is requested before the flag flips, so a tap that turns the sound off still asks
    /// for its click while PlaySound is true.
    /// </summary>
    public void OnChangeSound(object? sender)
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01);
        data.PlaySound = !data.PlaySound;
        tweenSound = Slide(tweenSound, m_SoundImage, m_SoundTxt, data.PlaySound);
    }

    /// <summary>
    /// Works like OnChangeSound but on IsShake, with a tween of its own, so the two knobs can slide
    /// at the same time.
    /// </summary>
    public void OnChangeShake(object? sender)
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01);
        data.IsShake = !data.IsShake;
        tweenShake = Slide(tweenShake, m_ShakeImage, m_ShakeTxt, data.IsShake);
    }

    // The knob slides to its new side; its sprite and label follow when it gets there (a second tap cancels the first).
    private static Tween? Slide(Tween? running, Image? knob, Text? label, bool on)
    {
        // Killed before a new tween starts, since two running at once would both write the knob's
        // x.
        running?.Kill();
        if (knob == null) return null;
        var t = knob.Transform;
        var start = t.LocalPosition;
        // The slide starts from the full old side, not from where the knob is now. Turning on runs
        // from 36 to -36, so a tap in mid-slide makes the knob jump to the end it is leaving and
        // start there.
        float from = on ? KnobOff : KnobOn, to = on ? KnobOn : KnobOff;
        // Only x moves; y and z are held at their values from the tap. The callback captures this
        // call's on value, so the final look matches the tap that started the slide.
        return Tween.To(() => t.LocalPosition.X, x => t.LocalPosition = new Vector3(x, start.Y, start.Z), to, KnobTime)
            .From(from).SetEase(Ease.Linear).OnComplete(() => Dress(knob, label, on));
    }

    /// <summary>
    /// The end state of Slide without the movement: x goes to -36 for on or 36 for off, and the
    /// sprite and label change immediately.
    /// </summary>
    private static void Place(Image? knob, Text? label, bool on)
    {
        if (knob == null) return;
        var p = knob.Transform.LocalPosition;
        knob.Transform.LocalPosition = p with { X = on ? KnobOn : KnobOff };
        Dress(knob, label, on);
    }

    private static void Dress(Image knob, Text? label, bool on)
    {
        knob.Sprite = ResourceMgr.LoadSprite(on ? OnSprite : OffSprite);
        if (label != null) label.Content = on ? "ON" : "OFF";
    }

    public void OnRenameBtnClick() => PageMgr.ShowPage<UIRename>();

    /// <summary>Copies the player's ID, then says so.</summary>
    public void OnCopyBtnClick()
    {
        // Falls back when there is no player data or no ID, so the clipboard call does not receive
        // null.
        CommonUtils.CopyToClipboard(Global.gPlayerData?.sPlayerID ?? "");
        TipsMgr.GetInstance().ShowTips("TipsCopy");
    }
}
