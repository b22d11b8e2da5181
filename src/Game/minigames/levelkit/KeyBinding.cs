namespace MergeGarage.Minigames.LevelKit;

/// <summary>A key that fires in the frame it goes down.</summary>
public sealed class KeyBinding(KeyCode key)
{
    public KeyCode Key { get; set; } = key;

    public bool Fired => Engine.Platform.Input.GetKeyDown(Key);
}
