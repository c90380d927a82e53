using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.Resources.Collecting;

// The emitters in reach and the loop that hits them.
public sealed partial class ResourceCollector
{
    private const float ShovelPutAwayDelay = 1;

    private readonly List<BaseResourceEmitter> _activeEmitters = [];
    private Routine? _hitLoop;

    /// <summary>The emitters that reported it in reach, in the order of their reports.</summary>
    public IReadOnlyList<BaseResourceEmitter> ActiveEmitters => _activeEmitters;

    /// <summary>The swing a character makes with the tool of a kind.</summary>
    public static CharacterAction ActionOf(UpgradeType tool) => tool switch
    {
        UpgradeType.Axe => CharacterAction.UseAxe,
        UpgradeType.Pickaxe => CharacterAction.UsePickaxe,
        UpgradeType.Sickle => CharacterAction.UseSickle,
        UpgradeType.Shovel => CharacterAction.UseShovel,
        UpgradeType.FishingRod => CharacterAction.UseFishingRod,
        UpgradeType.HuntTool => CharacterAction.UseHuntTool,
        _ => CharacterAction.UseEmptyHands,
    };

    public void BeginCollect(BaseResourceEmitter emitter)
    {
        if (!_activeEmitters.Contains(emitter))
        {
            _activeEmitters.Add(emitter);
        }

        if (_hitLoop is null && Enabled)
        {
            _hitLoop = Run(HitLoop());
        }
    }

    /// <summary>Forgets the emitter; the loop ends by itself once none is left.</summary>
    public void EndCollect(BaseResourceEmitter emitter) => _activeEmitters.Remove(emitter);

    /// <summary>Whether it may hit the emitter now: ready, of a kind it takes, and as the emitter itself allows.</summary>
    public bool IsEmitterAvailable(BaseResourceEmitter emitter)
    {
        if (!ReadyToCollect)
        {
            return false;
        }

        if (ResourceMask.Count > 0 && (emitter is not ResourceEmitter typed || !ResourceMask.Contains(typed.Type)))
        {
            return false;
        }

        return emitter.IsAvailable(this);
    }

    /// <summary>
    /// One hit pass over every available emitter in reach, then the swing of the last one hit and a wait of the
    /// interval; a pass that hits nothing tries again the next frame.
    /// </summary>
    private IEnumerator<Wait> HitLoop()
    {
        while (_activeEmitters.Count > 0)
        {
            var action = CharacterAction.Empty;
            var wait = _interval;
            for (var i = _activeEmitters.Count - 1; i >= 0; i--)
            {
                // A hit may fell the emitter and make it let go of us, shortening the list under the walk.
                if (i >= _activeEmitters.Count)
                {
                    continue;
                }

                var emitter = _activeEmitters[i];
                if (!IsEmitterAvailable(emitter))
                {
                    continue;
                }

                // A depleted emitter answers nothing, and must not cancel the swing at one that was really hit.
                if (!emitter.Collect(this))
                {
                    continue;
                }

                action = ActionOf(emitter.UpgradeType);
                if (emitter.IgnoreInterval)
                {
                    wait = 0;
                }
            }

            if (action == CharacterAction.Empty)
            {
                yield return Wait.NextFrame;
                continue;
            }

            Animator?.DoCharacterAction(action);
            SelectTool(action);
            yield return Wait.Seconds(wait);
            if (action == CharacterAction.UseShovel)
            {
                yield return Wait.Seconds(ShovelPutAwayDelay);
                SelectTool(CharacterAction.None);
            }
        }

        _hitLoop = null;
    }
}
