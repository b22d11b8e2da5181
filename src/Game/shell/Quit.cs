namespace MergeGarage.Shell;

/// <summary>Lets the back button (Esc on the desktop) leave the application once the component has started.</summary>
public sealed class Quit : Behaviour
{
    private bool backButtonLeavesApp;

    protected override void Start() => backButtonLeavesApp = true;

    protected override void Update()
    {
        if (backButtonLeavesApp && Input.GetKeyDown(KeyCode.Escape)) doquit();
    }

    /// <summary>Quits the application through the normal quit path.</summary>
    public void doquit() => Application.Quit();
}
