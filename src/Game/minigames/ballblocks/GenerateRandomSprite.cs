namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Kept for the scene that carries it; it does nothing.</summary>
public sealed class GenerateRandomSprite : Behaviour { }
