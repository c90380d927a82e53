using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>Brings a built hero to life: its animator, and footsteps that puff dust and patter as it runs.</summary>
public static class HeroRig
{
    private const float StepVolume = 0.3f;
    private const float PitchSpread = 0.08f;

    private static StateMachine? _machine;

    static HeroRig() => Statics.OnReset(() => _machine = null);

    /// <summary>The machine every hero shares.</summary>
    public static StateMachine Machine => _machine ??= HeroMachine.Build();

    /// <summary>
    /// Adds the animator, the dust and the footfalls to a tree made by <see cref="Hero.Build"/>, and returns the
    /// animator; drive it with the names in <see cref="HeroMotion"/>.
    /// </summary>
    public static Animator Attach(SceneObject hero)
    {
        hero.Add(new FigureRenderer());
        var animator = hero.Add(new Animator { Machine = Machine });
        hero.Add(new Footsteps
        {
            Dust = StepDust.Build(hero),
            LegL = Part(hero, "LegL"),
            LegR = Part(hero, "LegR"),
            Animator = animator,
        });
        DizzyStars.Attach(hero);
        hero.Add(new CharacterAudioEmitter
        {
            Source = hero.AddChild("Steps").Add(new SoundSource { Volume = StepVolume }),
            Feedback = new StepFeedback
            {
                StepSfx = StepSound.Clip,
                MinPitch = 1 - PitchSpread,
                MaxPitch = 1 + PitchSpread,
                StepHapticType = StepFeedback.HapticType.HumanoidStep,
            },
        });
        return animator;
    }

    private static Transform Part(SceneObject hero, string name) =>
        (hero.FindNamed(name) ?? throw new ArgumentException($"{hero} has no part '{name}'.")).Transform;
}
