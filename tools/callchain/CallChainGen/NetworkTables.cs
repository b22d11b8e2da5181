/*
 * Loads three tab-separated tables into typed rows and holds them as read-only lists. Load passes
 * each table's path, column count and row constructor to Read, which skips blank and # lines,
 * checks the cell count and builds one row per remaining line. Int parses the numeric cells, and
 * Read adds the file and line to its errors. No check is made across tables here.
 */
using System.Globalization;

namespace CallChainGen;

/// <summary>The transcribed tables: member table, runner steps and fixed callees, read from tab-separated files.</summary>
public sealed class NetworkTables
{
    public const string MembersFile = "members.tsv";
    public const string StepsFile = "steps.tsv";
    public const string CalleesFile = "callees.tsv";

    public NetworkTables(IReadOnlyList<MemberRow> members, IReadOnlyList<StepRow> steps, IReadOnlyList<CalleeRow> callees)
    {
        Members = members;
        Steps = steps;
        Callees = callees;
    }

    public IReadOnlyList<MemberRow> Members { get; }
    public IReadOnlyList<StepRow> Steps { get; }
    public IReadOnlyList<CalleeRow> Callees { get; }

    /// <summary>Reads the three tables from <paramref name="folder"/>; a malformed line fails with its file and line number.</summary>
    public static NetworkTables Load(string folder)
    {
        var members = Read(Path.Combine(folder, MembersFile), 4, c => new MemberRow(Int(c[0]), Int(c[1]), Int(c[2]), Int(c[3])));
        var steps = Read(Path.Combine(folder, StepsFile), 3, c => new StepRow(Int(c[0]), Int(c[1]), Int(c[2])));
        // The fifth cell stays raw text, so it may be empty, but its tab must still be there.
        var callees = Read(Path.Combine(folder, CalleesFile), 5, c => new CalleeRow(Int(c[0]), Int(c[1]), Int(c[2]), Int(c[3]), c[4]));
        return new NetworkTables(members, steps, callees);
    }

    private static List<T> Read<T>(string path, int columns, Func<string[], T> parse)
    {
        var rows = new List<T>();
        var lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            // The count must match exactly: a trailing tab adds an empty cell, so "1\t2\t3\t" has
            // four cells and fails as a step.
            if (cells.Length != columns)
                throw new FormatException($"{Path.GetFileName(path)}:{i + 1}: expected {columns} tab-separated cells, found {cells.Length}.");
            try
            {
                rows.Add(parse(cells));
            }
            catch (FormatException e)
            {
                // Int knows only the cell, so the position is added here; i + 1 counts skipped
                // lines too and matches an editor's numbering.
                throw new FormatException($"{Path.GetFileName(path)}:{i + 1}: {e.Message}", e);
            }
        }
        return rows;
    }

    /// <summary>
    /// NumberStyles.None takes digits only: "12" passes, while "-1", " 12", an empty cell and a
    /// value above int.MaxValue throw.
    /// </summary>
    private static int Int(string cell) =>
        int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"'{cell}' is not a whole number.");
}
