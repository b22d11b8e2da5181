/*
 * Checks how `Util` turns a key, a language and optional format arguments into text. The tests
 * replace the lookup delegates in `TestDoors` with a one-row table after creating the host, so the
 * expected strings depend on that row and the chosen language.
 */
using MergeGarage;
using Game;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class TranslationTests
{
    private static void UseTable() =>
        TestDoors.Translation = key => key == "versions" ? new TranslationDesc { key = key, chinese = "版本 {0}", english = "Version {0}", french = "Version FR {0}", russian = "Версия {0}" } : null;

    [Theory]
    [InlineData(SystemLanguage.English, "Version 1.2")]
    [InlineData(SystemLanguage.Chinese, "版本 1.2")]
    [InlineData(SystemLanguage.French, "Version FR 1.2")]
    [InlineData(SystemLanguage.Russian, "Версия 1.2")]
    [InlineData((SystemLanguage)99, null)]
    public void The_text_comes_from_the_column_of_the_current_language(SystemLanguage language, string? expected)
    {
        using var host = GameTestHost.Create();
        UseTable();
        TestDoors.CurLanguageType = () => language;
        // Both methods must give the same answer. Language 99 has no column, so the result is
        // null, not the text of another language.
        Assert.Equal(expected, Util.GetTransLationText("versions", ["1.2"]));
        Assert.Equal(expected, Util.GetTranslationStr("versions", ["1.2"]));
    }

    [Fact]
    public void Without_format_arguments_the_placeholders_stay()
    {
        using var host = GameTestHost.Create();
        UseTable();
        // No language is set in this test, so the English result also pins the host's starting
        // language.
        Assert.Equal("Version {0}", Util.GetTransLationText("versions"));
        Assert.Equal("Version 0.5", Util.GetTransLationText("versions", [0.5]));
    }
}
