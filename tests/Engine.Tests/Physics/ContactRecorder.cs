using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every physics callback it gets into a shared log as "self:Event:other".</summary>
internal sealed class ContactRecorder : Behaviour, ITriggerHandler, ICollisionHandler
{
    public List<string> Events { get; set; } = new();

    public bool LogStays { get; set; }

    /// <summary>Run on enter, for handlers that change the scene mid-step.</summary>
    public Action<Collider>? OnEnter { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Events.Add($"{Name}:Enter:{other.Name}");
        OnEnter?.Invoke(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (LogStays) Events.Add($"{Name}:Stay:{other.Name}");
    }

    public void OnTriggerExit(Collider other) => Events.Add($"{Name}:Exit:{other.Name}");

    public void OnCollisionEnter(Collision collision) => Events.Add($"{Name}:Collision:{collision.GameObject.Name}:{collision.GameObject.Tag}");
}
