namespace Engine.Timing;

/// <summary>A custom wait: the routine resumes on the first frame this reports false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}
