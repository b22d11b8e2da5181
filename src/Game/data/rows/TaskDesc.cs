namespace Game;

/// <summary>A row of the task table "missions".</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct TaskDesc
{
    public int ID;

    public int task_id;

    public int task_type;

    public int task_subtype;

    public int task_logic;

    public string task_name;

    public string task_desc;

    public int accept_level;

    public string complete_condition;

    public string comm_award;

    public string mission_icon;

    public string task_name_eng;

    public string task_desc_eng;
}
