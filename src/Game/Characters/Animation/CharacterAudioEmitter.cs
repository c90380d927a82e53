using Corvane.Ioc;
using Mivek.Sound;
using PlumoTools;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>
/// A character's footfalls: each <see cref="StepEvent"/> of its clips plays the step feedback on its source, which
/// sounds among the effects. The grass swaps the clip and the pulse while the character wades through it.
/// </summary>
public sealed class CharacterAudioEmitter : Component, IClipEventListener
{
    /// <summary>The clip event sent as a foot lands.</summary>
    public const string StepEvent = "Step";

    private readonly IHapticService? _haptics;

    /// <summary>Where the steps sound; without one they are only felt.</summary>
    public SoundSource? Source { get; init; }

    public StepFeedback Feedback { get; init; } = new();

    /// <summary>Who feels the steps; by default the game's haptic service, when there is one.</summary>
    public IHapticService? Haptics
    {
        get => _haptics ?? ServiceNullableSingleton<IHapticService>.Instance;
        init => _haptics = value;
    }

    /// <summary>Whether the character stands in grass; set by the grass.</summary>
    public bool IsOnGrass { get; set; }

    /// <summary>How many footfalls it has played.</summary>
    public int StepCount { get; private set; }

    /// <summary>The source's volume, from 0 to 1; 0 and unchangeable without a source.</summary>
    public float Volume
    {
        get => Source?.Volume ?? 0;
        set
        {
            if (Source is not null)
            {
                Source.Volume = Maths.Clamp01(value);
            }
        }
    }

    public Engine.Audio.Clip? StepSfx { get => Feedback.StepSfx; set => Feedback.StepSfx = value; }

    public StepFeedback.HapticType StepHapticType
    {
        get => Feedback.StepHapticType;
        set => Feedback.StepHapticType = value;
    }

    public void OnClipEvent(string name)
    {
        if (name == StepEvent)
        {
            Step();
        }
    }

    public void Step() => PlayStandardStepFeedback();

    public void PlayStandardStepFeedback()
    {
        StepCount++;
        Feedback.Play(Source, Haptics);
    }

    public void ResetPitch() => Feedback.ApplyDefaultPitch(Source);

    public void RandomizePitch() => Feedback.ApplyRandomizedPitch(Source);

    protected override void OnCreate()
    {
        if (Source is not null)
        {
            Source.Group = SoundDirector.Instance?.SfxGroup ?? Mixer.Find(SoundDirector.SfxGroupPath) ?? Source.Group;
        }
    }
}
