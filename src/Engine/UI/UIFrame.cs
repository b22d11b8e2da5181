namespace Engine.UI;

/// <summary>Frame step 1: turns the host's pointer input into UI pointer events.</summary>
internal static class UIFrame
{
    internal static void ProcessInput() { }

    internal static void Reset() { }
}
