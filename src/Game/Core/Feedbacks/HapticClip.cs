using Mivek.Extensions;
using PlumoTools;

namespace Quillmoor.Game.Core.Feedbacks;

/// <summary>
/// A designed haptic pattern for devices that can play custom impulses: impulses of their own strength and
/// sharpness at set moments. It plays nothing while the player has haptics switched off.
/// </summary>
public sealed class HapticClip
{
    public IReadOnlyList<HapticClipImpulse> Impulses { get; init; } = [];

    /// <summary>
    /// Plays the pattern on routines of the host, whose object ending stops it; without a host every impulse comes
    /// at once.
    /// </summary>
    public void Play(Component? host, IHapticService haptics)
    {
        foreach (var impulse in Impulses)
        {
            var options = impulse.Options;
            if (host is not null)
            {
                host.Delayed(() => haptics.DoCustomFeedback(options), impulse.Time);
            }
            else
            {
                haptics.DoCustomFeedback(options);
            }
        }
    }
}
