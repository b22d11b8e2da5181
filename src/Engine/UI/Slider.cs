namespace Engine.UI;

/// <summary>A bar whose value runs from 0 to 1.</summary>
public class Slider : Behaviour
{
    private float value;

    public float Value
    {
        get => value;
        set => this.value = Math.Clamp(value, 0f, 1f);
    }
}
