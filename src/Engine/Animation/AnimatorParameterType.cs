namespace Engine.Animation;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that resets itself when a transition uses it.</summary>
    Trigger,
}
