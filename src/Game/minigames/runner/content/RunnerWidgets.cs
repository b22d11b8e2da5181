using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner screens' building blocks in the game's look: buttons that press in and click, pills, and modal panels.</summary>
public static class RunnerWidgets
{
    /// <summary>A button with a label that plays the click sound, presses in, and then runs <paramref name="onClick"/>.</summary>
    public static Widget Button(Widget w, LookSprite sprite, string label, Action onClick, int size = TypeSize.Button)
    {
        w.Button(sprite).With<ButtonPress>()
            .Child("Label", l => l.Stretch(8).Text(label, size, Palette.Label, FontStyle.Bold));
        w.OnClick(Pavro.Utilities.ButtonClickSound).OnClick(onClick);
        return w;
    }

    /// <summary>An amount on a pill with its icon at the left.</summary>
    public static Widget Pill(Widget w, LookSprite icon, string textName, out Text text)
    {
        Text? found = null;
        w.Image(Look.Pill)
            .Child("Icon", i => i.Anchor(Anchors.Left, new(36, 0), new(52, 52)).Image(icon))
            .Child(textName, t =>
            {
                t.Stretch(Anchors.BottomLeft, Anchors.TopRight).Size(new(-80, 0)).Position(new(30, 0))
                    .Text("0", TypeSize.Number, Palette.Label, FontStyle.Bold);
                found = t.Get<Text>();
            });
        text = found!;
        return w;
    }

    /// <summary>
    /// A full-screen modal: a half-black backdrop that takes the pointer, and a cream panel of <paramref name="size"/>
    /// with its heading; returns the panel for its content.
    /// </summary>
    public static Widget Modal(Widget root, string heading, Vector2 size)
    {
        root.Stretch().Image(Palette.ModalBackdrop);
        var panel = root.Add("Panel").At(Vector2.Zero, size).Image(Look.Panel);
        panel.Child("Heading", h => h.Anchor(Anchors.Top, new(0, -56), new(size.X - 48, 60)).Text(heading, TypeSize.Heading, Palette.Ink, FontStyle.Bold));
        return panel;
    }

    /// <summary>Text in the panel's body, secondary ink, wrapped.</summary>
    public static Widget Body(Widget w, string text) => w.Text(text, TypeSize.Body, Palette.InkSoft);
}
