using System.Runtime.CompilerServices;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The animation of a building's moving pieces, which stand still until the building works. A mine holds its
/// "Work" bool while it digs; a workshop sets "StartWork" when a batch goes in, which runs the machinery round and
/// round, and "Process" as the product comes out, when it hurries through one last round and stops.
/// </summary>
public static class BuildingMachinery
{
    public const string Idle = "Idle";

    /// <summary>The state of a mine that digs, for as long as its bool holds.</summary>
    public const string Digging = "Digging";

    /// <summary>The state of a workshop's batch, from its start until the product comes out.</summary>
    public const string Working = "Working";

    /// <summary>The closing round of a workshop's batch.</summary>
    public const string Finishing = "Finishing";

    /// <summary>Seconds of one round of the machinery at work.</summary>
    public const float RoundSeconds = 2;

    /// <summary>Seconds of the closing round, as long as a workshop shows its product coming out.</summary>
    public const float FinishSeconds = 1;

    private const float StartFade = 0.25f;
    private const float StopFade = 0.4f;

    // Made once for each building, on first use, and shared by all its animators; keyed by the model itself.
    private static readonly ConditionalWeakTable<BuildingModel, StateMachine> Machines = [];

    /// <summary>
    /// An animator on a built building that runs its machinery, or none for a building with no moving pieces.
    /// </summary>
    public static Animator? AddTo(SceneObject building, BuildingModel model) =>
        MachineOf(model) is { } machine ? building.Add(new Animator { Machine = machine }) : null;

    /// <summary>The state machine that a building's animators share; none when nothing of it moves.</summary>
    public static StateMachine? MachineOf(BuildingModel model) =>
        model.Motions.Count == 0 ? null : Machines.GetValue(model, Build);

    /// <summary>One round of every moving piece, looping or played once.</summary>
    public static Clip Round(BuildingModel model, string name, float seconds, bool looping)
    {
        var clip = new ClipBuilder(name, seconds, looping);
        foreach (var motion in model.Motions)
        {
            var piece = model.Piece(motion.Piece);
            var rest = piece.Spindle ?? throw new InvalidOperationException(
                $"{model.Name}'s piece '{piece.Name}' moves but has no spindle.");
            clip.Bone(piece.MovingPath).Interpolate(Interpolation.Linear);
            var keys = motion.KeysPerCycle * Math.Max(motion.Cycles, 1);
            for (var key = 0; key <= keys; key++)
            {
                var round = (float)key / keys;
                var (position, rotation, scale) = motion.PoseAt(round, rest);
                clip.Position(round * seconds, position).Rotation(round * seconds, rotation)
                    .Scale(round * seconds, scale);
            }
        }

        return clip.Build();
    }

    private static StateMachine Build(BuildingModel model)
    {
        var machine = new StateMachine()
            .Bool(ResourceMine.WorkParameter)
            .Trigger(ResourceProcessingFactory.StartWorkTrigger)
            .Trigger(ResourceProcessingFactory.ProcessTrigger);
        var work = Round(model, $"{model.Name} working", RoundSeconds, looping: true);
        var idle = machine.Base.State(Idle);
        var digging = machine.Base.State(Digging, work);
        var working = machine.Base.State(Working, work);
        var finishing = machine.Base.State(Finishing,
            Round(model, $"{model.Name} finishing", FinishSeconds, looping: false));
        idle.To(digging).WhenTrue(ResourceMine.WorkParameter).Fading(StartFade);
        digging.To(idle).WhenFalse(ResourceMine.WorkParameter).Fading(StopFade);
        machine.Base.FromAny(working).OnTrigger(ResourceProcessingFactory.StartWorkTrigger).Fading(StartFade);
        machine.Base.FromAny(finishing).OnTrigger(ResourceProcessingFactory.ProcessTrigger).Fading(StartFade);
        finishing.To(idle).Fading(StopFade);
        return machine;
    }
}
