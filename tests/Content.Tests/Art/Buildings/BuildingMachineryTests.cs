/*
 * Drives the moving parts and chimney smoke of buildings through a headless host, and checks that
 * they stir only during work. SetDown builds a model inside a loaded stage and returns the
 * building with its animator and smoke, either of which may be null. The tests then set animator
 * parameters or triggers, step the host and compare spindles' local poses with ones taken earlier.
 * Poses are compared through IsNear, so small differences pass.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Tests.Art.Buildings;

public sealed class BuildingMachineryTests
{
    private const float Near = 0.002f;

    public static TheoryData<string> WorkingNames =>
    [
        .. BuildingModels.All.Where(model => model.Motions.Count > 0 || model.Chimneys.Count > 0)
            .Select(model => model.Name),
    ];

    private static BuildingModel Named(string name) => BuildingModels.All.Single(model => model.Name == name);

    [Theory]
    [MemberData(nameof(WorkingNames))]
    public void A_building_moves_its_machinery_and_smokes_only_while_it_works(string name)
    {
        using var host = new HeadlessHost();
        var model = Named(name);
        var (building, animator, smoke) = SetDown(host, model);
        var parts = model.Motions.Select(motion => Part(building, model, motion.Piece)).ToList();
        var rest = parts.Select(Pose).ToList();

        host.Run(1);
        Assert.All(parts.Zip(rest), pair => AssertNear(pair.Second, Pose(pair.First)));
        Assert.All(Emitters(smoke), emitter => Assert.Equal(0, emitter.ParticleCount));

        animator?.SetBool(ResourceMine.WorkParameter, true);
        smoke?.Play();
        // A flag once set stays set, because a piece may swing back through its resting pose and a
        // single look at the end of the round could miss its movement.
        var moved = new bool[parts.Count];
        for (var frame = 0; frame < BuildingMachinery.RoundSeconds * Clock.StepsPerSecond; frame++)
        {
            host.Step();
            for (var part = 0; part < parts.Count; part++)
            {
                moved[part] |= !IsNear(rest[part], Pose(parts[part]));
            }
        }

        Assert.All(moved.Select((hasMoved, part) => (hasMoved, model.Motions[part].Piece)),
            pair => Assert.True(pair.hasMoved, $"{pair.Piece} stood still."));
        Assert.All(Emitters(smoke), emitter => Assert.True(emitter.ParticleCount > 0));
        Assert.True(Emitters(smoke).All(emitter => emitter.Transform.Position.Y > 1), "Smoke rises from the ground.");

        animator?.SetBool(ResourceMine.WorkParameter, false);
        smoke?.Stop();
        // Three seconds are allowed for the pieces to come back to rest and for the particle
        // counts to fall to zero; a slower return would fail the checks below.
        host.Run(3);
        Assert.All(parts.Zip(rest), pair => AssertNear(pair.Second, Pose(pair.First)));
        Assert.All(Emitters(smoke), emitter => Assert.Equal(0, emitter.ParticleCount));
        // Every clip found the pieces it moves.
        Assert.DoesNotContain(host.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_workshop_batch_runs_the_machinery_until_the_product_comes_out_and_then_it_stops()
    {
        using var host = new HeadlessHost();
        var (building, animator, _) = SetDown(host, Sawmill.Model);
        var blade = Part(building, Sawmill.Model, Sawmill.Model.Motions[0].Piece);
        Assert.NotNull(animator);

        animator.SetTrigger(ResourceProcessingFactory.StartWorkTrigger);
        // One and a half rounds carry the check past the end of the first, so Working has to last
        // until the second trigger and not merely for one round.
        host.Run(BuildingMachinery.RoundSeconds * 1.5f);
        Assert.True(animator.CurrentState().IsNamed(BuildingMachinery.Working));

        animator.SetTrigger(ResourceProcessingFactory.ProcessTrigger);
        host.Run(0.5f);
        Assert.True(animator.CurrentState().IsNamed(BuildingMachinery.Finishing));

        host.Run(BuildingMachinery.FinishSeconds + 0.5f);
        Assert.True(animator.CurrentState().IsNamed(BuildingMachinery.Idle));
        // Where the blade stops is left open, so its pose is taken afresh once Idle is reached and
        // compared a second later.
        var still = Pose(blade);
        host.Run(1);
        AssertNear(still, Pose(blade));
    }

    [Fact]
    public void A_building_with_nothing_that_moves_gets_no_animator_and_no_smoke()
    {
        using var host = new HeadlessHost();
        var booth = Booth.Model.Build();

        Assert.Null(BuildingMachinery.AddTo(booth, Booth.Model));
        Assert.Null(BuildingSmoke.AddTo(booth, Booth.Model));
        Assert.Empty(booth.FindAllBelow<Animator>(includeInactive: true));
    }

    /// <summary>
    /// The building is made in the stage's own callback, so made stays null until the load has run.
    /// RunUntil steps the host to that point, and only then may the value be read.
    /// </summary>
    private static (SceneObject Building, Animator? Animator, PlumoTools.Vfx? Smoke) SetDown(HeadlessHost host,
        BuildingModel model)
    {
        (SceneObject, Animator?, PlumoTools.Vfx?)? made = null;
        Stage.Register("Plot", scene =>
        {
            var building = model.AddTo(scene, new Vector3(3, 0, -2), yaw: 180);
            made = (building, BuildingMachinery.AddTo(building, model), BuildingSmoke.AddTo(building, model));
        });
        Stage.Load("Plot");
        host.RunUntil(() => Stage.ActiveScene.Name == "Plot");
        return made!.Value;
    }

    /// <summary>
    /// One constant names the spindle whatever the piece, so the search starts from the named piece
    /// and not from the building.
    /// </summary>
    private static Transform Part(SceneObject building, BuildingModel model, string piece) =>
        building.FindNamed(piece)!.FindNamed(BuildingPiece.SpindleName)!.Transform;

    private static List<ParticleEmitter> Emitters(PlumoTools.Vfx? smoke) =>
        smoke is null ? [] : smoke.SceneObject.FindAllBelow<ParticleEmitter>();

    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) Pose(Transform part) =>
        (part.LocalPosition, part.LocalRotation, part.LocalScale);

    /// <summary>
    /// A quaternion and its negative are the same turn, hence the absolute value. With unit
    /// quaternions the dot product is the cosine of half the angle between them, so a limit of
    /// 0.998 allows about 7 degrees.
    /// </summary>
    private static bool IsNear((Vector3 Position, Quaternion Rotation, Vector3 Scale) expected,
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) actual) =>
        Vector3.Distance(expected.Position, actual.Position) < Near
        && Vector3.Distance(expected.Scale, actual.Scale) < Near
        && MathF.Abs(Quaternion.Dot(expected.Rotation, actual.Rotation)) > 1 - Near;

    private static void AssertNear((Vector3 Position, Quaternion Rotation, Vector3 Scale) expected,
        (Vector3 Position, Quaternion Rotation, Vector3 Scale) actual) =>
        Assert.True(IsNear(expected, actual), $"Expected {expected}, found {actual}.");
}
