using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.World.Camera;
using Palette = Quillmoor.Game.Core.Values.Palette;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>
/// The "+N" with the resource's icon that rises over a collector as what it picked up goes into its storage: it
/// starts near the collector, climbs while it fades out, and goes back to its pool after a second.
/// </summary>
public sealed class CollectResourceCounter : FactoryProduct
{
    /// <summary>Seconds from its appearance to its return.</summary>
    public const float Lifetime = 1;

    /// <summary>Height above the spawn point at which it appears.</summary>
    public const float Height = 2;

    /// <summary>Units it climbs in its lifetime.</summary>
    public const float Rise = 0.75f;

    private int _value;
    private Vector3 _spawnPoint;

    public required UiText Text { get; init; }

    /// <summary>Fades the whole counter.</summary>
    public required UiGroup Group { get; init; }

    public UiImage? Icon { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            Text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", value);
        }
    }

    /// <summary>Seconds since it appeared.</summary>
    public float Age { get; private set; }

    /// <summary>A counter of the amount over the collector; none while no counter factory is loaded.</summary>
    public static CollectResourceCounter? Create(ResourceCollector collector, ResourceType type, int count = 0)
    {
        if (CollectResourceCounterFactory.Instance is not { } factory)
        {
            return null;
        }

        var counter = factory.Create();
        var random = Rng.Cosmetic;
        counter._spawnPoint = collector.Transform.Position
            + new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        counter.Text.Color = Color.Mix(Color.White, Palette.Beige, random.Value) with { A = 1 };
        counter.Group.Alpha = 0;
        counter.SetType(type, factory);
        counter.Value = count;
        counter.Age = 0;
        counter.UpdatePosition();
        counter.Run(counter.ShowRoutine());
        return counter;
    }

    public void AddCount(int count) => Value += count;

    /// <summary>Stands it over its spawn point, as high as its age has lifted it, facing the game's camera.</summary>
    public void UpdatePosition()
    {
        var rotation = GameplayCamera.Instance?.Camera.Transform.Rotation ?? Transform.Rotation;
        Transform.Place(_spawnPoint + Vector3.Up * (Height + Rise * MathF.Min(Age / Lifetime, 1)), rotation);
    }

    private void SetType(ResourceType type, CollectResourceCounterFactory factory)
    {
        ResourceType = type;
        if (Icon is null || type == ResourceType.None)
        {
            return;
        }

        // A resource without an icon shows its amount alone, rather than the icon of the last one.
        var sprite = GameSettings.Instance?.GetResourceIcon(type) ?? factory.Icons?.Invoke(type);
        Icon.Sprite = sprite;
        Icon.Enabled = sprite is not null;
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        Group.Alpha = 1;
        while (Age < Lifetime)
        {
            UpdatePosition();

            // Gone by the end of its second, slowly at first.
            Group.Alpha = 1 - MathF.Pow(2, 10 * (Age / Lifetime - 1));
            yield return Wait.NextFrame;
            Age += Clock.Delta;
        }

        Destroy();
    }
}
