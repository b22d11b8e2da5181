namespace Engine.Core;

/// <summary>A <see cref="LiveList"/> read by index, with each item keeping its own slot.</summary>
/// <remarks>
/// By default add and remove are O(1) and the order is arbitrary: the last item moves into a removed one's
/// slot. With <c>keepOrder</c> items stay in the order they were enabled and a remove shifts the later ones.
/// </remarks>
internal sealed class LiveList<T> : LiveList where T : Behaviour
{
    private readonly List<T> items = new();
    private readonly bool keepOrder;

    public LiveList(bool keepOrder = false) => this.keepOrder = keepOrder;

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>Goes up on every change, so a cache built from the list can tell it is stale.</summary>
    public int Version { get; private set; }

    internal override void Add(Behaviour b)
    {
        if (b.LiveSlot >= 0) return;
        b.LiveSlot = items.Count;
        items.Add((T)b);
        Version++;
    }

    internal override void Remove(Behaviour b)
    {
        int slot = b.LiveSlot;
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], b)) return;
        b.LiveSlot = -1;
        Version++;
        if (keepOrder)
        {
            items.RemoveAt(slot);
            for (int i = slot; i < items.Count; i++) items[i].LiveSlot = i;
            return;
        }
        int last = items.Count - 1;
        if (slot != last)
        {
            items[slot] = items[last];
            items[slot].LiveSlot = slot;
        }
        items.RemoveAt(last);
    }

    internal override void Clear()
    {
        foreach (var item in items) item.LiveSlot = -1;
        items.Clear();
        Version++;
    }
}
