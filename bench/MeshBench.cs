/*
 * Times two ways of filling a tube mesh: rebuilding an existing ring while its arc changes, and
 * building a closed ring into a mesh that is reused.
 */
using Engine.Hosting;
using Engine.Rendering;

namespace Bench;

/// <summary>Rebuilding the fight's 30-sided ring mesh, as it is rebuilt every held frame.</summary>
public static class MeshBench
{
    public static bool Run()
    {
        using var host = new HeadlessHost();
        var ring = TubeGenerator.Create(1.18f, 1.54f, 0f, 30, 1, 365f, false, TubeNormals.Face, TubePivot.Bottom);
        float arc = 360f;
        void Rebuild()
        {
            // The arc runs 351, 342 and so on down to 0, then returns to 360, so the cycle repeats
            // after 41 rebuilds.
            arc = arc < 3f ? 360f : arc - 9f;
            TubeGenerator.Rebuild(ring, 1.18f, 1.54f, 0.5f, 30, 1, arc, false, TubeNormals.Face, TubePivot.Bottom);
        }

        double perRebuild = BenchRunner.Measure(Rebuild, 20000);
        var full = new Mesh();
        // The mesh is created outside the lambda, so its construction is not timed.
        double closed = BenchRunner.Measure(() => TubeGenerator.Build(full, 1.18f, 1.54f, 0.5f, 30, 1, 0f, false, TubeNormals.Face, TubePivot.Bottom), 20000);
        return BenchRunner.Report("tube rebuild (30 sides, arc closing by 9°)", perRebuild, 20e-6)
            & BenchRunner.Report("tube rebuild (30 sides, closed ring)", closed, 20e-6, $"{full.VertexCount} vertices");
    }
}
