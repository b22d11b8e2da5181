/*
 * Generates the call chain files from the tables under the repository root, then either writes
 * them or, with --check, only compares them with the output folder. The exit code is 0 on success
 * and 1 when files differ or a chain rule is broken.
 */
using CallChainGen;

// Regenerates src/Game/callchain from tools/callchain. Run: dotnet run --project tools/callchain/CallChainGen [--check] [repo root]
bool check = args.Contains("--check");
// The first argument other than --check is the root, in either order.
var rootArg = args.FirstOrDefault(a => a != "--check");
var root = CallChainGenerator.FindRepositoryRoot(rootArg ?? Directory.GetCurrentDirectory());
var output = Path.Combine(root, CallChainGenerator.OutputFolder);
try
{
    var generated = CallChainGenerator.Generate(Path.Combine(root, CallChainGenerator.TablesFolder));
    if (check)
    {
        var differences = CallChainGenerator.Differences(generated, output);
        foreach (var d in differences) Console.Error.WriteLine(d);
        Console.WriteLine(differences.Count == 0 ? "Generated call chain is up to date." : $"{differences.Count} generated file(s) out of date.");
        return differences.Count == 0 ? 0 : 1;
    }
    CallChainGenerator.WriteTo(generated, output);
    Console.WriteLine($"Wrote {generated.Files.Count} files to {output}.");
    return 0;
}
catch (CallChainRuleException e)
{
    // Other exception types are not caught and end the run unhandled.
    Console.Error.WriteLine(e.Message);
    return 1;
}
