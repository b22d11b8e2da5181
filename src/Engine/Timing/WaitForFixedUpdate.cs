namespace Engine.Timing;

/// <summary>Resumes on the next fixed step's frame; kept for routines that pace themselves on physics.</summary>
public sealed class WaitForFixedUpdate;
