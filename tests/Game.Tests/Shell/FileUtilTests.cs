/*
 * Exercises the FileUtil helpers on real files under the host's data folder. WriteFile prepares
 * the inputs, and File and Directory mostly check the results, independently of the helpers. The
 * helpers differ in how they meet failure: DeleteDir ignores a missing folder, ReadFile returns
 * null, MD5File throws, and WriteFile logs an error.
 */
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class FileUtilTests
{
    [Fact]
    public void CopyDir_skips_dot_and_tilde_files_and_replaces_existing_targets()
    {
        using var host = GameTestHost.Create();
        var from = Path.Combine(host.DataFolder, "from");
        var to = Path.Combine(host.DataFolder, "to");
        // The source folder does not exist yet, so WriteFile must create the missing folders on
        // the path, as it does for "sub" below.
        FileUtil.WriteFile(Path.Combine(from, "a.txt"), "new");
        FileUtil.WriteFile(Path.Combine(from, ".hidden"), "x");
        FileUtil.WriteFile(Path.Combine(from, "~lock"), "x");
        FileUtil.WriteFile(Path.Combine(from, "sub", "b.txt"), "b");
        // The old text differs from the source's, so a copy that skipped existing files would
        // show.
        FileUtil.WriteFile(Path.Combine(to, "a.txt"), "old");

        FileUtil.CopyDir(from, to);
        Assert.Equal("new", File.ReadAllText(Path.Combine(to, "a.txt")));
        Assert.Equal("b", File.ReadAllText(Path.Combine(to, "sub", "b.txt")));
        Assert.False(File.Exists(Path.Combine(to, ".hidden")));
        Assert.False(File.Exists(Path.Combine(to, "~lock")));
    }

    [Fact]
    public void DeleteDir_takes_the_whole_tree_and_ignores_a_missing_folder()
    {
        using var host = GameTestHost.Create();
        var dir = Path.Combine(host.DataFolder, "dir");
        FileUtil.WriteFile(Path.Combine(dir, "x.meta"), "m");
        FileUtil.WriteFile(Path.Combine(dir, "deep", "y.txt"), "y");
        FileUtil.DeleteDir(dir);
        Assert.False(Directory.Exists(dir));
        // The folder is already gone here; returning without an exception is the whole check.
        FileUtil.DeleteDir(dir);
        FileUtil.CreateDir(Path.Combine(dir, "a", "b"), true);
        Assert.True(Directory.Exists(Path.Combine(dir, "a", "b")));
    }

    [Fact]
    public void Digests_are_upper_case_hex_and_an_unreadable_file_fails_with_the_reason()
    {
        using var host = GameTestHost.Create();
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", FileUtil.MD5("abc"u8.ToArray()));
        var file = Path.Combine(host.DataFolder, "abc.txt");
        FileUtil.WriteFile(file, "abc");
        // The same digest as for the bytes in memory means that WriteFile stores just the three
        // letters: a byte order mark would change it.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", FileUtil.MD5File(file));
        // Throws wants exactly IOException, so a FileNotFoundException passed through from the
        // read would fail the test, although it derives from it.
        var e = Assert.Throws<IOException>(() => FileUtil.MD5File(Path.Combine(host.DataFolder, "none")));
        Assert.StartsWith("MD5File() fail,error:", e.Message);
        Assert.Null(FileUtil.ReadFile(Path.Combine(host.DataFolder, "none")));
        Assert.Equal("abc"u8.ToArray(), FileUtil.ReadFile(file));
    }

    [Fact]
    public void A_failed_write_goes_to_the_debug_console_log()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var blocker = Path.Combine(host.DataFolder, "file");
        FileUtil.WriteFile(blocker, "x");
        // WriteFile must return normally for the next check to be reached, so the caller learns of
        // the failure from the log, not from an exception.
        FileUtil.WriteFile(Path.Combine(blocker, "inside.txt"), "y"); // a file stands where the folder should be
        Assert.Contains(log.Entries, e => e.Channel == LogChannel.Console && e.Level == LogLevel.Error && e.Message.StartsWith("WriteFile", StringComparison.Ordinal));
    }
}
