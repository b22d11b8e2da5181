namespace Engine.UI.Kit;

/// <summary>A wiring entry that a template does not satisfy: the path and what is wrong there.</summary>
public readonly record struct WiringMismatch(string Path, string Problem)
{
    public override string ToString() => $"{Path}: {Problem}";
}
