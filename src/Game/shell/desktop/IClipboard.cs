namespace MergeGarage.Shell;

/// <summary>The platform's clipboard.</summary>
public interface IClipboard
{
    void CopyTextToClipboard(string text);
}
