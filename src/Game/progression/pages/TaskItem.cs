/*
 * Fills one recycled row of a task list and turns a press on its button into a claim. Init finds
 * the widgets and the owning list once; updateItem then rebinds the same cell to whichever row
 * index it is given, so each binding has to overwrite what the previous row left. The binding
 * decides canReceive, and onButtonClick relies on that flag and on the stored row when it hands
 * the claim to TaskMgr.
 */
using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>A task row: title, description, progress, reward and the claim button (or the claimed label).</summary>
public sealed class TaskItem : ItemCell
{
    /// <summary>Where the task icons are, by the icon names of the table.</summary>
    public const string IconFolder = "UIAtlas/Task/";

    /// <summary>
    /// priceText does two jobs: it shows the reward amount, or the "unLock" text while the row's
    /// level is not reached.
    /// </summary>
    public Text? desc, count, priceText, m_TaskName, m_GetText, m_GetText1;
    public Slider? slider;
    public Button? button;
    public Image? diamondIconImg, m_Icon;
    private Image? buttonFace;
    public ShopLockEnum curState;
    public int awardCount;
    public bool canReceive;
    public TaskDesc taskData;
    public TaskListView? parent;

    public override void Init(GameObject go)
    {
        base.Init(go);
        var t = go.Transform;
        desc = Find<Text>(t, "desc");
        m_TaskName = Find<Text>(t, "taskName");
        count = Find<Text>(t, "Slider/count");
        slider = Find<Slider>(t, "Slider");
        m_Icon = Find<Image>(t, "icon");
        m_GetText = Find<Text>(t, "GetTxt");
        ExtendTool.SetText(m_GetText, "GetReward2");
        m_GetText?.GameObject.SetActive(false);
        button = Find<Button>(t, "Button");
        // Added once per Init, so a second Init on the same cell would make one press call the
        // handler twice.
        button?.OnClick.AddListener(onButtonClick);
        buttonFace = Find<Image>(t, "Button");
        priceText = Find<Text>(t, "Button/priceText");
        diamondIconImg = Find<Image>(t, "Button/DiamondIcon");
        m_GetText1 = Find<Text>(t, "Button/txt");
        ExtendTool.SetText(m_GetText1, "GetReward1");
        // Searched upwards, so the cell must already sit under its list here; with no parent,
        // updateItem finds no rows and hides the cell.
        parent = go.GetComponentInParent<TaskListView>();
    }

    private static T? Find<T>(Transform t, string path) where T : class => t.Find(path)?.GameObject.GetComponent<T>();

    /// <summary>Binds the cell to row <paramref name="index"/> of its list; past the rows it hides.</summary>
    public override void updateItem(int index)
    {
        // Cleared before the early return, so that a cell hidden past the last row does not keep
        // the claim right of its former row.
        canReceive = false;
        base.updateItem(index);
        var rows = parent?.datas;
        if (rows == null || index >= rows.Count)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        taskData = rows[index];
        TaskCondition.TryParse(taskData.complete_condition, out int condition, out int target);
        string b = target.ToString(CultureInfo.InvariantCulture), a = condition.ToString(CultureInfo.InvariantCulture);
        // The target goes in first and the condition second, the reverse of their order in the
        // parsed pair.
        ExtendTool.SetText(desc, taskData.task_desc, [b, a]);
        ExtendTool.SetText(m_TaskName, taskData.task_name);
        if (m_Icon != null) m_Icon.Sprite = ResourceMgr.LoadSprite(IconFolder + taskData.mission_icon);

        var data = Global.gPlayerData;
        TaskProgressInfo? record = null;
        data?.TaskInfoDic.TryGetValue(taskData.ID, out record);
        int done = record?.currentNum ?? 0;
        bool claimed = record?.IsGet ?? false;
        // Caps the display at the target: 7 done of 5 shows (5/5) and a full slider, while
        // canReceive below still compares the uncapped number.
        int shown = Math.Min(done, Math.Max(target, 0));
        if (count != null) count.Content = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", shown, target);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0. A
        // target of zero or less shows an empty slider.
        slider?.SetValueWithoutNotify(target > 0 ? (float)shown / target : 0f);
        canReceive = record != null && !claimed && target > 0 && done >= target;

        if (TaskCondition.TryParse(taskData.comm_award, out int kind, out awardCount))
        {
            ExtendTool.FormatCoin(priceText, awardCount, 2);
            if (kind == TaskMgr.DiamondReward) SetReward(ShopLockEnum.Diamond, Look.Diamond);
            else if (kind == TaskMgr.GoldReward) SetReward(ShopLockEnum.Coin, Look.Coin);
        }

        if (button == null) return;
        // Must follow the reward step, because it replaces the amount in priceText. With
        // accept_level 5, a highest car of 4 locks the row and 5 opens it; without player data the
        // level counts as 0.
        if ((data?.m_iMaxLockedCarId ?? 0) < taskData.accept_level)
        {
            button.GameObject.SetActive(true);
            SetClaimable(false);
            ExtendTool.SetText(priceText, "unLock");
            m_GetText?.GameObject.SetActive(false);
            return;
        }
        SetClaimable(canReceive);
        m_GetText?.GameObject.SetActive(claimed);
        button.GameObject.SetActive(!claimed);
    }

    // A button that can not be pressed is grey, as everywhere in the game.
    private void SetClaimable(bool on)
    {
        button!.Interactable = on;
        if (buttonFace != null) buttonFace.Sprite = (on ? Look.Primary : Look.Disabled).Load();
    }

    private void SetReward(ShopLockEnum state, LookSprite icon)
    {
        curState = state;
        if (diamondIconImg != null) diamondIconImg.Sprite = icon.Load();
    }

    /// <summary>The claim: pays through the task manager, whose list event then redraws and saves the page.</summary>
    public void onButtonClick()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01);
        if (!canReceive) return;
        // Dropped before the claim, so that another press does nothing until updateItem has judged
        // the row again.
        canReceive = false;
        TaskMgr.GetInstance().Claim(taskData, UITask.Inst?.GetCurrency());
    }
}
