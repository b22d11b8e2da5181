using System.Collections;
using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// An on/off switch button: a click flips it and slides the slider of its first child to the new end in about
/// 0.1 s, then shows the handle sprite of the new state. Clicks while it moves are ignored.
/// </summary>
/// <remarks>A switch switched off mid-move takes its end state at once, so its button is never left disabled.</remarks>
public sealed class UISwitch : Behaviour
{
    /// <summary>Slider value per second while it moves.</summary>
    public const float Speed = 10f;

    public Image? switchHandle;
    public Sprite? switchOn;
    public Sprite? switchOff;
    public bool isOn;

    private Button? _button;
    private Slider? _slider;
    private Coroutine? moving;
    private Action? onClick;

    protected override void Start()
    {
        _button = GetComponent<Button>();
        onClick ??= OnClick;
        _button?.OnClick.AddListener(onClick);
        _slider = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Slider>() : null;
    }

    /// <summary>True while the slider moves to its end.</summary>
    public bool IsMoving => moving != null;

    private void OnClick()
    {
        isOn = !isOn;
        if (_button != null) _button.Enabled = false;
        moving = StartCoroutine(Move());
    }

    private IEnumerator Move()
    {
        float end = isOn ? 1f : 0f;
        while (_slider != null && _slider.Value != end)
        {
            _slider.Value += (isOn ? 1f : -1f) * Speed * Time.DeltaTime;
            yield return null;
        }
        if (switchHandle != null) switchHandle.Sprite = isOn ? switchOn : switchOff;
        yield return WaitForEndOfFrame.Instance;
        if (_button != null) _button.Enabled = true;
        moving = null;
    }

    protected override void OnDisable()
    {
        if (moving == null) return;
        moving.Stop();
        moving = null;
        if (_slider != null) _slider.Value = isOn ? 1f : 0f;
        if (switchHandle != null) switchHandle.Sprite = isOn ? switchOn : switchOff;
        if (_button != null) _button.Enabled = true;
    }
}
