namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Kept for the scene that carries it; its switch does nothing.</summary>
public sealed class GameSettingsButton : Behaviour
{
    public void SwitchState() { }
}
