using System.Globalization;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// Something in the world that a character harvests with a tool: a tree, a rock, a crop. Its health is shared out
/// over breakable parts; each hit lowers it, breaks the parts whose share is gone and drops pickups for them. Felled,
/// it shrinks away and grows back after its revive time, a moment that the save keeps across runs.
/// </summary>
public abstract partial class BaseResourceEmitter : BehaviourTrigger<IResourceHarvester>
{
    private const float QuarterOfHealth = 0.25f;

    private string[] _meshIds = [];
    private float _health;
    private bool _initialized;

    /// <summary>Raised on every hit, right after the health was lowered.</summary>
    public event Action? ResourceCollected;

    /// <summary>Raised once when a hit fells the emitter, before it starts to grow back.</summary>
    public event Action? Collected;

    /// <summary>The tool that harvests it.</summary>
    public required UpgradeType UpgradeType { get; init; }

    /// <summary>The facing limit in degrees; 0 or less means the settings' limit.</summary>
    public float CustomCollectorAngle { get; init; } = -1;

    /// <summary>The effect at every broken part.</summary>
    public CustomVfxType VfxType { get; init; } = CustomVfxType.None;

    /// <summary>The effect of chips shed at every strike, whether or not it breaks a part.</summary>
    public CustomVfxType HitVfxType { get; init; } = CustomVfxType.None;

    /// <summary>Where the chips of a strike fly from, above the emitter's foot.</summary>
    public float HitVfxHeight { get; init; } = 1;

    /// <summary>The breakable parts; the last breaks first.</summary>
    public IReadOnlyList<EmitterPart> Parts { get; init; } = [];

    /// <summary>Sinks by a unit at every hit that does not fell it, as a crop is pulled down.</summary>
    public Transform? PartsMotionRoot { get; init; }

    /// <summary>What shrinks away when felled and grows back when revived.</summary>
    public Transform? Root { get; init; }

    /// <summary>What sways at every strike, tilting away from the tool.</summary>
    public Transform? ShakeRoot { get; init; }

    /// <summary>Keeps walkers out while the emitter stands.</summary>
    public NavObstacle? Obstacle { get; init; }

    public SceneObject? ObjectToHideIfCollected { get; init; }

    public SceneObject? ObjectToShowIfCollected { get; init; }

    /// <summary>Faces a random way each time it is switched on, so that a wood of one model looks varied.</summary>
    public bool RandomOrientation { get; init; }

    public ResourceReviveTimer? ReviveTimer { get; init; }

    /// <summary>A harvester does not wait its interval before hitting it again.</summary>
    public bool IgnoreInterval { get; init; }

    /// <summary>Breaks like any emitter but drops nothing.</summary>
    public bool FakeEmitter { get; init; }

    /// <summary>The start of the cache id of the merged mesh of each damage stage.</summary>
    public string MeshIdPrefix { get; init; } = "";

    public RuntimeMeshCombiner? PartsMeshCombiner { get; init; }

    /// <summary>Once felled it stays down while its scene's list of the felled names it.</summary>
    public bool NeverRevives { get; init; }

    /// <summary>Writing it breaks or restores the parts to match, as a stored health is brought back.</summary>
    [NotCopied]
    public float Health
    {
        get => _health;
        set
        {
            _health = value;
            RefreshView(collector: null, power: 0, isHit: false);
        }
    }

    public virtual float InitialHealth => ResourceEmitterSettings.Health * QuarterOfHealth * Parts.Count;

    /// <summary>Felled for good: so marked, or standing in a battle location such as a cave.</summary>
    public bool DontRevive => NeverRevives || Island.Instance is { BattleZone: true };

    /// <summary>The name by which the save knows this emitter; the same from run to run while it stays put.</summary>
    public string StaticObjectId { get; private set; } = "";

    public abstract GameSettings.ResourceEmitterSettings ResourceEmitterSettings { get; }

    /// <summary>Standing and not growing back, so that it can be hit.</summary>
    public bool IsReady => _reviveRoutine is not { IsRunning: true };

    /// <summary>Felled: down or waiting to grow back.</summary>
    public bool IsDepleted => _health <= 0 || !IsReady;

    private float ReviveTime => ResourceEmitterSettings.ReviveTime;

    private string SceneName => SceneObject.Scene?.Name ?? "";

    /// <summary>Whether the harvester holds a tool that harvests this emitter.</summary>
    public bool HasTool(IResourceHarvester collector) => collector.GetDamage(UpgradeType) > 0;

    /// <summary>Whether the harvester may hit it now, from where it stands and the way it faces.</summary>
    public bool IsAvailable(IResourceHarvester collector)
    {
        var settings = ResourceEmitterSettings;
        if (!IsReady || (settings.CollectOnSite && !collector.StandingOnPlace) || !HasTool(collector))
        {
            return false;
        }

        if (settings.IgnoreCollectorPose)
        {
            return true;
        }

        var toEmitter = (Transform.Position - collector.Transform.Position) with { Y = 0 };
        var distance = toEmitter.Length();
        if (distance < settings.MinCollectorDistance)
        {
            return true;
        }

        var limit = CustomCollectorAngle > 0 ? CustomCollectorAngle : settings.MaxCollectorAngle;
        var forward = collector.Transform.Forward with { Y = 0 };
        return distance < settings.MaxCollectorDistance && toEmitter.AngleTo(forward) < limit;
    }

    /// <summary>Sets the scale of the root at once for no time, or tweens it, calling back when done.</summary>
    public void ScaleRoot(float value, float time, Ease ease = Ease.OutQuad, Action? callback = null)
    {
        if (Root is null)
        {
            callback?.Invoke();
            return;
        }

        if (time <= 0)
        {
            Root.LocalScale = new Vector3(value);
            return;
        }

        var tween = Root.ScaleTo(value, time).WithEase(ease).WithId(this);
        if (callback is not null)
        {
            tween.OnComplete(callback);
        }
    }

    /// <summary>Sets up the parts on the first enabling.</summary>
    protected virtual void Initialize()
    {
        PartsMeshCombiner?.CollectSources();
        foreach (var part in Parts)
        {
            part.Initialize(Transform, PartsMotionRoot);
        }

        _meshIds = new string[Parts.Count + 1];
        for (var count = 0; count < _meshIds.Length; count++)
        {
            _meshIds[count] = MeshIdPrefix + count.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        var position = Transform.Position.LengthSquared().ToString("G7", CultureInfo.InvariantCulture);
        StaticObjectId = $"{position}-{Name}-{Transform.SiblingIndex.ToString(CultureInfo.InvariantCulture)}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_initialized)
        {
            Initialize();
            _initialized = true;
        }

        HandleOnEnableRevive();
        if (RandomOrientation)
        {
            Transform.Rotation = Quaternion.FromYaw(Rng.Cosmetic.Range(0f, 360f));
        }
    }

    protected override void OnDisable()
    {
        ReleaseHarvesters();
        base.OnDisable();
        foreach (var part in Parts)
        {
            part.Denitialize();
        }

        _reviveRoutine?.Stop();
        _reviveTimerRoutine?.Stop();
        ReviveTimer?.HideTimer();
    }

    protected override void OnDestroy() => Tween.Kill(this);

    /// <summary>Back in the game: a felled emitter catches up with its revive moment; a standing one is left.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            ResyncDepleted();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            ResyncDepleted();
        }
    }

    private void ResyncDepleted()
    {
        if (_initialized && IsDepleted)
        {
            HandleOnEnableRevive();
        }
    }
}
