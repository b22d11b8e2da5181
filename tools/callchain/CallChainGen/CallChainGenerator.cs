namespace CallChainGen;

/// <summary>Builds the call-chain network from its tables: checks them, chooses the open callees, checks the result, writes the source.</summary>
public static class CallChainGenerator
{
    /// <summary>Where the tables and the generated source live, relative to the repository root.</summary>
    public const string TablesFolder = "tools/callchain";
    public const string OutputFolder = "src/Game/callchain";

    public static GeneratedNetwork Generate(string tablesFolder) => Generate(NetworkTables.Load(tablesFolder));

    /// <summary>Throws <see cref="CallChainRuleException"/> with every broken rule; returns the files only when none is broken.</summary>
    public static GeneratedNetwork Generate(NetworkTables tables)
    {
        var errors = NetworkRules.CheckTables(tables);
        if (errors.Count > 0) throw new CallChainRuleException(errors);
        var net = CalleeChooser.Choose(tables);
        errors = NetworkRules.CheckNetwork(tables, net);
        if (errors.Count > 0) throw new CallChainRuleException(errors);
        return new GeneratedNetwork(net, SourceWriter.Write(tables, net));
    }

    /// <summary>Writes the files into <paramref name="folder"/>, removing any generated file that is no longer made.</summary>
    public static void WriteTo(GeneratedNetwork generated, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, "*.cs"))
            if (!generated.Files.ContainsKey(Path.GetFileName(stale))) File.Delete(stale);
        foreach (var (name, text) in generated.Files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || File.ReadAllText(path) != text) File.WriteAllText(path, text);
        }
    }

    /// <summary>The files in <paramref name="folder"/> that differ from, are missing from or are extra to the generated set.</summary>
    public static List<string> Differences(GeneratedNetwork generated, string folder)
    {
        var differences = new List<string>();
        var present = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.cs").Select(Path.GetFileName).OfType<string>().ToHashSet() : [];
        foreach (var (name, text) in generated.Files)
        {
            if (!present.Contains(name)) differences.Add($"{name}: missing");
            else if (File.ReadAllText(Path.Combine(folder, name)) != text) differences.Add($"{name}: differs");
        }
        foreach (var name in present.Where(p => !generated.Files.ContainsKey(p)).Order(StringComparer.Ordinal))
            differences.Add($"{name}: not generated");
        return differences;
    }

    /// <summary>The repository root: the nearest folder at or above <paramref name="start"/> that holds MergeGarage.slnx.</summary>
    public static string FindRepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "MergeGarage.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No MergeGarage.slnx at or above {start}.");
    }
}
