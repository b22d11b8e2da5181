namespace Engine.Particles;

/// <summary>Where live particles are kept: moving with the emitter, or left behind in the world.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
