using Engine.UI;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Short messages shown one at a time in the order asked; one that waited more than 2 s is dropped unseen.</summary>
public sealed class AlertToast : Behaviour
{
    /// <summary>A message waiting to be shown.</summary>
    public sealed class AToast
    {
        public string msg = "";
        public float duration;

        /// <summary>Game time when it was asked for.</summary>
        public float requestTime;
    }

    /// <summary>Seconds a message may wait before it is dropped.</summary>
    public const float MaxWait = 2f;

    /// <summary>Seconds the toast takes to go after its time is up.</summary>
    public const float HideSeconds = 0.3f;

    public static AlertToast? instance;

    internal static void Reset() => instance = null;

    public bool isShowing;
    public Queue<AToast> queue = new();

    /// <summary>The toast's widget and its text, set in the scene.</summary>
    public GameObject? panel;
    public Text? text;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowMessageContent(string msg, float duration)
    {
        queue.Enqueue(new AToast { msg = msg, duration = duration, requestTime = Time.TimeSinceStart });
        ShowPreToast();
    }

    public void ShowMessage2(string msg) => ShowMessageContent(msg, 1f);

    /// <summary>Shows the oldest message that has not waited too long, unless one is showing.</summary>
    public void ShowPreToast()
    {
        while (!isShowing && queue.Count > 0)
        {
            var next = queue.Dequeue();
            if (Time.TimeSinceStart - next.requestTime > MaxWait) continue;
            Show(next);
        }
    }

    public void Show(AToast toast)
    {
        isShowing = true;
        if (text != null) text.Content = toast.msg;
        panel?.SetActive(true);
        Invoke(Hide, toast.duration);
    }

    public void Hide()
    {
        panel?.SetActive(false);
        Invoke(CompleteHiding, HideSeconds);
    }

    public void CompleteHiding()
    {
        isShowing = false;
        ShowPreToast();
    }

    public void SetMessageContent() { }
}
