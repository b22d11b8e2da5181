namespace MergeGarage.Data;

/// <summary>A server's reply with a player state; nothing builds it.</summary>
public sealed class PlayerRequstData
{
    public PlayerServerData result;

    public string response = "";

    public string desc = "";
}
