using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIPlayEffect": an empty layer over the screen that the celebration effect is put under.</summary>
public static class PlayEffectTemplate
{
    public const string Path = "UIPrefab/UIPlayEffect";

    public static GameObject Build() => Ui.Root("UIPlayEffect", page => page.Stretch()).GameObject;
}
