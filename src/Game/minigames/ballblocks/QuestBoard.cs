namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The quest board pop-up: keeps its rows up to date while it is open.</summary>
public sealed class QuestBoard : Behaviour
{
    internal readonly List<QuestRow> rows = new();

    protected override void LateUpdate()
    {
        foreach (var row in rows) row.Refresh();
    }

    public void Open() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);
}
