namespace Engine.Tests.Core;

/// <summary>A behaviour that writes each callback it receives into a shared journal.</summary>
public class Recorder : Behaviour
{
    /// <summary>When set, new recorders write here, so that Awake inside AddComponent is journalled too.</summary>
    public static List<string>? Shared;

    public List<string> Journal = Shared ?? new();
    public Action<Recorder>? OnUpdate;

    private void Note(string what) => Journal.Add($"{Name}.{what}@{Time.FrameCount}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
