/*
 * Checks the text helpers of `ExtendTool` and the alpha animation of `Fader` on real widgets built
 * inside a test host. The text tests write through a helper and read the widget's content back;
 * the fade test advances frames with `host.Step` and looks at the `CanvasGroup` between them.
 */
using MergeGarage;
using Game;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class WidgetTests
{
    [Theory]
    [InlineData(null, 0, "1.5k")]
    [InlineData("+", 0, "+1.5k")]
    [InlineData("+", 1, "1.5k+")]
    public void FormatCoin_puts_the_connecting_text_before_or_after_the_amount(string? connect, int forward, string expected)
    {
        using var host = GameTestHost.Create();
        var text = Ui.Root("label").Text("").Get<Text>();
        // 1500 with one decimal becomes "1.5k". A `forward` of 0 puts the connecting text in
        // front, 1 puts it behind, and null adds nothing.
        ExtendTool.FormatCoin(text, 1500m, 1, connect, forward);
        Assert.Equal(expected, text.Content);

        var input = new GameObject("field").AddComponent<InputField>();
        ExtendTool.FormatCoin(input, 1500m, 1, connect, forward);
        Assert.Equal(expected, input.Text);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("+", 0)]
    [InlineData("/s", 1)]
    public void FormatCoin_leaves_a_text_that_already_shows_the_amount_as_it_is(string? connect, int forward)
    {
        using var host = GameTestHost.Create();
        var text = Ui.Root("label").Text("").Get<Text>();
        ExtendTool.FormatCoin(text, 1_234_567m, 2, connect, forward);
        var shown = text.Content;
        // A count-up writes amounts that round to the same figure many frames running: no new text for them.
        ExtendTool.FormatCoin(text, 1_234_999m, 2, connect, forward);
        // `Assert.Same` compares references: 1,234,567 and 1,234,999 both show as 1.23m, so the
        // widget must keep the same string object. An equal but newly built string would fail.
        Assert.Same(shown, text.Content);
        // 1,240,000 changes the visible figure to 1.24m, which proves that the shortcut does not
        // hold back a real change.
        ExtendTool.FormatCoin(text, 1_240_000m, 2, connect, forward);
        Assert.Equal(forward != 0 ? "1.24m" + connect : connect + "1.24m", text.Content);
    }

    [Fact]
    public void SetText_writes_the_translation_or_the_key_itself()
    {
        using var host = GameTestHost.Create();
        TestDoors.Translation = key => key == "Settings" ? new TranslationDesc { key = key, chinese = "设置", english = "Settings {0}", french = "Réglages", russian = "Настройки" } : null;
        var text = Ui.Root("label").Text("").Get<Text>();
        ExtendTool.SetText(text, "Settings", ["!"]);
        Assert.Equal("Settings !", text.Content);
        // Language 99 has no column, so the key is written. The English row would have shown
        // "Settings {0}", which tells the two apart.
        TestDoors.CurLanguageType = () => (SystemLanguage)99;
        ExtendTool.SetText(text, "Settings");
        Assert.Equal("Settings", text.Content);
        // Back to English, so that the missing row alone causes the next fallback to the key.
        TestDoors.CurLanguageType = () => SystemLanguage.English;
        ExtendTool.SetText(text, "unknown");
        Assert.Equal("unknown", text.Content);
    }

    [Fact]
    public void FormatDistance_cuts_to_whole_metres()
    {
        using var host = GameTestHost.Create();
        var text = Ui.Root("label").Text("").Get<Text>();
        // 123.9 must give 123, where rounding would give 124.
        ExtendTool.FormatDistance(text, 123.9f, 2);
        Assert.Equal("123m", text.Content);
    }

    [Fact]
    public void Fades_move_the_alpha_over_their_duration_then_set_input_handling()
    {
        using var host = GameTestHost.Create(0.1f);
        var go = new GameObject("panel");
        var group = go.AddComponent<CanvasGroup>();
        var fader = go.AddComponent<Fader>();
        group.Alpha = 1f;
        fader.FadeOut();
        // Two steps take alpha from 1 to about 0.6, roughly 0.2 a step. The four steps that follow
        // run past the end, so exactly 0 is expected there.
        host.Step(2);
        Assert.InRange(group.Alpha, 0.55f, 0.65f);
        // Halfway through the fade the panel still blocks raycasts; the flags change by the time
        // it has ended.
        Assert.True(group.BlocksRaycasts);
        host.Step(4);
        Assert.Equal(0f, group.Alpha);
        Assert.False(group.Interactable);
        Assert.False(group.BlocksRaycasts);

        fader.FadeIn();
        host.Step(6);
        Assert.Equal(1f, group.Alpha);
        Assert.True(group.Interactable);
        Assert.True(group.BlocksRaycasts);
    }
}
