using System.Collections;
using Engine.Raylib;
using MergeGarage;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using Engine.UI;

namespace Screens;

/// <summary>
/// Walks the game as a new player meets it (the tutorial's garage states) and then opens every page over a
/// late-game garage, saving a picture of each once its show animation is over.
/// </summary>
public sealed class ShotDriver : Behaviour
{
    public const string SceneName = "screens";

    private static string output = "";

    public static void Register(string outputDir)
    {
        output = outputDir;
        Directory.CreateDirectory(output);
        SceneManager.Register(SceneName, _ =>
        {
            var go = new GameObject("ShotDriver");
            DontDestroyOnLoad(go);
            go.AddComponent<ShotDriver>();
        });
    }

    protected override void Start()
    {
        SceneManager.LoadScene(GameSetup.StartScene);
        StartCoroutine(Walk());
    }

    private static IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    private static IEnumerator Shot(string name)
    {
        Log.Info("Screens: " + name);
        RaylibHost.RequestScreenshot(Path.Combine(output, name + ".png"));
        yield return null;
        yield return null;
    }

    private static PlayerData State => Global.gPlayerData!;

    private IEnumerator Walk()
    {
        while (UIGameMain.Instance?.isActive() != true || PageMgr.Find<UILoading>()?.isActive() == true) yield return null;
        yield return Frames(60);
        yield return Shot("garage-01-tutorial-buy");

        // The tutorial lifts the button above its mask, out of the page's tree.
        var buy = GameObject.Find("btnOneKeyBuy")!.GetComponent<Button>()!;
        buy.OnClick.Invoke();
        yield return Frames(30);
        buy.OnClick.Invoke();
        yield return Frames(60);
        yield return Shot("garage-02-tutorial-drag");

        GuideMgr.GetInstance().EndThirdGuide();
        State.m_iMaxLockedCarId = 2;
        PageMgr.ShowPage<UINewItem>();
        yield return Frames(40);
        yield return Shot("page-UINewItem-first");
        PageMgr.ClosePage<UINewItem>();
        yield return Frames(40);
        yield return Shot("garage-03-tutorial-done");

        LateGame();
        yield return Frames(90);
        yield return Shot("garage-04-late-game");

        // The sell hint of a full board of twelve different cars; done with afterwards, so that no page below waits on a tap.
        GuideMgr.InitTrashGuide();
        var main = UIGameMain.Instance!;
        GuideMgr.TrashGuide?.Invoke([main.m_MergeCarMgr!.curArrItem[0].GetItemObj(), main.TrashObj!]);
        yield return Frames(30);
        yield return Shot("garage-05-trash-hint");
        GuideMgr.EndTrashGuide();
        State.IsCompleteTrashGuide = true;
        yield return Frames(30);

        foreach (var (name, open, close) in Pages())
        {
            bool opened = true;
            try { open(); }
            catch (Exception e) { Log.Warning($"Screens: {name} did not open: {e.Message}"); opened = false; }
            if (!opened) continue;
            yield return Frames(40);
            yield return Shot("page-" + name);
            try { close(); } catch (Exception e) { Log.Warning($"Screens: {name} did not close: {e.Message}"); }
            // The fight's pages stop the clock, as they do over a fight.
            Time.TimeScale = 1f;
            yield return Frames(40);
        }

        // A toast over a page with a title.
        PageMgr.ShowPage<UITimeItem>();
        yield return Frames(30);
        TipsMgr.GetInstance().ShowTips("BuySucessed");
        yield return Frames(20);
        yield return Shot("page-UITimeItem-toast");
        Application.Quit();
    }

    // A garage late in the game: every bay open and full, amounts in the widest suffix.
    private static void LateGame()
    {
        var data = State;
        data.m_iPlayerLv = 30;
        data.nOwnMoney = 888.88e18m;
        data.iOwnDiamond = 8888;
        data.m_iMaxLockedCarId = 30;
        var board = UIGameMain.Instance!.m_MergeCarMgr!;
        board.RefreshCarList();
        for (int i = 0; i < board.curArrItem.Count; i++) board.curArrItem[i].ActiveItems(18 + i);
        // The bays stay open; below this level a page's close rolls no interstitial over the next picture.
        data.m_iPlayerLv = PageMgr.InterstitialLevel - 1;
        EventManager.Trigger(EventKeys.RefreshEarnings);
        EventManager.Trigger(EventKeys.RefreshPlayerLevelUp);
        EventManager.Trigger(EventKeys.RefreshMoneyDiamondText);
    }

    private static IEnumerable<(string Name, Action Open, Action Close)> Pages()
    {
        yield return Page<UIbroadside>(() => PageMgr.Find<UIbroadside>()?.onContentClick());
        yield return Page<UIShop>();
        yield return Page<UISpeed>();
        yield return Page<UISelectItem>();
        yield return Page<UINewItem>();
        yield return Page<UIOfflineMoney>(123.45e15m);
        yield return Page<UIFreeMoney>();
        yield return Page<UIFreeDiamond>();
        yield return Page<UIFreeBox>();
        yield return Page<UIFreeBonus>();
        yield return Page<UIRecycle>(UIGameMain.Instance!.m_MergeCarMgr!.curArrItem[0]);
        yield return Page<UILevelUp>();
        yield return Page<UISignIn>();
        yield return Page<UITask>();
        yield return Page<UITimeItem>();
        yield return Page<UIWheelsurf>();
        yield return Page<UIWheelInfo>();
        yield return Page<UISpinReward>(1);
        yield return Page<UISettings>();
        yield return Page<UIRename>();
        yield return Page<UIExchange>();
        yield return Page<UIGetMoney>();
        yield return Page<UIAppraise>();
        yield return Page<UIEndFight>();
        yield return Page<UIResurgence>();
        yield return Page<UIGuideFight>();
        yield return Page<UIGetTicket>();
        yield return Page<UIEndlessEndFight>();
        yield return Page<UICountDown>();
        yield return ("UITips", () => TipsMgr.GetInstance().ShowTips("BuySucessed"), static () => { });
    }

    private static (string, Action, Action) Page<T>(object? data = null) where T : UIPage, new() =>
        (typeof(T).Name, () => PageMgr.ShowPage<T>(data), () => PageMgr.ClosePage<T>());

    private static (string, Action, Action) Page<T>(Action afterOpen) where T : UIPage, new() =>
        (typeof(T).Name, () => { PageMgr.ShowPage<T>(); afterOpen(); }, () => afterOpen());
}
