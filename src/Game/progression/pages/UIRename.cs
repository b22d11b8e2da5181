/*
 * Lets the player type a new name, checks its length and stores it. The confirm button runs
 * CheckTextValid, which measures the text through GetStrLenByByte and leaves a text key in
 * errorKey when it fails. A valid name goes on to SuccessCallback, which saves it, announces the
 * change and closes the page; an invalid one shows the error and keeps the page open for another
 * try.
 */
using System.Text;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The rename page: a new name of 4 to 12 bytes, where a character outside ASCII (or a typed "?") counts 2; saved at once.</summary>
public sealed class UIRename : UIPage
{
    /// <summary>
    /// Both limits are inclusive and measured in the weighted length of GetStrLenByByte, not in
    /// characters.
    /// </summary>
    public const int MinBytes = 4, MaxBytes = 12;

    public const string ClosBtnPath = "Content/ClosBtn";
    public const string InputFieldNamePath = "Content/InputField_name";
    public const string InputFieldNamePlaceholderPath = "Content/InputField_name/Placeholder";
    public const string YesBtnPath = "Content/yesBtn";
    public const string YesBtnTextPath = "Content/yesBtn/Text";
    public const string ErrordescPath = "Content/Errordesc";
    public const string TitleLabelPath = "Content/TitleLabel";
    public const string DescPath = "Content/desc";

    public static readonly WiringTable Widgets = new()
    {
        { ClosBtnPath, typeof(Button) },
        { InputFieldNamePath, typeof(InputField) },
        { InputFieldNamePlaceholderPath, typeof(Text) },
        { YesBtnPath, typeof(Button) },
        { YesBtnTextPath, typeof(Text) },
        { ErrordescPath, typeof(Text) },
        { TitleLabelPath, typeof(Text) },
        { DescPath, typeof(Text) },
    };

    public InputField? inputField;
    public Button? yesBtn;
    public Text? yesBtnText, ErrorDescText, titleText, discriptionText, HintText;
    public Encoding? ascii;
    /// <summary>
    /// Only meaningful right after CheckTextValid has returned false; a valid name leaves the
    /// earlier key in place.
    /// </summary>
    private string errorKey = "";

    public UIRename() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, RenameTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        ascii = Encoding.ASCII;
        RegistBtnAndClick(ClosBtnPath, _ => PageMgr.ClosePage<UIRename>());
        inputField = w.Get<InputField>(InputFieldNamePath);
        yesBtn = RegistBtnAndClick(YesBtnPath, _ => OnYesBtnClick());
        yesBtnText = w.Get<Text>(YesBtnTextPath);
        ExtendTool.SetText(yesBtnText, "Confirm");
        ErrorDescText = w.Get<Text>(ErrordescPath);
        titleText = w.Get<Text>(TitleLabelPath);
        ExtendTool.SetText(titleText, "renameTitle");
        discriptionText = w.Get<Text>(DescPath);
        ExtendTool.SetText(discriptionText, "renameDesc");
        HintText = w.Get<Text>(InputFieldNamePlaceholderPath);
        ExtendTool.SetText(HintText, "renameHint");
    }

    /// <summary>
    /// Hides an error left over from an earlier attempt, so the page does not open with a stale
    /// message.
    /// </summary>
    public override void Refresh() => ErrorDescText?.GameObject.SetActive(false);

    public void OnYesBtnClick()
    {
        // A missing input field reads as an empty name, which is then refused as too short.
        var text = inputField?.Text ?? "";
        if (CheckTextValid(text))
        {
            SuccessCallback(text);
            ErrorDescText?.GameObject.SetActive(false);
            return;
        }
        ExtendTool.SetText(ErrorDescText, errorKey);
        ErrorDescText?.GameObject.SetActive(true);
    }

    /// <summary>True for a name of 4 to 12 bytes; otherwise the error key says which way it missed.</summary>
    public bool CheckTextValid(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            errorKey = "renameClientShort";
            return false;
        }
        int length = GetStrLenByByte(text);
        if (length > MaxBytes) errorKey = "renameClientLong";
        else if (length < MinBytes) errorKey = "renameClientShort";
        else return true;
        return false;
    }

    /// <summary>ASCII characters count 1; every other character, and a typed "?", counts 2.</summary>
    public int GetStrLenByByte(string text)
    {
        // ASCII encoding replaces what it cannot represent with "?", so counting each "?" once
        // more gives such characters their weight of 2. For example, "abé" becomes "ab?", 3 bytes
        // plus 1, and just passes the minimum of 4, while "abc" stays at 3 and is too short.
        var bytes = (ascii ?? Encoding.ASCII).GetBytes(text);
        int length = bytes.Length;
        foreach (var b in bytes) if (b == (byte)'?') length++;
        return length;
    }

    public void SuccessCallback(string name)
    {
        Log.Info("收到改名返回:" + name);
        ErrorDescText?.GameObject.SetActive(false);
        var data = Global.gPlayerData;
        if (data != null)
        {
            // The field's current text wins over the argument, which serves only when there is no
            // input field.
            data.sPlayerName = inputField?.Text ?? name;
            data.SaveData();
        }
        // Raised after the name is stored, so a listener that reads the player data finds the new
        // one. Without player data nothing is saved, yet the event and the closing still follow.
        EventManager.Trigger(EventKeys.RefreshPlayerNameText);
        PageMgr.ClosePage<UIRename>();
    }
}
