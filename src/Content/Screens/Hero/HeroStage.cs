using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The hero of the hero screen: its model on a stage far below the island, dressed in what is equipped and animated
/// in real time, since game time stands still on the screen, drawn into the interface by a camera of its own.
/// </summary>
public static class HeroStage
{
    /// <summary>How far below the island the stage hangs, out of the island camera's reach.</summary>
    public const float StageDepth = -4600;

    /// <summary>The view across, in world units: the hero with a little room round it.</summary>
    public const float CameraSpan = 3.3f;

    // Turned a little towards the viewer's left, so that the face, the shield and the weapon all show.
    private const float Turn = 200;

    /// <summary>
    /// The view, stretched over its parent, with the hero in it; <paramref name="dress"/> puts on the hero what it
    /// wears, and the animator is returned for the screen's cheer.
    /// </summary>
    public static (UI3DHero View, CharacterAnimator Animator) Build(SceneObject parent,
        Action<SceneObject, CharacterAnimator>? dress = null)
    {
        var root = Kit.Node(parent, "Hero view", Kit.Fill());
        var image = root.Add(new UiImage { ReceivesPointer = false });
        var stage = root.AddChild("Stage", new Vector3(0, StageDepth, 0));
        var holder = stage.AddChild("Holder");
        var hero = Art.Hero.Build();
        holder.AddChild(hero);
        hero.Transform.LocalRotation = Quaternion.FromYaw(Turn);
        var rig = HeroRig.Attach(hero);
        rig.UnscaledTime = true;
        var animator = hero.Add(new CharacterAnimator { Animator = rig });
        dress?.Invoke(hero, animator);

        var camera = stage.AddChild("Camera", new Vector3(0, Art.Hero.Height * 0.48f, -10)).Add(new Camera
        {
            Background = Color.Clear,
            Shadows = false,
            Near = 1,
            Far = 20,
        });
        var view = root.Add(new UI3DHero
        {
            Image = image,
            Camera = camera,
            Holder = holder.Transform,
            CameraSize = CameraSpan,
        });
        return (view, animator);
    }
}
