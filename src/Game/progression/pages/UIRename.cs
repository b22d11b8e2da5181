using System.Text;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>The rename page: a new name of 4 to 12 bytes, where a character outside ASCII (or a typed "?") counts 2; saved at once.</summary>
public sealed class UIRename : UIPage
{
    public const int MinBytes = 4, MaxBytes = 12;

    public static readonly WiringTable Widgets = new()
    {
        { "Content/ClosBtn", typeof(Button) },
        { "Content/InputField_name", typeof(InputField) },
        { "Content/InputField_name/Placeholder", typeof(Text) },
        { "Content/yesBtn", typeof(Button) },
        { "Content/yesBtn/Text", typeof(Text) },
        { "Content/Errordesc", typeof(Text) },
        { "Content/TitleLabel", typeof(Text) },
        { "Content/desc", typeof(Text) },
    };

    public InputField? inputField;
    public Button? yesBtn;
    public Text? yesBtnText, ErrorDescText, titleText, discriptionText, HintText;
    public Encoding? ascii;
    private string errorKey = "";

    public UIRename() : base(UIType.Fixed, UIMode.DoTween, UICollider.None)
    {
        alphaBackground = UIAlphaBackground.DoAlpha;
        uiPath = "UIPrefab/UIRename";
    }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        ascii = Encoding.ASCII;
        RegistBtnAndClick("Content/ClosBtn", _ => PageMgr.ClosePage<UIRename>());
        inputField = RegistCompent<InputField>("Content/InputField_name");
        yesBtn = RegistBtnAndClick("Content/yesBtn", _ => OnYesBtnClick());
        yesBtnText = RegistCompent<Text>("Content/yesBtn/Text");
        ExtendTool.SetText(yesBtnText, "Confirm");
        ErrorDescText = RegistCompent<Text>("Content/Errordesc");
        titleText = RegistCompent<Text>("Content/TitleLabel");
        ExtendTool.SetText(titleText, "renameTitle");
        discriptionText = RegistCompent<Text>("Content/desc");
        ExtendTool.SetText(discriptionText, "renameDesc");
        HintText = RegistCompent<Text>("Content/InputField_name/Placeholder");
        ExtendTool.SetText(HintText, "renameHint");
    }

    public override void Refresh() => ErrorDescText?.GameObject.SetActive(false);

    public void OnYesBtnClick()
    {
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
            data.sPlayerName = inputField?.Text ?? name;
            data.SaveData();
        }
        EventManager.Trigger(EventKeys.RefreshPlayerNameText);
        PageMgr.ClosePage<UIRename>();
    }
}
