using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// The car select list: every car of the car table in a paged horizontal list. The centred car is described below
/// the list, shown larger, black with a lock while locked; the select button makes it the car in use (the garage's
/// showcase car and the fight mode's reward model).
/// </summary>
/// <remarks>
/// The cells are made on the first show and never again. Each later show refreshes their locks and describes the
/// car where the list was left; the list moves to the car in use only once, when it first starts.
/// </remarks>
public sealed class UISelectItem : UIPage
{
    public const string NumPath = "num";
    public const string CurUseTipPath = "txt";
    public const string LockTipPath = "txt1";
    public const string LevelPath = "level";
    public const string ControlPath = "control";
    public const string SelectBtnPath = "Button1";
    public const string SelectTextPath = "Button1/txt";
    public const string ScrollViewPath = "panel/ScrollView";
    public const string ContentPath = "panel/ScrollView/Viewport/Content";
    public const string ItemPath = ContentPath + "/Item";
    public const string EndSpacerPath = ContentPath + "/none2";
    public const string TitlePath = "TitleLabel";
    public const string DescPath = "desctxt";
    public const string CloseBtnPath = "CloseBtn";

    /// <summary>The centred car is drawn this much larger.</summary>
    public const float CentreScale = 1.5f;

    private static readonly WiringTable Paths = new()
    {
        { NumPath, typeof(Text) },
        { CurUseTipPath, typeof(Text) },
        { LockTipPath, typeof(Text) },
        { LevelPath, typeof(Text) },
        { ControlPath, typeof(Text) },
        { SelectBtnPath, typeof(Button) },
        { SelectTextPath, typeof(Text) },
        { ScrollViewPath, typeof(UICenterOnChild) },
        { ItemPath, typeof(Image) },
        { EndSpacerPath, typeof(RectTransform) },
        { TitlePath, typeof(Text) },
        { DescPath, typeof(Text) },
        { CloseBtnPath, typeof(Button) },
    };

    public Text? numTxt, curCarTips, lockCarTips, m_LevelText, m_ControlText;
    public Button? selectBtn;
    public Transform? parent;
    public GameObject? prefabItem, none2;
    public UICenterOnChild? centerOnChild;
    public readonly List<SelectCarItem> items = new();
    public Transform? centerGo;
    public int curCarId;
    public bool isInit;

    public UISelectItem() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, SelectItemTemplate.Path) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        numTxt = w.Get<Text>(NumPath);
        curCarTips = w.Get<Text>(CurUseTipPath);
        lockCarTips = w.Get<Text>(LockTipPath);
        m_LevelText = w.Get<Text>(LevelPath);
        m_ControlText = w.Get<Text>(ControlPath);
        ExtendTool.SetText(curCarTips, "curUse");
        ExtendTool.SetText(lockCarTips, "composeLocked");
        ExtendTool.SetText(w.Get<Text>(SelectTextPath), "select");
        ExtendTool.SetText(w.Get<Text>(TitlePath), "selectCar");
        ExtendTool.SetText(w.Get<Text>(DescPath), "CarGood");
        selectBtn = RegistBtnAndClick(SelectBtnPath, OnSelectClick);
        RegistBtnAndClick(CloseBtnPath, OnCloseClick);
        centerOnChild = w.Get<UICenterOnChild>(ScrollViewPath);
        prefabItem = w.Get<Image>(ItemPath)?.GameObject;
        none2 = w.Get<RectTransform>(EndSpacerPath)?.GameObject;
        // Without its list the page has nothing to pick from; the missing parts were reported by the binding.
        if (centerOnChild == null || prefabItem == null || none2 == null) return;
        centerOnChild.dragEndCallback = OnDragEnd;
        centerOnChild.startCallback = OnScrollViewStarted;
        parent = prefabItem.Transform.Parent;

        var rows = TableMgr.GetInstance().GetCarDescList();
        for (int i = 0; i < rows.Count; i++)
        {
            var cell = EngineObject.Instantiate(prefabItem, parent);
            var item = cell.AddComponent<SelectCarItem>();
            item.Init(rows[i], i);
            items.Add(item);
        }
        none2.Transform.SetAsLastSibling();
        if (parent is RectTransform content) MergeGarage.Content.SelectItemTemplate.Layout(content);
    }

    // The scroll view counts its pages once it starts: then the list moves to the car in use.
    private void OnScrollViewStarted()
    {
        centerOnChild?.SetCurrentPageIndex(PageOf(Global.gPlayerData?.iCurUsedCarId ?? 1));
        OnDragEnd();
        isInit = true;
    }

    /// <summary>The page of car <paramref name="carId"/>, kept within the list: a saved car outside the table shows its nearest end.</summary>
    public int PageOf(int carId) => Math.Clamp(carId - 1, 0, Math.Max(0, items.Count - 1));

    public override void Active()
    {
        base.Active();
        if (isInit)
            foreach (var item in items) item.Refresh();
        OnDragEnd();
    }

    /// <summary>Describes the centred car: its level, handling and state, and makes it the large one.</summary>
    public void OnDragEnd()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        var data = Global.gPlayerData;
        curCarId = (centerOnChild?.currentPage ?? 0) + 1;
        var row = TableMgr.GetInstance().GetCarDesc(curCarId);
        if (numTxt != null) numTxt.Content = " ";
        if (m_LevelText != null) m_LevelText.Content = "Lv." + curCarId.ToString(CultureInfo.InvariantCulture);
        ExtendTool.SetText(m_ControlText, "CarOperate", [row.desccontrol]);
        int used = data?.iCurUsedCarId ?? 1;
        int highest = data?.m_iMaxLockedCarId ?? 1;
        curCarTips?.GameObject.SetActive(curCarId == used);
        lockCarTips?.GameObject.SetActive(highest < curCarId);
        if (selectBtn != null) selectBtn.Interactable = highest >= curCarId && curCarId != used;
        if (centerGo != null) centerGo.LocalScale = Vector3.One;
        centerGo = centerOnChild?.GetCenterChild();
        if (centerGo != null) centerGo.LocalScale = new Vector3(CentreScale);
    }

    /// <summary>Makes the centred car the car in use ("SelectCars") and closes.</summary>
    public void OnSelectClick(string button)
    {
        var data = Global.gPlayerData;
        if (data != null) data.iCurUsedCarId = curCarId;
        EventManager.Trigger(EventKeys.SelectCars, curCarId);
        PageMgr.ClosePage<UISelectItem>();
        AdsManager.instance?.ResetActiveItemObject();
    }

    /// <summary>Closes the list and switches off the car models its cells woke above the next car to unlock.</summary>
    public void OnCloseClick(string button)
    {
        PageMgr.ClosePage<UISelectItem>();
        AdsManager.instance?.ResetActiveItemObject();
    }
}
