namespace MergeGarage.Shell;

public sealed partial class TimerMgr
{
    /// <summary>One named timer, owned by the manager's lists.</summary>
    public sealed class Timer
    {
        internal string m_Name = "";
        internal TIMER_MODE m_Mode;
        internal float m_StartTime;
        internal float m_duration;
        internal bool m_Break;
        internal float m_BreakStart;
        internal float m_BreakDuration;
        internal TimerManagerHandler? m_TimerEvent;
        internal TimerManagerHandlerArgs? m_TimerArgsEvent;
        internal TimerMgr? m_Manger;
        internal object?[]? m_Args;
        internal int m_Times;
        internal int m_CurrentTimes;

        public string Name => m_Name;

        public TIMER_MODE Mode => m_Mode;

        /// <summary>For a repeating timer: firings after which it ends; 0 or less means endless.</summary>
        public int Times => m_Times;

        /// <summary>Game time of the add or of the last firing.</summary>
        public float StartTime
        {
            get => m_StartTime;
            set => m_StartTime = value;
        }

        /// <summary>Delay or period in seconds.</summary>
        public float Duration
        {
            get => m_duration;
            set => m_duration = value;
        }

        /// <summary>Seconds until the timer is due, never below 0.</summary>
        public float TimeLeft => Math.Max(0f, m_duration - (Now - m_StartTime) + m_BreakDuration);

        /// <summary>Sets the timer up for a handler without arguments (any argument handler is dropped).</summary>
        public void Copy(string name, TIMER_MODE mode, float startTime, float duration, TimerManagerHandler handler, TimerMgr manager)
        {
            Set(name, mode, startTime, duration, manager);
            m_TimerEvent = handler;
            m_TimerArgsEvent = null;
            m_Args = null;
            m_Times = 0;
        }

        /// <summary>Sets the timer up for a handler with arguments and a count of firings.</summary>
        public void Copy(string name, TIMER_MODE mode, float startTime, float duration, TimerManagerHandlerArgs handler, TimerMgr manager, int times, object?[]? args)
        {
            Set(name, mode, startTime, duration, manager);
            m_TimerEvent = null;
            m_TimerArgsEvent = handler;
            m_Args = args;
            m_Times = times;
        }

        private void Set(string name, TIMER_MODE mode, float startTime, float duration, TimerMgr manager)
        {
            m_Name = name;
            m_Mode = mode;
            m_StartTime = startTime;
            m_duration = duration;
            m_Manger = manager;
            m_Break = false;
            m_BreakDuration = 0f;
            m_CurrentTimes = 0;
        }

        public void Break()
        {
            if (m_Break) return;
            m_Break = true;
            m_BreakStart = Now;
        }

        public void Resume()
        {
            if (!m_Break) return;
            m_Break = false;
            m_BreakDuration += Now - m_BreakStart;
        }

        /// <summary>
        /// Game times are floats, so a period that ends exactly on a frame (0.05 s at 60 frames a second) can come
        /// out a hair short of it; a timer that is this close to due counts as due, so such periods do not slip
        /// a frame each. It is far below any frame's length.
        /// </summary>
        internal const float DueSlack = 0.0005f;

        /// <summary>Fires the timer when it is due and not paused.</summary>
        /// <remarks>
        /// The timer's own bookkeeping (removal of a one-shot, the next period of a repeating one) is done
        /// before the handler runs, so a handler that throws neither fires again at every pass nor stops
        /// the other timers; its failure is logged.
        /// </remarks>
        public void Run()
        {
            if (m_Break || TimeLeft > DueSlack) return;
            if (m_Mode == TIMER_MODE.NORMAL)
            {
                m_Manger?.QueueDestroy(this);
            }
            else
            {
                m_StartTime = Now;
                m_BreakDuration = 0f;
                if (m_Times > 0 && ++m_CurrentTimes >= m_Times)
                {
                    m_Manger?.QueueDestroy(this);
                    m_CurrentTimes = 0;
                }
            }
            try
            {
                m_TimerEvent?.Invoke();
                m_TimerArgsEvent?.Invoke(m_Args);
            }
            catch (Exception e)
            {
                Log.Error($"Timer '{m_Name}' handler failed: {e}");
            }
        }
    }
}
