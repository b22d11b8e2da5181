using Engine.UI;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>Lets a key (N) press the button on its object, and sets the pointer free or locks and hides it.</summary>
public sealed class NextScene : Behaviour
{
    public KeyBinding Input = new(KeyCode.N);
    public bool LockCursor;

    protected override void Start()
    {
        Cursor.LockState = LockCursor ? CursorLockMode.Locked : CursorLockMode.None;
        Cursor.Visible = !LockCursor;
    }

    protected override void Update()
    {
        if (!Input.Fired) return;
        if (GetComponent<Button>() is { } button && button.IsInteractable()) button.OnClick.Invoke();
    }
}
