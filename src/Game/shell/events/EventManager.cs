namespace MergeGarage.Shell;

/// <summary>The game's string-keyed notification bus. Raises are synchronous; handlers run in subscription order.</summary>
/// <remarks>
/// A raise runs only the subscriptions whose argument count equals the raise's. A handler added twice
/// runs twice, and one removal takes out all its copies. A raise walks the subscriptions as they were
/// when it began and skips those removed during it, so a handler may change the key being raised.
/// Main thread only.
/// </remarks>
public static class EventManager
{
    /// <summary>One subscription: the handler, the object it runs on, and its argument count.</summary>
    public sealed class Events
    {
        internal Events(Delegate handler, int paramCount, Action<Delegate, object?[]> invoke)
        {
            Handler = handler;
            ParamCount = paramCount;
            this.invoke = invoke;
        }

        private readonly Action<Delegate, object?[]> invoke;

        internal bool Removed;

        public Delegate Handler { get; }

        /// <summary>The handler's method.</summary>
        public System.Reflection.MethodInfo info => Handler.Method;

        /// <summary>The object the method runs on; null for a static method.</summary>
        public object? Target => Handler.Target;

        public int ParamCount { get; }

        /// <summary>Runs the handler with the raise's arguments.</summary>
        /// <remarks>A failure of the handler (also arguments that do not fit it) comes out wrapped, as an invocation failure.</remarks>
        public void Trigger(object?[] args)
        {
            try { invoke(Handler, args); }
            catch (Exception e) { throw new System.Reflection.TargetInvocationException($"Event handler {info.DeclaringType?.Name}.{info.Name} failed.", e); }
        }
    }

    private static readonly Dictionary<string, List<Events>> funcDict = new(StringComparer.Ordinal);

    /// <summary>The subscription lists by key.</summary>
    public static IReadOnlyDictionary<string, List<Events>> FuncDict => funcDict;

    public static void Add(string key, Action handler) => AddCore(key, handler, 0, static (d, _) => ((Action)d)());
    public static void Add<T1>(string key, Action<T1> handler) => AddCore(key, handler, 1, static (d, a) => ((Action<T1>)d)((T1)a[0]!));
    public static void Add<T1, T2>(string key, Action<T1, T2> handler) => AddCore(key, handler, 2, static (d, a) => ((Action<T1, T2>)d)((T1)a[0]!, (T2)a[1]!));
    public static void Add<T1, T2, T3>(string key, Action<T1, T2, T3> handler) => AddCore(key, handler, 3, static (d, a) => ((Action<T1, T2, T3>)d)((T1)a[0]!, (T2)a[1]!, (T3)a[2]!));
    public static void Add<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) => AddCore(key, handler, 4, static (d, a) => ((Action<T1, T2, T3, T4>)d)((T1)a[0]!, (T2)a[1]!, (T3)a[2]!, (T4)a[3]!));

    public static void Remove(string key, Action handler) => RemoveCore(key, handler, 0);
    public static void Remove<T1>(string key, Action<T1> handler) => RemoveCore(key, handler, 1);
    public static void Remove<T1, T2>(string key, Action<T1, T2> handler) => RemoveCore(key, handler, 2);
    public static void Remove<T1, T2, T3>(string key, Action<T1, T2, T3> handler) => RemoveCore(key, handler, 3);
    public static void Remove<T1, T2, T3, T4>(string key, Action<T1, T2, T3, T4> handler) => RemoveCore(key, handler, 4);

    // A raise that nobody hears builds no argument array and boxes nothing: payouts announce gold every few seconds.
    public static void Trigger(string key) { if (IsHeard(key)) TriggerFinal(key, []); }
    public static void Trigger<T1>(string key, T1 t1) { if (IsHeard(key)) TriggerFinal(key, [t1]); }
    public static void Trigger<T1, T2>(string key, T1 t1, T2 t2) { if (IsHeard(key)) TriggerFinal(key, [t1, t2]); }
    public static void Trigger<T1, T2, T3>(string key, T1 t1, T2 t2, T3 t3) { if (IsHeard(key)) TriggerFinal(key, [t1, t2, t3]); }
    public static void Trigger<T1, T2, T3, T4>(string key, T1 t1, T2 t2, T3 t3, T4 t4) { if (IsHeard(key)) TriggerFinal(key, [t1, t2, t3, t4]); }

    private static bool IsHeard(string key) => funcDict.TryGetValue(key, out var list) && list.Count > 0;

    private static void AddCore(string key, Delegate handler, int count, Action<Delegate, object?[]> invoke)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!funcDict.TryGetValue(key, out var list)) funcDict[key] = list = new List<Events>();
        list.Add(new Events(handler, count, invoke));
    }

    private static void RemoveCore(string key, Delegate handler, int count)
    {
        if (!funcDict.TryGetValue(key, out var list)) return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var e = list[i];
            if (e.ParamCount == count && ReferenceEquals(e.Target, handler.Target) && e.info == handler.Method)
            {
                e.Removed = true;
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>Runs every matching subscription of <paramref name="key"/> with <paramref name="args"/>.</summary>
    /// <remarks>A handler's exception ends the raise and reaches the raiser; the handlers after it do not run.</remarks>
    public static void TriggerFinal(string key, object?[] args)
    {
        if (!funcDict.TryGetValue(key, out var list) || list.Count == 0) return;
        var snapshot = list.ToArray();
        foreach (var e in snapshot)
        {
            if (e.Removed || e.ParamCount != args.Length) continue;
            e.Trigger(args);
        }
    }

    /// <summary>Drops every subscription (tests and a fresh start).</summary>
    public static void Reset() => funcDict.Clear();
}
