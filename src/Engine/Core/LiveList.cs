namespace Engine.Core;

/// <summary>
/// The live (active and enabled) behaviours of one kind. The life cycle keeps each list current: a behaviour
/// joins just before its OnEnable and leaves just before its OnDisable, or when it is destroyed. Every list is
/// emptied when the engine resets.
/// </summary>
/// <remarks>A kind opts in by overriding <see cref="Behaviour.LiveList"/>; a behaviour is on one list at most.</remarks>
internal abstract class LiveList
{
    private static readonly List<LiveList> all = new();

    protected LiveList() => all.Add(this);

    internal abstract void Add(Behaviour b);

    internal abstract void Remove(Behaviour b);

    internal abstract void Clear();

    internal static void ClearAll()
    {
        foreach (var list in all) list.Clear();
    }
}
