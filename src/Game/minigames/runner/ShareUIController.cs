namespace MergeGarage.Minigames.Runner;

/// <summary>The share panel's button: sharing needs a phone's share sheet, so on the desktop it only says so.</summary>
public sealed class ShareUIController : Behaviour
{
    public void ShareScreenshot() => Log.Info("Share: there is no share sheet on the desktop; nothing is shared.");
}
