namespace Engine.Core;

/// <summary>Maps the objects of a copied tree to their copies while an instantiation finishes.</summary>
public sealed class CloneContext
{
    private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> when it belongs to the copied tree, else the original itself.</summary>
    public T? Map<T>(T? original) where T : EngineObject =>
        original is not null && map.TryGetValue(original, out var copy) ? (T)copy : original;
}
