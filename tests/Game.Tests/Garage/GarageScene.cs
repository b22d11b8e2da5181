using Engine.Hosting;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;

namespace Game.Tests.Garage;

/// <summary>The garage as a player meets it: the real launch to the main screen, then bays filled, dragged and watched.</summary>
internal static class GarageScene
{
    public static PlayerData State => Global.gPlayerData!;

    public static MergeItemMgr Board => UIGameMain.Instance!.m_MergeCarMgr!;

    public static CarItem Slot(int index) => Board.curArrItem[index];

    /// <summary>Launches to the main screen, then sets the tutorial step and opens the bays of <paramref name="playerLevel"/>.</summary>
    public static void Open(HeadlessHost host, int playerLevel = 1, GuideEnum guide = GuideEnum.Complete)
    {
        Launch.ToMainPage(host);
        State.iGuideId = guide;
        State.m_iPlayerLv = playerLevel;
        Board.RefreshCarList();
    }

    /// <summary>Open cars of the levels into bays 0, 1, …; 0 empties a bay. Bays past the list keep what they hold.</summary>
    public static void Park(params int[] levels)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            if (levels[i] > 0) Slot(i).ActiveItems(levels[i]);
            else Slot(i).DestroyItem();
        }
    }

    /// <summary>The reported level of every bay, 0 for an empty one.</summary>
    public static int[] Levels => Board.curArrItem.Select(s => s.GunId).ToArray();

    /// <summary>The car picture of a bay: where a drag starts.</summary>
    public static string CarPath(int index) => Slot(index).gunIcon!.Transform.Find(CarItem.RenderName)!.GetPath();

    public static string SlotPath(int index) => Slot(index).transform.GetPath();

    /// <summary>Where a drop onto bay <paramref name="index"/> lands: its car when it shows one, else its tile.</summary>
    public static string DropPath(int index) => Slot(index).IsHaveCars && Slot(index).ItemBoxIsOpen ? CarPath(index) : SlotPath(index);

    public static string MainPath(string childPath) => UIGameMain.Instance!.transform!.Find(childPath)!.GetPath();

    /// <summary>A finger presses the car of bay <paramref name="from"/>, drags it over some frames to the widget at <paramref name="toPath"/> and lets go.</summary>
    public static void Drag(HeadlessHost host, int from, string toPath)
    {
        host.Press(CarPath(from));
        host.DragTo(host.ScreenPointOf(toPath), 6);
        host.Release();
    }

    /// <summary>A closed gift box of a car level and kind.</summary>
    public static CacheCarData Box(int level, CarBoxType kind) => new() { carId = level, BoxType = kind };

    /// <summary>Before the launch: the game reads a copy of its tables in which data row <paramref name="row"/> (1 the first) of <paramref name="table"/> has <paramref name="value"/> in <paramref name="column"/>.</summary>
    public static void EditTable(HeadlessHost host, string table, int row, string column, string value)
    {
        var path = Path.Combine(Resources.ContentRoot == Resources.DefaultContentRoot ? Launch.CopyOfContent(host) : Resources.ContentRoot, "Data", table + ".txt");
        var lines = File.ReadAllLines(path);
        var cells = lines[row].Split('\t');
        cells[Array.IndexOf(lines[0].Split('\t'), column)] = value;
        lines[row] = string.Join('\t', cells);
        File.WriteAllLines(path, lines);
    }

    /// <summary>The same for car <paramref name="level"/> of the car table, whose rows are the levels in order.</summary>
    public static void EditCar(HeadlessHost host, int level, string column, string value) => EditTable(host, "plant", level, column, value);

    /// <summary>Records the raises of <paramref name="keys"/> in order: "Key" without an argument, "Key(3)" with an integer.</summary>
    public static List<string> Record(params string[] keys)
    {
        var raised = new List<string>();
        foreach (var key in keys)
        {
            EventManager.Add(key, () => raised.Add(key));
            EventManager.Add<int>(key, v => raised.Add($"{key}({v})"));
        }
        return raised;
    }
}
