namespace Engine.Platform;

/// <summary>Which logger wrote a line: the engine log or the game's debug console logger.</summary>
public enum LogChannel
{
    Engine,
    Console,
}
