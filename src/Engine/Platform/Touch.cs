using System.Numerics;

namespace Engine.Platform;

/// <summary>One finger on the screen; on the desktop the mouse is the only finger.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
