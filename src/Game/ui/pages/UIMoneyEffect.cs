using System.Collections;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// The coin-fly: the icons' opening animation plays, the icons fly one after another from the screen centre to
/// a currency bar, each landing is announced ("MoneyEffectPlayUpdate"), an end effect plays at the target,
/// and the run is announced as done ("MoneyEffectPlayComplete") before the page closes itself.
/// </summary>
/// <remarks>
/// A run with n icons lasts money_delay_time + n × money_move_interval_time + money_move_time + 0.54 s. Hiding the
/// page (its bar's page closed) does not stop the run: it goes on unseen and still raises its events. Every run
/// raises one update per icon and exactly one complete, also when a new request cuts it short.
/// </remarks>
public sealed class UIMoneyEffect : UIPage
{
    public const string IconGroup = "UIHuoBi";
    /// <summary>The animator state of the icons' opening animation.</summary>
    public const string OpeningState = "UIHuoBi";
    public const string GoldEffect = "MoneyEffect_gold";
    public const string DiamondEffect = "MoneyEffect_diamond";
    /// <summary>Seconds the end effect plays before the run is announced as done.</summary>
    public const float EndSeconds = 0.54f;
    /// <summary>How far the flight path bows out sideways, as a share of its length.</summary>
    public const float Bow = 0.18f;

    private enum Phase
    {
        /// <summary>No run.</summary>
        Idle,
        /// <summary>The opening animation plays until the delay timer fires.</summary>
        Opening,
        /// <summary>The repeating timer launches the icons; they land one by one.</summary>
        Flying,
        /// <summary>Every icon landed; the end effect plays for 0.54 s.</summary>
        Ending,
    }

    public static readonly WiringTable Widgets = new()
    {
        { IconGroup, typeof(Animator) },
    };

    public Transform? m_MoneyEffectTrans;
    public readonly List<MoneyEffectData> m_MoneyEffectChildList = new();
    public Animator? m_Animator;
    public int m_MaxCount;
    public int m_CurPlayCount;
    public Vector2 m_TargetPosition;
    public MoneyType m_MoneyType;
    public float intervalTime;
    public float moveTime;
    public float money_delay_time;
    public GameObject? m_MoneyEffectObj;
    public GameObject? m_DiamondEffectObj;
    public int playIndex;
    public Vector3 scale = new(0.5f, 0.5f, 0.5f);
    /// <summary>The flight of the last launched icon.</summary>
    public Tween? tweenPos;

    private Phase phase;
    private int landed;
    private Tween?[] flights = [];
    private Coroutine? ending;

    public UIMoneyEffect() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, MoneyEffectTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    /// <summary>True from a run's show until its complete is announced (the page may be hidden meanwhile).</summary>
    public bool IsRunning => phase != Phase.Idle;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        m_Animator = BindWiring().Get<Animator>(IconGroup);
        m_MoneyEffectTrans = m_Animator?.Transform;
        if (m_MoneyEffectTrans != null)
        {
            for (int i = 0; i < m_MoneyEffectTrans.ChildCount; i++)
            {
                var child = m_MoneyEffectTrans.GetChild(i);
                var image = child.GameObject.GetComponent<Image>();
                if (child is RectTransform rect && image != null) m_MoneyEffectChildList.Add(new MoneyEffectData(rect, image));
            }
        }
        m_MaxCount = m_MoneyEffectChildList.Count;
        flights = new Tween?[m_MaxCount];
        intervalTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.money_move_interval_time);
        moveTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.money_move_time);
        money_delay_time = Excel_Conf.GetConfigFloatValue(Excel_Conf.money_delay_time);
        m_MoneyEffectObj = EndEffect(GoldEffect);
        m_DiamondEffectObj = EndEffect(DiamondEffect);
    }

    private GameObject? EndEffect(string name)
    {
        var effect = ResourceMgr.LoadEffect(name);
        if (effect == null) return null;
        effect.Transform.SetParent(transform, false);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>Every request while the page is open lands here: the running flights keep their own target.</summary>
    public override void Refresh()
    {
        m_MoneyEffectObj?.SetActive(false);
        m_DiamondEffectObj?.SetActive(false);
    }

    public override void Active()
    {
        base.Active();
        // A run still flying on the hidden page ends first, so its listeners get all they wait for, once.
        FinishRun();
        m_CurPlayCount = 0;
        landed = 0;
        ReadData();
        var sprite = (m_MoneyType == MoneyType.Money ? Look.Coin : Look.Diamond).Load();
        foreach (var icon in m_MoneyEffectChildList) icon.m_Icon.Sprite = sprite;
        var at = new Vector3(m_TargetPosition, 0f);
        if (m_MoneyEffectObj != null) m_MoneyEffectObj.Transform.Position = at;
        if (m_DiamondEffectObj != null) m_DiamondEffectObj.Transform.Position = at;

        var timers = TimerMgr.Instance;
        if (m_MaxCount == 0 || timers == null)
        {
            if (timers == null) Log.Error("UIMoneyEffect: no timer manager; the coin-fly ends at once.");
            PlayEndEffect();
            Complete();
            return;
        }
        phase = Phase.Opening;
        if (m_Animator != null)
        {
            m_Animator.Enabled = true;
            m_Animator.Play(OpeningState);
        }
        timers.AddTimer(TimerKeys.MoneyEffectDelay, money_delay_time, StartTweenMoney);
    }

    private void ReadData()
    {
        m_TargetPosition = Vector2.Zero;
        m_MoneyType = MoneyType.Money;
        if (m_data is not IReadOnlyList<object?> { Count: >= 2 } data)
        {
            Log.Warning("UIMoneyEffect: no target and currency in the page data; coins fly to the centre.");
            return;
        }
        if (data[0] is Vector2 target) m_TargetPosition = target;
        if (data[1] is MoneyType type) m_MoneyType = type;
    }

    /// <summary>The opening animation is over: the icons start to fly, one per interval.</summary>
    public void StartTweenMoney()
    {
        if (phase != Phase.Opening) return;
        if (m_Animator != null) m_Animator.Enabled = false;
        playIndex = 0;
        phase = Phase.Flying;
        TimerMgr.Instance?.AddTimerRepeat(TimerKeys.PlayMoneyAnimationKey, intervalTime, UpdatePlayMoneyAnimation);
    }

    /// <summary>Launches the next icon; after the last one the timer ends.</summary>
    public void UpdatePlayMoneyAnimation()
    {
        if (phase != Phase.Flying)
        {
            // Left over from a run that was cut short in the frame it was added.
            TimerMgr.Instance?.Destroy(TimerKeys.PlayMoneyAnimationKey);
            return;
        }
        if (playIndex < m_MaxCount) Launch(playIndex);
        playIndex++;
        if (playIndex > m_MaxCount - 1) TimerMgr.Instance?.Destroy(TimerKeys.PlayMoneyAnimationKey);
    }

    private void Launch(int index)
    {
        var icon = m_MoneyEffectChildList[index].Trans;
        icon.LocalScale = scale;
        icon.Position = Vector3.Zero;
        var flight = flights[index];
        // One flight per icon, made on its first launch and restarted after: a run allocates nothing after the first.
        if (flight == null) flights[index] = flight = Tween.To(static () => 0f, t => Fly(icon, t), 1f, moveTime).From(0f).SetEase(Ease.Linear).OnComplete(() => Land(icon));
        else flight.Restart();
        tweenPos = flight;
    }

    // A straight line from the centre to the target, bowed out towards the target's side so that the stream
    // of icons reads as an arc; the bow is 0 at both ends, so start, end and timing stay those of the line.
    private void Fly(Transform icon, float t)
    {
        var path = m_TargetPosition;
        var side = new Vector2(-path.Y, path.X);
        if (side.X * path.X < 0f) side = -side;
        icon.Position = new Vector3(path * t + side * (Bow * 4f * t * (1f - t)), 0f);
    }

    private void Land(Transform icon)
    {
        if (phase != Phase.Flying) return;
        icon.LocalScale = Vector3.Zero;
        landed++;
        m_CurPlayCount++;
        EventManager.Trigger(EventKeys.MoneyEffectPlayUpdate, m_MoneyType);
        if (m_CurPlayCount < m_MaxCount) return;
        m_CurPlayCount = 0;
        PlayEndEffect();
        phase = Phase.Ending;
        ending = RoutineHost.Get().StartCoroutine(EndAfterEffect());
    }

    private void PlayEndEffect()
    {
        var effect = m_MoneyType == MoneyType.Money ? m_MoneyEffectObj : m_DiamondEffectObj;
        if (effect == null) return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private IEnumerator EndAfterEffect()
    {
        yield return new WaitForSeconds(EndSeconds);
        ending = null;
        Complete();
    }

    private void Complete()
    {
        phase = Phase.Idle;
        EventManager.Trigger(EventKeys.MoneyEffectPlayComplete);
        PageMgr.ClosePage<UIMoneyEffect>();
    }

    /// <summary>Ends a run that is still going: every icon not yet landed is announced, then the run's complete.</summary>
    private void FinishRun()
    {
        if (phase == Phase.Idle) return;
        ending?.Stop();
        ending = null;
        foreach (var flight in flights) flight?.Kill();
        foreach (var icon in m_MoneyEffectChildList) icon.Trans.LocalScale = Vector3.Zero;
        var timers = TimerMgr.Instance;
        timers?.Destroy(TimerKeys.MoneyEffectDelay);
        timers?.Destroy(TimerKeys.PlayMoneyAnimationKey);
        int left = m_MaxCount - landed;
        phase = Phase.Idle;
        for (int i = 0; i < left; i++) EventManager.Trigger(EventKeys.MoneyEffectPlayUpdate, m_MoneyType);
        EventManager.Trigger(EventKeys.MoneyEffectPlayComplete);
    }
}
