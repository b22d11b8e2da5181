/*
 * Tests the key-value store Prefs against a real file in the data folder of a headless host. Each
 * test writes values through the setters, calls Save to put them on disk, then Reload, so that the
 * reads after it have to come from the file. The tests share one key space through the static
 * Prefs, and the host that owns the folder is disposed after each test. The cases cover typed
 * values, files that cannot be read, numbers that are not finite, and a temp file left from an
 * earlier write.
 */
using Engine.Hosting;

namespace Engine.Tests.Platform;

public class PrefsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private string PrefsFile => Path.Combine(host.DataFolder, Prefs.FileName);

    /// <summary>
    /// Dropping the state in memory is what makes a later read prove that Save wrote the value.
    /// Values set after the last Save would be lost here.
    /// </summary>
    private static void Reload() => Prefs.Reset();

    [Fact]
    public void Values_survive_a_save_and_reload_with_their_kinds()
    {
        Prefs.SetInt("sum_count_", 42);
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetString("signInDateTime", "2026-12-30 08:00:00");
        Prefs.SetString("gone", "x");
        Prefs.DeleteKey("gone");
        Prefs.Save();
        Reload();

        Assert.Equal(42, Prefs.GetInt("sum_count_"));
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));
        Assert.Equal("2026-12-30 08:00:00", Prefs.GetString("signInDateTime"));
        Assert.False(Prefs.HasKey("gone"));
        Assert.Equal(-1, Prefs.GetInt("volume", -1)); // a float is not read as an int
        // Save goes through a neighbour file with this ending, which must be gone once the save is
        // complete.
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }

    [Theory]
    [InlineData("int", "float")]
    [InlineData("int", "string")]
    [InlineData("float", "int")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    [InlineData("string", "float")]
    public void A_value_read_as_another_kind_than_it_was_stored_gives_the_fallback(string stored, string read)
    {
        switch (stored)
        {
            case "int": Prefs.SetInt("k", 7); break;
            case "float": Prefs.SetFloat("k", 7f); break;
            default: Prefs.SetString("k", "7"); break;
        }
        // Both before and after the store went through the file.
        for (int pass = 0; pass < 2; pass++)
        {
            switch (read)
            {
                case "int": Assert.Equal(-1, Prefs.GetInt("k", -1)); break;
                case "float": Assert.Equal(-1f, Prefs.GetFloat("k", -1f)); break;
                default: Assert.Equal("none", Prefs.GetString("k", "none")); break;
            }
            Prefs.Save();
            Reload();
        }
        // Reading with the wrong kind must not remove or convert the entry, so the key is still
        // there after two saves and reloads.
        Assert.True(Prefs.HasKey("k"));
    }

    /// <summary>
    /// An entry has to be an object that names its kind. The cases break this at different levels:
    /// text that is no JSON, a root that is no object, a bare number, a value of the wrong type, an
    /// unknown kind, a key given twice, a number beyond int, and null.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"k\": 5}")]
    [InlineData("{\"k\": {\"int\": \"text\"}}")]
    [InlineData("{\"k\": {\"colour\": 1}}")]
    [InlineData("{\"k\": {\"int\": 1}, \"k\": {\"int\": 2}}")]
    [InlineData("{\"k\": {\"int\": 1e400}}")]
    [InlineData("{\"k\": {\"float\": null}}")]
    public void A_corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsFile, content);
        // Capture starts before the reload, because the error is logged while the bad file is
        // being read.
        using var log = Log.Capture();
        Reload();

        Assert.False(Prefs.HasKey("k"));
        Assert.True(log.Contains("unreadable", LogLevel.Error));
        var kept = Directory.GetFiles(host.DataFolder, Prefs.FileName + ".bad-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));

        Prefs.SetInt("k", 1);
        Prefs.Save();
        Reload();
        Assert.Equal(1, Prefs.GetInt("k"));
    }

    [Fact]
    public void Floats_that_are_not_finite_save_and_read_back_and_the_other_values_stay()
    {
        // JSON has no number for NaN or infinity, so these need a form of their own in the file.
        // If saving them failed, the int stored beside them would be lost too.
        Prefs.SetFloat("ratio", float.NaN);
        Prefs.SetFloat("far", float.PositiveInfinity);
        Prefs.SetInt("coins", 7);
        Prefs.Save();
        Reload();

        Assert.True(float.IsNaN(Prefs.GetFloat("ratio")));
        Assert.Equal(float.PositiveInfinity, Prefs.GetFloat("far"));
        Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_leftover_temp_file_is_written_over()
    {
        File.WriteAllText(PrefsFile + ".tmp", "half a write");
        Prefs.SetInt("k", 3);
        Prefs.Save();
        Reload();
        Assert.Equal(3, Prefs.GetInt("k"));
        Assert.False(File.Exists(PrefsFile + ".tmp"));
    }
}
