/*
 * Checks the settings page and the rename page that opens from it, by tapping their controls and
 * reading both the page and the player data. OpenSettings launches the game and shows the page for
 * all the tests here. Settings change at the tap while their labels follow the knob's slide, so
 * the tests look both before and after the slide. The rename test also looks at the disk, which is
 * only meaningful once pending saves have finished.
 */
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The settings switches and the rename rule.</summary>
public class SettingsTests
{
    /// <summary>
    /// The 20 frames after the show let the page settle, so that taps at its controls reach them.
    /// </summary>
    private static UISettings OpenSettings(Engine.Hosting.HeadlessHost host)
    {
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UISettings>();
        host.Step(20);
        return PageMgr.Find<UISettings>()!;
    }

    [Fact]
    public void A_switch_tap_flips_its_setting_at_once_and_the_knob_shows_it_when_it_has_slid_across()
    {
        using var host = GameTestHost.Create();
        var page = OpenSettings(host);
        var knob = page.m_SoundImage!;
        Assert.Equal(UISettings.KnobOn, knob.Transform.LocalPosition.X);

        host.Click(knob.Transform.GetPath());
        Assert.False(Global.gPlayerData!.PlaySound);
        // The data has already changed here but the label has not: text and sprite switch only
        // when the knob arrives, within the 0.25 s stepped next.
        Assert.Equal("ON", page.m_SoundTxt!.Content);
        host.StepSeconds(0.25f);
        Assert.Equal(UISettings.KnobOff, knob.Transform.LocalPosition.X, 3);
        Assert.Equal("OFF", page.m_SoundTxt.Content);
        Assert.Equal(UISettings.OffSprite, knob.Sprite!.Name);

        // Two taps one frame apart catch the knob in the middle of its slide. The setting flips
        // twice and ends where it began, and the label must agree with it.
        host.Click(page.m_ShakeImage!.Transform.GetPath());
        host.Step();
        host.Click(page.m_ShakeImage.Transform.GetPath());
        host.StepSeconds(0.25f);
        Assert.True(Global.gPlayerData.IsShake);
        Assert.Equal("ON", page.m_ShakeTxt!.Content);
    }

    /// <summary>
    /// The width must lie from 4 to 12. Six é count 12 and pass, seven count 14 and fail; "a?"
    /// counts 1 + 2 = 3 and is too short, although "ab??" reaches 6. An empty name gets the same
    /// message as a short one.
    /// </summary>
    [Theory]
    [InlineData("abcd", true, "")]
    [InlineData("abcdefghijkl", true, "")]
    [InlineData("abc", false, "That name is too short")]
    [InlineData("abcdefghijklm", false, "That name is too long")]
    [InlineData("éééééé", true, "")]
    [InlineData("ééééééé", false, "That name is too long")]
    [InlineData("ab??", true, "")]
    [InlineData("a?", false, "That name is too short")]
    [InlineData("", false, "That name is too short")]
    public void A_name_counts_two_for_each_character_outside_ascii_and_each_question_mark(string name, bool accepted, string error)
    {
        using var host = GameTestHost.Create();
        var settings = OpenSettings(host);
        host.Click(settings.transform!.Find("Content/alterBtn")!.GetPath());
        host.Step(20);
        var rename = PageMgr.Find<UIRename>()!;
        rename.inputField!.Text = name;

        host.Click(rename.transform!.Find("Content/yesBtn")!.GetPath());
        host.Step(20);

        // An accepted name closes the rename page, while a rejected one keeps it open with its
        // message.
        Assert.Equal(accepted, !rename.isActive());
        // The name before any rename is "---", so a rejected name must leave both the data and the
        // settings page at that value.
        Assert.Equal(accepted ? name : "---", Global.gPlayerData!.sPlayerName);
        Assert.Equal(accepted ? name : "---", settings.m_UserNameText!.Content);
        Assert.Equal(!accepted, rename.ErrorDescText!.GameObject.ActiveSelf);
        if (!accepted) Assert.Equal(error, rename.ErrorDescText.Content);
        // Saving runs in the background, so the file check below would race with the write without
        // this wait.
        Assert.True(Tools.StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        // No save file exists until a name is accepted, which makes the file's presence proof that
        // the rename saved, and its absence proof that a rejection did not.
        Assert.Equal(accepted, File.Exists(Path.Combine(host.DataFolder, "PlayerData.data")));
    }

    [Fact]
    public void Copy_puts_the_player_id_on_the_clipboard()
    {
        using var host = GameTestHost.Create();
        var settings = OpenSettings(host);
        // The id is set after the page opened, so the copy has to use the value current at the
        // tap.
        Global.gPlayerData!.sPlayerID = "P-1234";
        host.Click(settings.transform!.Find("Content/copyBtn")!.GetPath());
        Assert.Equal("P-1234", Clipboard.GetText());
    }
}
