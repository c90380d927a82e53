using Quillmoor.Engine.Audio;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Collecting;

/// <summary>
/// The harvesting and carrying side of a character: it hits the emitters that have it in reach, on a steady
/// cadence and with the power of its tools, and takes the pickups that come into its pickup zone into its storage
/// while there is room for them.
/// </summary>
public sealed partial class ResourceCollector : BehaviourTriggerTarget<IBaseResource>, IResourceHarvester
{
    /// <summary>The collector id that marks the player.</summary>
    public const string PlayerId = "Player";

    /// <summary>A float on the animator: swings a second, so that the tool's clip keeps up with the cadence.</summary>
    public const string CollectIntervalParameter = "CollectInterval";

    /// <summary>The health one hit with a tool takes off an emitter, whatever the tool's power.</summary>
    public const float ResourceEmitterDamage = 25;

    private const float StandingThreshold = 0.1f;

    // The swing's fade in, in seconds at its plain pace, which a faster cadence shortens less than the swing.
    private const float SwingFade = 0.1f;

    private readonly Dictionary<UpgradeType, int> _power = [];
    private readonly List<UpgradeType> _missingTools = [];
    private float _interval = 1;
    private Vector3 _previousPosition;

    /// <summary>The storage that collected pickups go into and that buildings take from or give to.</summary>
    public required ResourceStorage ResourceStorage { get; init; }

    public string StorageId => ResourceStorage.Id;

    /// <summary>Seconds between two passes of hits, applied when the collector is made.</summary>
    public float Interval
    {
        get => _interval;
        init => _interval = value;
    }

    /// <summary>Seconds between two steps of a building that moves resources to or from this collector.</summary>
    public float ExchangeInterval { get; init; } = 0.1f;

    /// <summary>Matched against the masks of the triggers it walks into.</summary>
    public string Id { get; init; } = PlayerId;

    /// <summary>Plays the action of every pass; none for a collector that shows nothing.</summary>
    public CharacterAnimator? Animator { get; init; }

    /// <summary>Empty for any kind; otherwise only emitters and pickups of the listed kinds.</summary>
    public IReadOnlyList<ResourceType> ResourceMask { get; init; } = [];

    /// <summary>Takes only what its own hits drop, and never leaves it behind; nothing by mere contact.</summary>
    public bool NotWasteResources { get; init; }

    /// <summary>Shows the tool of each swing and tells when it strikes; none for a collector with no tools in hand.</summary>
    public CharacterToolController? ToolController { get; init; }

    /// <summary>Seconds from the start of a swing to the moment it strikes, for a collector without a tool controller.</summary>
    public float StrikeDelay { get; init; }

    public SoundSource? AudioEmitter { get; init; }

    public bool IsPlayer => string.Equals(Id, PlayerId, StringComparison.Ordinal);

    public bool CanReceiveOffer => ResourceMask.Count == 0;

    /// <summary>While false it hits nothing.</summary>
    public bool ReadyToCollect { get; set; } = true;

    /// <summary>Seconds it has stood on the same spot.</summary>
    public float StandTime { get; private set; }

    public bool StandingOnPlace => StandTime > StandingThreshold;

    /// <summary>The tools an emitter in reach asks for and it lacks, in the order they were asked for.</summary>
    public IReadOnlyList<UpgradeType> MissingTools => _missingTools;

    public int GetPower(UpgradeType tool) =>
        tool == UpgradeType.None ? 1 : _power.GetValueOrDefault(tool);

    /// <summary>
    /// Stores the power of a tool; 0 means the character has none of that kind. Gaining or losing the tool while it
    /// stands in an emitter's reach tells that emitter again, so that a tool handed over beside a hole digs it.
    /// </summary>
    public void SetPower(UpgradeType tool, int power)
    {
        var had = GetPower(tool) > 0;
        _power[tool] = power;
        if (had != power > 0 && IsAlive)
        {
            foreach (var emitter in Stage.FindAll<BaseResourceEmitter>())
            {
                emitter.RecheckHarvester(this);
            }
        }
    }

    /// <summary>
    /// A full hit with any tool it holds, none without. The player empties an emitter at a blow in an intro scene
    /// and while a boost of that tool runs.
    /// </summary>
    public float GetDamage(UpgradeType tool)
    {
        if (IsPlayer && (Island.Instance is { IntroScene: true } || IsBoosted(tool)))
        {
            return float.MaxValue;
        }

        return ResourceEmitterDamage * Maths.Clamp01(GetPower(tool));
    }

    private static bool IsBoosted(UpgradeType tool) => PlayerBoostController.Instance?.HasActive(tool) == true;

    public float GetStrikeDelay(UpgradeType tool) =>
        ToolController is null ? StrikeDelay : GetActionTime(ActionOf(tool));

    /// <summary>Shows the tool of an action in the character's hand, when it has tools.</summary>
    public void SelectTool(CharacterAction action) => ToolController?.SelectTool(action);

    /// <summary>When the tool of an action strikes, from the start of its swing; 0 without tools.</summary>
    public float GetActionTime(CharacterAction action) => ToolController?.GetActionTime(action) ?? 0;

    /// <summary>
    /// Sets the seconds between passes, the animator's swing rate to match, and the strike times of the axe and
    /// the pickaxe, whose swings keep up with it.
    /// </summary>
    public void SetInterval(float seconds)
    {
        _interval = seconds;
        Animator?.SetFloat(CollectIntervalParameter, 1 / seconds);
        if (ToolController is { } tools)
        {
            var multiplier = (seconds + SwingFade) / (1 + SwingFade);
            tools.SetToolActionTimeMultiplier(CharacterAction.UseAxe, multiplier);
            tools.SetToolActionTimeMultiplier(CharacterAction.UsePickaxe, multiplier);
        }
    }

    public void ShowMissingTool(UpgradeType tool)
    {
        if (!_missingTools.Contains(tool))
        {
            _missingTools.Add(tool);
        }
    }

    public void HideMissingTool(UpgradeType tool) => _missingTools.Remove(tool);

    protected override void OnCreate()
    {
        SetInterval(_interval);
        _previousPosition = Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ReadyToCollect = true;

        // A loop stopped with the component is started again by the next emitter that reports it.
        _hitLoop = null;
        SelectTool(CharacterAction.Empty);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (position != _previousPosition)
        {
            _previousPosition = position;
            StandTime = 0;
        }
        else
        {
            StandTime += Clock.Delta;
        }
    }
}
