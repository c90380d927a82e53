/*
 * Measures the simulation of particle emitters and trails, without drawing them. The host steps
 * the stage until the emitters have filled up; after that Run calls Simulate on each trail and
 * emitter itself, at a fixed sixtieth of a second, so the rest of a host frame stays out of the
 * figures. Chip builds the mesh that half the emitters share, with Normal supplying its face
 * directions.
 */
using System.Diagnostics;
using Quillmoor.Engine;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Workbench.Benches;

/// <summary>The cost of a busy screen of effects: dust, chips of debris and the trails of swung tools.</summary>
internal sealed class ParticleBench : IBench
{
    private const int Emitters = 20;
    private const int Trails = 10;
    private const int WarmFrames = 120;
    private const int Frames = 600;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Stage.Lasting.Add(new Camera()).Transform.Angles = new Vector3(52, 0, 0);
        var chip = Chip();
        // At 100 a second and lives of 0.8 to 1.2 seconds, an emitter holds about 100 particles,
        // within its cap of 120. ToList matters: a lazy query would add new emitters to the stage
        // each time it was enumerated.
        var emitters = Enumerable.Range(0, Emitters).Select(i => Stage.Lasting.Add(new ParticleEmitter
        {
            RatePerSecond = 100,
            Lifetime = new FloatRange(0.8f, 1.2f),
            MaxParticles = 120,
            Gravity = 9.8f,
            Drag = 0.5f,
            Spin = new FloatRange(-90, 90),
            ColorOverLife = Gradient.FadeOut(),
            SizeOverLife = LifeCurve.Line(from: 1, to: 0),
            ParticleMesh = i % 2 == 0 ? chip : null,
        })).ToList();
        var trails = Enumerable.Range(0, Trails).Select(_ => Stage.Lasting.Add(new Trail())).ToList();
        // 120 frames outlast the longest life of 1.2 seconds at 60 frames a second, so births and
        // deaths have balanced before timing starts.
        host.Step(WarmFrames);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            var (sin, cos) = MathF.SinCos(frame * 0.1f);
            foreach (var trail in trails)
            {
                // Moved before it is simulated, so each step sees a new place. The circle has
                // radius 2 at height 2, and 0.1 radians a frame makes a lap in about 63 frames.
                trail.Transform.Position = new Vector3(cos, 1, sin) * 2;
                trail.Simulate(1 / 60f);
            }

            foreach (var emitter in emitters)
            {
                emitter.Simulate(1 / 60f);
            }
        }

        var perFrame = watch.Elapsed.TotalMicroseconds / Frames;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        // Counted after the loop and made part of the metric's name, so a change in the number of
        // living particles changes the name too.
        var particles = emitters.Sum(emitter => emitter.ParticleCount);
        return [($"particles.{particles}_particles_{Trails}_trails_us_per_frame", $"{perFrame:F0}"),
            ("particles.bytes_per_frame", $"{bytes}")];
    }

    /// <summary>A little tetrahedron, as a chip of wood or stone.</summary>
    private static Mesh Chip()
    {
        Vector3[] corners = [new(0, 1, 0), new(-0.9f, -0.5f, -0.5f), new(0.9f, -0.5f, -0.5f), new(0, -0.5f, 1)];
        // Three corner numbers for each of four triangles. Positions repeat corners per triangle,
        // giving 12 vertices instead of 4, so that each face can have its own flat normal.
        int[] faces = [0, 2, 1, 0, 3, 2, 0, 1, 3, 1, 2, 3];
        var mesh = new Mesh("Chip")
        {
            Positions = [.. faces.Select(corner => corners[corner])],
            Normals = [.. faces.Select((_, i) => Normal(corners, faces, i / 3))],
            Colors = [.. faces.Select(_ => new Color32(200, 160, 110))],
            Indices = [.. Enumerable.Range(0, faces.Length)],
        };
        mesh.Changed();
        return mesh;
    }

    private static Vector3 Normal(Vector3[] corners, int[] faces, int face)
    {
        // The order of a face's corners decides which way its normal points. The last face, 1, 2,
        // 3, gives (0, -1, 0), straight out of the base; swapping two corners would turn it
        // inward.
        var (a, b, c) = (corners[faces[3 * face]], corners[faces[3 * face + 1]], corners[faces[3 * face + 2]]);
        return Vector3.Normalize(Vector3.Cross(b - a, c - a));
    }
}
