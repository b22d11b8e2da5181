/*
 * Builds the tutorial robot from simple shapes and keeps the result. The first Build runs Make and
 * stores the body in a static field; later calls return that same instance until Reset clears the
 * field.
 */
using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>The tutorial's mascot: a round little mechanic robot with a cap, glowing eyes and a spanner.</summary>
internal static class GuideMascot
{
    private static CarBody? built;

    public static CarBody Build() => built ??= Make();

    /// <summary>
    /// Only forgets the cached body; one already handed out is left as it is.
    /// </summary>
    internal static void Reset() => built = null;

    private static CarBody Make()
    {
        var orange = new Color(0.98f, 0.55f, 0.16f);
        var blue = new Color(0.2f, 0.42f, 0.86f);
        var dark = new Color(0.12f, 0.13f, 0.17f);
        var steel = new Color(0.78f, 0.8f, 0.86f);
        var eye = new Color(0.4f, 0.95f, 1f);
        var m = new CarMesh();
        var ball = Primitives.Sphere(1f, 12, 8);

        m.Cylinder(new Vector3(0f, 0.18f, 0f), Vector3.UnitY, 0.55f, 0.36f, 12, dark);
        // Scale comes before translation because System.Numerics applies the left matrix first.
        // Swapped, the height of 1.2 would be scaled too and end at 1.08.
        m.Add(ball, Matrix4x4.CreateScale(0.95f, 0.9f, 0.9f) * Matrix4x4.CreateTranslation(0f, 1.2f, 0f), orange);
        m.Box(new Vector3(0f, 1.35f, 0.62f), new Vector3(1.2f, 0.42f, 0.45f), dark);
        foreach (float x in (ReadOnlySpan<float>)[-0.26f, 0.26f])
            m.Box(new Vector3(x, 1.37f, 0.86f), new Vector3(0.2f, 0.14f, 0.04f), eye, glows: true);
        m.Box(new Vector3(0f, 0.98f, 0.83f), new Vector3(0.36f, 0.06f, 0.04f), dark);
        m.Cylinder(new Vector3(0f, 2.02f, 0f), Vector3.UnitY, 0.6f, 0.28f, 14, blue);
        m.Box(new Vector3(0f, 1.92f, 0.62f), new Vector3(0.9f, 0.06f, 0.5f), blue);
        m.Cylinder(new Vector3(0.25f, 2.4f, -0.1f), Vector3.UnitY, 0.03f, 0.5f, 6, steel);
        // The rod below ends at 2.4 + 0.25 = 2.65, so a ball centred at 2.68 covers its tip.
        m.Add(ball, Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(0.25f, 2.68f, -0.1f), new Color(1f, 0.3f, 0.3f), glows: true);
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            m.Cylinder(new Vector3(s * 1.05f, 1.05f, 0.1f), Vector3.UnitX, 0.13f, 0.45f, 8, steel);
            m.Add(ball, Matrix4x4.CreateScale(0.2f) * Matrix4x4.CreateTranslation(s * 1.32f, 1.05f, 0.12f), dark);
        }
        // The spanner in the right hand.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
        m.Box(new Vector3(1.45f, 1.45f, 0.14f), new Vector3(0.1f, 0.85f, 0.06f), steel, rotation: tilt);
        // The head sits where the tilted handle ends: half its length, 0.425, turned by 0.35
        // radians from (1.45, 1.45) reaches about (1.30, 1.85).
        m.Box(new Vector3(1.3f, 1.85f, 0.14f), new Vector3(0.3f, 0.14f, 0.08f), steel, rotation: tilt);

        return new CarBody(m.ToMesh("GuideMonster")!, m.Bounds);
    }
}
