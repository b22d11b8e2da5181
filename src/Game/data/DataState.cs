using Game;
using Tools;

namespace MergeGarage.Data;

/// <summary>Resets the game data's global state: the parsed tables, the table manager, the player state, the storage and the HTTP client.</summary>
public static class DataState
{
    public static void Reset()
    {
        TableReader.Reset();
        TableMgr.Reset();
        Global.Reset();
        StorageTool.Reset();
        HttpTool.Reset();
        GameTexts.Reset();
    }
}
