namespace MergeGarage.Ads;

/// <summary>The common part of the desktop stand-ins for the phone kits: a name and a log of the calls they got.</summary>
/// <remarks>Nothing leaves the machine: each call is kept for tests and written to the game's log as what would be sent.</remarks>
public abstract class SimulatedKit
{
    private readonly List<KitCall> calls = new();

    protected SimulatedKit(string name) => Name = name;

    /// <summary>The service's name, as logs and the ad screen show it.</summary>
    public string Name { get; }

    /// <summary>Every call and report so far, oldest first.</summary>
    public IReadOnlyList<KitCall> Calls => calls;

    /// <summary>The game times of the calls named exactly <paramref name="call"/>.</summary>
    public List<float> TimesOf(string call) => calls.Where(c => c.Call == call).Select(c => c.At).ToList();

    /// <summary>How many calls were named exactly <paramref name="call"/>.</summary>
    public int Count(string call) => calls.Count(c => c.Call == call);

    /// <summary>Keeps the call and logs it; never pass a key here.</summary>
    protected internal void Record(string call)
    {
        calls.Add(new KitCall(Time.TimeSinceStart, call));
        Log.Info($"{Name} (simulated, nothing sent): {call}");
    }
}
