namespace Engine.Animation;

/// <summary>A named event a clip raises when its playback passes <paramref name="Time"/> seconds.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
