/*
 * Checks the call chain generator from both ends: its output must equal the committed classes, and
 * tables that break a rule must be refused with a message naming the breach. The first test writes
 * the shared GeneratedModel.Network to a temporary folder and compares files. The others build
 * tables in a temporary folder, so the committed ones are only read, and delete it in a finally
 * block even when an assertion fails.
 */
using CallChainGen;

namespace Game.Tests.CallChain;

public class GeneratorTests
{
    [Fact]
    public void The_committed_network_is_what_the_generator_makes_from_the_tables()
    {
        var temp = Directory.CreateTempSubdirectory("callchain-gen-");
        try
        {
            CallChainGenerator.WriteTo(GeneratedModel.Network, temp.FullName);

            var made = Directory.GetFiles(temp.FullName).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
            var committed = Directory.GetFiles(GeneratedModel.OutputFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
            // Comparing names first finds classes that were added or dropped, and makes sure that
            // each file read below exists on both sides.
            Assert.Equal(made, committed);
            // The texts must match character for character, line endings included.
            var stale = made.Where(name => File.ReadAllText(Path.Combine(temp.FullName, name!)) != File.ReadAllText(Path.Combine(GeneratedModel.OutputFolder, name!))).ToList();
            Assert.True(stale.Count == 0, "Regenerate with: dotnet run --project tools/callchain/CallChainGen. Out of date: " + string.Join(", ", stale));
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each row gives the table to change, the line to replace (null to append), the new line and
    /// part of the expected message. "50 3 60 1 fixed" makes RefNode50.MemFun03 call
    /// RefNode60.MemFun01, which is refused because 60 is not below 50. Raising node 4 from 4 chain
    /// methods to 5 moves the lower half's total from 2150 to 2151.
    /// </summary>
    [Theory]
    [InlineData(NetworkTables.CalleesFile, null, "50\t3\t60\t1\tfixed", "RefNode50.MemFun03 calls node 60, not a lower node 1..49")]
    [InlineData(NetworkTables.CalleesFile, null, "50\t3\t40\t11\tfixed", "RefNode50.MemFun03 calls RefNode40.MemFun11, the last chain method of its class")]
    [InlineData(NetworkTables.CalleesFile, null, "50\t3\t40\t12\tfixed", "RefNode50.MemFun03 -> RefNode40.MemFun12: the callee does not exist")]
    [InlineData(NetworkTables.CalleesFile, null, "150\t2\t95\t3\tlast", "2 rows may call a last chain method")]
    [InlineData(NetworkTables.CalleesFile, null, "88\t7\t86\t4\tfixed", "the chain from RefNode88.MemFun07 holds 12 chain methods; the lower half's longest holds 11")]
    [InlineData(NetworkTables.CalleesFile, null, "3\t1\t2\t12\tfixed", "RefNode3.MemFun01 -> RefNode2.MemFun12: the caller is listed twice")]
    [InlineData(NetworkTables.CalleesFile, null, "2\t1\t1\t1\tfixed", "RefNode1 and RefNode2 call nothing")]
    [InlineData(NetworkTables.CalleesFile, "134\t6\t118\t33\tlast", "134\t6\t118\t33\tfixed", "RefNode134.MemFun06 calls RefNode118.MemFun33, the last chain method of its class")]
    [InlineData(NetworkTables.MembersFile, "4\t10\t3\t4", "4\t10\t3\t5", "lower-half chain methods: 2151, not 2150")]
    [InlineData(NetworkTables.MembersFile, "5\t13\t3\t14", "5\t14\t3\t14", "RefNode5: field start 14 is not a cycle position 1..13")]
    [InlineData(NetworkTables.StepsFile, "5\t4\t3", "5\t4\t9", "step 5 calls RefNode4.MemFun09, which does not exist")]
    public void The_generator_refuses_tables_that_break_a_rule(string file, string? replaced, string line, string violation)
    {
        var temp = Directory.CreateTempSubdirectory("callchain-tables-");
        try
        {
            foreach (var name in new[] { NetworkTables.MembersFile, NetworkTables.StepsFile, NetworkTables.CalleesFile })
                File.Copy(Path.Combine(GeneratedModel.TablesFolder, name), Path.Combine(temp.FullName, name));
            var path = Path.Combine(temp.FullName, file);
            var lines = File.ReadAllLines(path).ToList();
            // The replaced line must match a whole committed line. If that line has changed,
            // IndexOf returns -1 and the indexer throws, so a row cannot pass on unchanged tables.
            if (replaced == null) lines.Add(line);
            else lines[lines.IndexOf(replaced)] = line;
            File.WriteAllLines(path, lines);

            var refused = Assert.Throws<CallChainRuleException>(() => CallChainGenerator.Generate(temp.FullName));

            // One changed line may break several rules, so the expected text only has to be in one
            // of the violations.
            Assert.Contains(refused.Violations, v => v.Contains(violation, StringComparison.Ordinal));
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_malformed_table_line_names_its_file_and_line()
    {
        var temp = Directory.CreateTempSubdirectory("callchain-tables-");
        try
        {
            // Only the members table exists here, so its error must come before the other tables
            // are missed.
            File.WriteAllLines(Path.Combine(temp.FullName, NetworkTables.MembersFile), ["# Node\tFieldStart\tFields\tChainMethods", "1\t1\t8\tx"]);
            var error = Assert.Throws<FormatException>(() => NetworkTables.Load(temp.FullName));
            Assert.StartsWith("members.tsv:2:", error.Message);
        }
        finally
        {
            temp.Delete(recursive: true);
        }
    }
}
