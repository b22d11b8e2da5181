namespace MergeGarage.Ads;

/// <summary>A banner view of the first network, anchored at the bottom of the screen.</summary>
public interface IAdMobBanner
{
    event Action? Loaded;

    /// <summary>The load failed; the error text.</summary>
    event Action<string>? LoadFailed;

    void Load();

    /// <summary>Shows the view (a view that has not loaded shows nothing).</summary>
    void Show();

    void Hide();

    void Destroy();
}
