using Mivek.Extensions;
using Mivek.Sound;
using PlumoTools;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Core.Feedbacks;

public sealed partial class FeedbacksLibrary
{
    /// <summary>A sound and a buzz played together for one moment of the game.</summary>
    public sealed class Feedback
    {
        public Clip? Sfx { get; init; }

        public SoundDirector.DuckType DuckType { get; init; }

        /// <summary>The designed pattern; without one, devices play the fallback.</summary>
        public HapticClip? HapticClip { get; init; }

        public HapticEmphasisOptions CustomImpact { get; init; }

        /// <summary>The plain impact for devices without custom impulses; none buzzes nothing.</summary>
        public HapticFeedbackType HapticFallback { get; init; }

        /// <summary>Seconds before the fallback impact.</summary>
        public float BaseDelay { get; init; }

        /// <summary>Plays the sound on the source when one is given, else through the sound manager.</summary>
        public void Play(SoundSource? source = null, bool playHaptics = true)
        {
            if (Sfx is { } clip)
            {
                if (source is not null)
                {
                    source.PlayOnce(clip);
                }
                else
                {
                    SoundDirector.Instance?.PlaySfx(clip, DuckType);
                }
            }

            if (!playHaptics)
            {
                return;
            }

            var haptics = HapticService.Instance;
            var library = Instance;
            if (!haptics.IsEmphasisSupported || library?.ForceLowQuality == true || HapticClip is null)
            {
                if (HapticFallback != HapticFeedbackType.None)
                {
                    var fallback = HapticFallback;
                    Schedule(library, () => haptics.DoFeedback(fallback), BaseDelay);
                }

                return;
            }

            var pattern = HapticClip;
            Schedule(library, () => pattern.Play(SoundDirector.Instance, haptics), HapticClipDelay);
        }

        // A forced global delay stands in for every delay, even a zero one. The routine that waits lives on the
        // sound manager; without one there is nothing to wait on, so the buzz comes at once.
        private static void Schedule(FeedbacksLibrary? library, Action action, float delay)
        {
            var seconds = library?.ForceGlobalDelay == true ? library.GlobalDelay : delay;
            if (seconds > 0 && SoundDirector.Instance is { } host)
            {
                host.Delayed(action, seconds);
            }
            else
            {
                action();
            }
        }
    }
}
