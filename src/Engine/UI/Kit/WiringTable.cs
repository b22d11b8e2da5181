using System.Collections;

namespace Engine.UI.Kit;

/// <summary>
/// What a page expects of its template: the component at each child path. The page binds from it, and a test
/// checks the template against it, so a renamed child fails by its path rather than as a null at run time.
/// <code>
/// static readonly WiringTable Wiring = new() { { "bottomNode/closeBtn", typeof(Button) }, { "Content/Title", typeof(Text) } };
/// </code>
/// </summary>
public sealed class WiringTable : IEnumerable<WiringEntry>
{
    private readonly List<WiringEntry> entries = new();

    public IReadOnlyList<WiringEntry> Entries => entries;

    /// <summary>Expects a <paramref name="component"/> at <paramref name="path"/> below the root ("" for the root itself).</summary>
    /// <exception cref="ArgumentException">The type is not a component, or the entry is there already.</exception>
    public void Add(string path, Type component)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!typeof(Component).IsAssignableFrom(component))
            throw new ArgumentException($"'{path}' → {component.Name}: {component.Name} is not a component.", nameof(component));
        var entry = new WiringEntry(path, component);
        if (entries.Contains(entry)) throw new ArgumentException($"'{entry}' is in the wiring table twice.", nameof(path));
        entries.Add(entry);
    }

    /// <summary>Every entry that the tree under <paramref name="root"/> does not satisfy, in table order; empty when all match.</summary>
    public IReadOnlyList<WiringMismatch> Check(Transform root)
    {
        var mismatches = new List<WiringMismatch>();
        foreach (var entry in entries)
            if (Resolve(root, entry, out var problem) == null) mismatches.Add(new WiringMismatch(entry.Path, problem!));
        return mismatches;
    }

    /// <summary>Finds every entry's component under <paramref name="root"/>.</summary>
    /// <exception cref="InvalidOperationException">Some entries do not match; the message lists each path and what is wrong.</exception>
    public BoundWidgets Bind(Transform root)
    {
        var mismatches = new List<WiringMismatch>();
        var bound = Bind(root, mismatches.Add);
        if (mismatches.Count > 0)
            throw new InvalidOperationException($"'{root.GetPath()}' does not match its wiring table: {string.Join("; ", mismatches)}.");
        return bound;
    }

    /// <summary>
    /// Finds every entry's component under <paramref name="root"/>, hands each entry that does not match to
    /// <paramref name="report"/> and goes on: such an entry reads as null.
    /// </summary>
    public BoundWidgets Bind(Transform root, Action<WiringMismatch> report)
    {
        var found = new Dictionary<WiringEntry, Component?>();
        foreach (var entry in entries)
        {
            var component = Resolve(root, entry, out var problem);
            found[entry] = component;
            if (component == null) report(new WiringMismatch(entry.Path, problem!));
        }
        return new BoundWidgets(root, found);
    }

    private static Component? Resolve(Transform root, WiringEntry entry, out string? problem)
    {
        problem = null;
        var target = entry.Path.Length == 0 ? root : root.Find(entry.Path);
        if (target == null)
        {
            problem = Missing(root, entry.Path);
            return null;
        }
        var components = target.GameObject.GetComponents<Component>();
        var match = components.Find(entry.Component.IsInstanceOfType);
        if (match == null) problem = $"no {entry.Component.Name} (it has {string.Join(", ", components.Select(c => c.GetType().Name))})";
        return match;
    }

    /// <summary>Names the first segment of the path that is not there, and what is there instead.</summary>
    private static string Missing(Transform root, string path)
    {
        var at = root;
        var segments = path.Split('/');
        for (int i = 0; i < segments.Length; i++)
        {
            var next = at.Find(segments[i]);
            if (next != null && segments[i].Length > 0)
            {
                at = next;
                continue;
            }
            var children = Enumerable.Range(0, at.ChildCount).Select(c => at.GetChild(c).Name).ToList();
            string under = i == 0 ? "the root" : $"'{string.Join('/', segments, 0, i)}'";
            string there = children.Count == 0 ? "it has no children" : $"it has {string.Join(", ", children)}";
            return $"no child '{segments[i]}' under {under} ({there})";
        }
        return "missing";
    }

    public IEnumerator<WiringEntry> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
