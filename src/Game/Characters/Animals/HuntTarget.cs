using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// What a hunter aims at on an animal. While a hunter touches it the animal glows red and a bar over it drains for
/// the animal's hunt time; when the bar is empty the hunter shoots, the animal is gone in a puff and one piece of
/// meat lies where it stood. A hunter who lets go before then leaves it unharmed, and the next hunt starts over.
/// </summary>
public sealed class HuntTarget : Component, ITriggerTarget
{
    /// <summary>How long after the shot the animal is gone.</summary>
    public const float ShotTime = 0.5f;

    private static readonly Color Flash = Color.Hex(0xFF4A3D);

    private Routine? _collectionRoutine;
    private HealthBar? _healthBar;
    private bool _huntFinished;
    private float _progress;

    public event Action<ITriggerTarget>? Disabled;

    /// <summary>Raised as the animal is gone, with the meat it left.</summary>
    public event Action<Resource?>? Hunted;

    public required AIAnimal Animal { get; init; }

    /// <summary>The animal's parts that glow while it is hunted.</summary>
    public IReadOnlyList<ModelRenderer> Renderers { get; init; } = [];

    /// <summary>The tint of the parts at rest.</summary>
    public Color StrokeColor { get; init; } = Color.White;

    /// <summary>From 1 as a hunt begins down to 0 when the hunter shoots.</summary>
    public float Progress => _progress;

    public bool IsHunted => _collectionRoutine is { IsRunning: true };

    public bool HuntFinished => _huntFinished;

    /// <summary>Tints the glowing parts from their rest towards a colour by t.</summary>
    public void SetFlash(float t, Color color)
    {
        var tint = Color.Mix(StrokeColor, color, t);
        foreach (var renderer in Renderers)
        {
            renderer.Values = renderer.Values with { Tint = tint };
        }
    }

    public void BeginHunt(HuntTargetTrigger hunter)
    {
        if (_huntFinished)
        {
            return;
        }

        SetFlash(1, Flash);
        if (!IsHunted)
        {
            _collectionRoutine = Run(HuntRoutine(hunter));
        }
    }

    public void EndHunt(HuntTargetTrigger hunter)
    {
        if (_huntFinished)
        {
            return;
        }

        SetFlash(0, Flash);
        if (_collectionRoutine is { } routine)
        {
            routine.Stop();
            _collectionRoutine = null;
            HideBar();
        }

        _progress = 1;
    }

    protected override void OnEnable()
    {
        _huntFinished = false;
        _progress = 1;
        SetFlash(0, Flash);
    }

    protected override void OnDisable()
    {
        _collectionRoutine = null;
        HideBar();
        Log.Guard(Disabled, this);
    }

    private IEnumerator<Wait> HuntRoutine(HuntTargetTrigger hunter)
    {
        ShowBar();
        var huntTime = MathF.Max(Animal.Descriptor?.HuntTime ?? 0, Maths.Epsilon);
        _progress = 1;
        while (_progress > 0)
        {
            _progress = MathF.Max(0, _progress - Clock.Delta / huntTime);
            UpdateBar();
            yield return Wait.NextFrame;
        }

        _huntFinished = true;
        _collectionRoutine = null;
        Run(FinishRoutine(hunter));
    }

    private IEnumerator<Wait> FinishRoutine(HuntTargetTrigger hunter)
    {
        hunter.FinishHunt(this);
        Animal.Fall();
        yield return Wait.Seconds(ShotTime);
        HideBar();
        var position = Transform.Position;
        Animal.Destroy();
        SceneObject.Active = false;
        CustomVfx.Create(CustomVfxType.FxFirePoof, position);
        var meat = Resource.Create(ResourceType.Meat, position, amount: 1, ResourceBehaviourType.DontDestroy,
            ResourcePlacements.AnimalHunt);
        Hunted?.Invoke(meat);
    }

    private void ShowBar() => _healthBar ??= HealthBar.Create(HealthBarType.Fish, Transform);

    private void UpdateBar() => _healthBar?.Value = _progress;

    private void HideBar()
    {
        if (_healthBar.Exists())
        {
            _healthBar.Destroy();
        }

        _healthBar = null;
    }
}
