namespace Engine.Animation;

/// <summary>A move from one state (or from any state) to another when all conditions hold.</summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The source state; null for any state.</summary>
    public string? From { get; }

    public string To { get; }

    public List<AnimatorCondition> Conditions { get; } = new();

    /// <summary>Cross-fade time in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>Wait until the source state has played <see cref="ExitTime"/> (normalised) before leaving.</summary>
    public bool HasExitTime { get; set; }

    public float ExitTime { get; set; } = 1f;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }
}
