using CallChainGen;

namespace Game.Tests.CallChain;

/// <summary>The generator's run on the committed tables, made once for the tests that compare code against it.</summary>
internal static class GeneratedModel
{
    private static readonly Lazy<GeneratedNetwork> generated = new(() => CallChainGenerator.Generate(TablesFolder));

    public static string RepositoryRoot => CallChainGenerator.FindRepositoryRoot(AppContext.BaseDirectory);

    public static string TablesFolder => Path.Combine(RepositoryRoot, CallChainGenerator.TablesFolder);

    public static string OutputFolder => Path.Combine(RepositoryRoot, CallChainGenerator.OutputFolder);

    public static GeneratedNetwork Network => generated.Value;
}
