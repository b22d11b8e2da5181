namespace Engine.UI.Kit;

/// <summary>One line of a wiring table: the component a page expects at a child path ("" is the root itself).</summary>
public readonly record struct WiringEntry(string Path, Type Component)
{
    public override string ToString() => $"{Path} → {Component.Name}";
}
