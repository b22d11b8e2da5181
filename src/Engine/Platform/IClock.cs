namespace Engine.Platform;

/// <summary>Where the local date and time come from; tests set their own.</summary>
public interface IClock
{
    DateTime Now { get; }
}
