using System.Collections;

namespace Engine.Timing;

/// <summary>A routine running on a behaviour; yield a wait object to pause it.</summary>
public sealed class Coroutine : IYieldInstruction
{
    internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Instruction }

    internal readonly Stack<IEnumerator> Stack = new(2);
    internal WaitKind Kind;
    internal double WaitFrom;
    internal float WaitSeconds;
    internal int ResumeFrame;
    internal IYieldInstruction? Instruction;

    internal Coroutine(Behaviour host, IEnumerator routine)
    {
        Host = host;
        Stack.Push(routine);
    }

    /// <summary>The behaviour the routine lives on; it dies with that behaviour's object.</summary>
    public Behaviour Host { get; }

    public bool IsRunning { get; internal set; } = true;

    bool IYieldInstruction.KeepWaiting => IsRunning;

    /// <summary>Stops the routine; it will not resume.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Stack.Clear();
    }
}
