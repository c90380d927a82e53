using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Materials;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// A pile of one resource worth an amount, five times as much when golden: what every harvest, drop, chest and
/// offer leaves on the ground. Its static operations are how all the game spawns resources.
/// </summary>
public sealed partial class Resource : BaseResource<ResourceType>
{
    /// <summary>Seconds a pickup spawned without the flag to stay waits before it shrinks away.</summary>
    public const float LifeTime = 10;

    /// <summary>Seconds the flash takes to fade back to the resting colour.</summary>
    public const float FlashTime = 1;

    private static readonly Color FlashColor = Color.Hex(0xF0443A);

    private readonly ResourceMaterial _resourceMaterial = new();
    private IReadOnlyList<ModelRenderer> _renderers = [];
    private Routine? _jumpRoutine;
    private int _amount = 1;

    /// <summary>The renderer, among the pickup's renderers in order, that takes the colour blend.</summary>
    public int MainMaterialIndex { get; init; }

    /// <summary>The renderer that flashes, and that keeps its own look when the rest turn gold.</summary>
    public int FlashMaterialIndex { get; init; } = ResourceMaterial.DefaultFlashMaterialIndex;

    /// <summary>The resting colour of the flashing renderer.</summary>
    public Color StrokeColor { get; init; } = Color.White;

    /// <summary>Raised when a collector starts (true) or gives up (false) taking this pickup.</summary>
    public event Action<IResourceHarvester, bool>? CollectionInitiated;

    /// <summary>The units a collector stores for it.</summary>
    public int Amount => _resourceMaterial.GoldenSet ? _amount * GoldenPickup.AmountFactor : _amount;

    public bool IsGolden => _resourceMaterial.GoldenSet;

    public void InitiateCollect(IResourceHarvester collector, bool value) =>
        CollectionInitiated?.Invoke(collector, value);

    /// <summary>The bag has no room for it: it says so and, once ready, hops with a red flash.</summary>
    public void CantCollect()
    {
        UIInventoryButton.Instance?.HaveNoPlace();
        FeedbacksLibrary.Instance?.CantCollect?.Play();
        _jumpRoutine ??= Run(JumpRoutine());
    }

    /// <summary>Blends the flashing renderer from its resting colour towards a colour by t.</summary>
    public void SetFlash(float t, Color color)
    {
        if (FlashMaterialIndex >= 0 && FlashMaterialIndex < _renderers.Count)
        {
            var renderer = _renderers[FlashMaterialIndex];
            renderer.Values = renderer.Values with { Tint = Color.Mix(StrokeColor, color, t) };
        }
    }

    /// <summary>Sets the blend towards the second colour of the main renderer, as a caught fish fades in.</summary>
    public void SetLerpColorValue(float value)
    {
        if (MainMaterialIndex >= 0 && MainMaterialIndex < _renderers.Count)
        {
            var renderer = _renderers[MainMaterialIndex];
            renderer.Values = renderer.Values with { Flash = value };
        }
    }

    protected override void OnCreate()
    {
        _renderers = SceneObject.FindAllBelow<ModelRenderer>();
        _resourceMaterial.Initialize(_renderers, FlashMaterialIndex);
    }

    private void Initialize(Vector3 position, int amount, ResourceBehaviourType behaviourType, string placement)
    {
        Initialize(position, behaviourType, placement);
        _amount = amount;
        SetFlash(0, FlashColor);
        _jumpRoutine = null;
        if (!behaviourType.HasFlag(ResourceBehaviourType.DontDestroy))
        {
            HideAndDestroy(LifeTime);
        }

        _resourceMaterial.GoldenSet = behaviourType.HasFlag(ResourceBehaviourType.Golden);
    }

    private IEnumerator<Wait> JumpRoutine()
    {
        yield return Wait.Until(IsReadyToCollect);
        Run(FlashRoutine(FlashColor));
        var progress = 0f;
        while (progress < 1)
        {
            progress += 2 * Clock.Delta;
            MeshRoot.LocalPosition = new Vector3(0, MathF.Sin(MathF.Min(progress, 1) * MathF.PI), 0);
            yield return Wait.NextFrame;
        }

        MeshRoot.LocalPosition = Vector3.Zero;
        _jumpRoutine = null;
    }

    private IEnumerator<Wait> FlashRoutine(Color color)
    {
        var t = FlashTime;
        while (t >= 0)
        {
            SetFlash(t / FlashTime, color);
            t -= Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
