namespace Engine.Core;

/// <summary>An unordered list of live components with O(1) add and remove; each item keeps its own slot.</summary>
internal sealed class LiveList<T> where T : class
{
    private readonly List<T> items = new();
    private readonly Func<T, int> getSlot;
    private readonly Action<T, int> setSlot;

    public LiveList(Func<T, int> getSlot, Action<T, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
    }

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (getSlot(item) >= 0) return;
        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        int slot = getSlot(item);
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], item)) return;
        int last = items.Count - 1;
        if (slot != last)
        {
            items[slot] = items[last];
            setSlot(items[slot], slot);
        }
        items.RemoveAt(last);
        setSlot(item, -1);
    }

    public void Clear()
    {
        foreach (var i in items) setSlot(i, -1);
        items.Clear();
    }
}
