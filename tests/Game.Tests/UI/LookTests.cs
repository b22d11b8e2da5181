using Engine.UI;
using Engine.UI.Kit;

namespace Game.Tests.UI;

/// <summary>The game hands its look to the engine's widget kit at start-up, so what a template leaves unsaid is in the game's look.</summary>
public class LookTests
{
    [Fact]
    public void Text_labels_and_canvases_a_template_leaves_unstyled_take_the_game_s_ink_sizes_and_reference()
    {
        using var host = GameTestHost.Create();
        var canvas = Ui.Canvas().Child("note", n => n.Text("note")).Child("btn", b => b.Button(Look.Primary, "Go"));

        var note = canvas.Rect.Find("note")!.GetComponent<Text>()!;
        var label = canvas.Rect.Find("btn/Label")!.GetComponent<Text>()!;
        Assert.Equal((Palette.Ink, TypeSize.Body), (note.Color, note.FontSize));
        Assert.Equal((Palette.Label, TypeSize.Button), (label.Color, label.FontSize));
        Assert.Equal(Look.Reference, canvas.Get<CanvasScaler>().ReferenceResolution);
    }
}
