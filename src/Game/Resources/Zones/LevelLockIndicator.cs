using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>The badge on a purchase zone that waits for the player to reach a level: it shows that level.</summary>
public sealed class LevelLockIndicator : FactoryProduct
{
    public required UiText Label { get; init; }

    /// <summary>The level it shows.</summary>
    public int Level { get; private set; }

    /// <summary>A badge under the parent; none while no badge factory is loaded.</summary>
    public static LevelLockIndicator? Create(Transform parent, int level)
    {
        if (LevelLockIndicatorFactory.Instance is not { } factory)
        {
            return null;
        }

        var indicator = factory.Create(parent);
        indicator.Initialize(level);
        return indicator;
    }

    public void Initialize(int level)
    {
        Level = level;
        Label.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
