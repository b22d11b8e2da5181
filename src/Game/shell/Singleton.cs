namespace MergeGarage.Shell;

/// <summary>One lazily made instance of <typeparamref name="T"/>; concurrent first uses still make only one.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? s_instance;
    private static readonly object s_synclock = new();

    public static T Instance
    {
        get
        {
            if (s_instance == null)
            {
                lock (s_synclock)
                {
                    s_instance ??= new T();
                }
            }
            return s_instance;
        }
        set
        {
            lock (s_synclock) s_instance = value;
        }
    }

    /// <summary>Forgets the instance (a fresh start).</summary>
    internal static void Reset()
    {
        lock (s_synclock) s_instance = null;
    }
}
