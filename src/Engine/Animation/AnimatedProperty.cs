namespace Engine.Animation;

/// <summary>What a curve of a clip drives on its target: local position, rotation (Euler degrees), scale, or colour.</summary>
/// <remarks>Colour drives the target's renderer material (its own copy) or its UI graphic.</remarks>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    ColorR, ColorG, ColorB, ColorA,
}
