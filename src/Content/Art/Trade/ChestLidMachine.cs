using Quillmoor.Engine.Animation;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Art.Trade;

/// <summary>
/// The chest's lid: it swings up on its hinge when the chest opens and drops shut when it closes. The lid is set on
/// a hinge at the back edge of the chest's top, so that it turns there rather than about its own middle.
/// </summary>
public static class ChestLidMachine
{
    public const string HingeName = "Lid hinge";

    /// <summary>How far the lid swings back, in degrees.</summary>
    public const float OpenAngle = -105;

    private const float SwingTime = 0.35f;
    private const float Fade = 0.05f;

    private static StateMachine? _machine;

    static ChestLidMachine() => Statics.OnReset(() => _machine = null);

    /// <summary>Hangs the stand's lid on its hinge and gives the stand the animator that swings it.</summary>
    public static Animator Rig(SceneObject stand, SceneObject building)
    {
        var lid = building.FindNamed("lid")!;
        var hinge = building.AddChild(HingeName, ChestStand.Hinge);
        lid.Transform.SetParent(hinge.Transform);
        return stand.Add(new Animator { Machine = _machine ??= Build($"{building.Name}/{HingeName}") });
    }

    private static StateMachine Build(string hingePath)
    {
        var machine = new StateMachine()
            .Trigger(PlayerContainer.OpenValue)
            .Trigger(PlayerContainer.CloseValue)
            .Float(PlayerContainer.FillingValue);
        var shut = machine.Base.State("Shut", Swing("Shut", 0, 0));
        var open = machine.Base.State("Open", Swing("Open", 0, OpenAngle));
        var close = machine.Base.State("Close", Swing("Close", OpenAngle, 0));
        machine.Base.DefaultState = shut;
        machine.Base.FromAny(open).OnTrigger(PlayerContainer.OpenValue).Fading(Fade);
        machine.Base.FromAny(close).OnTrigger(PlayerContainer.CloseValue).Fading(Fade);
        return machine;

        Clip Swing(string name, float from, float to) => new ClipBuilder(name, SwingTime, looping: false)
            .Bone(hingePath).Angles(0, new Vector3(from, 0, 0)).Angles(SwingTime, new Vector3(to, 0, 0))
            .Build();
    }
}
