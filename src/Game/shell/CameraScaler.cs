namespace MergeGarage.Shell;

/// <summary>Scene values for fitting a camera to the screen; it has no behaviour of its own.</summary>
public sealed class CameraScaler : Behaviour
{
    public bool maintainWidth = true;
    public int adaptPosition;
    public float defaultWidth;
    public float defaultHeight;
    public Vector3 CameraPos;
}
