using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// The small strip of an item's bonuses on a card or a slot: up to three bonus icons and one number, the health or
/// attack it adds. Bound to a single kind instead, it is one of the hero's stat lines.
/// </summary>
public sealed class HeroAbilitySummary : Component
{
    /// <summary>The strip shows this many icons at most.</summary>
    public const int IconCount = 3;

    private const string AddedFormat = "<color=#30ff00>+{0}</color>";

    private readonly List<BoostType> _boostTypes = [];

    /// <summary>The strip's icons, at least three.</summary>
    public IReadOnlyList<UiImage> Icons { get; init; } = [];

    public required UiText Text { get; init; }

    /// <summary>The icon of a stat line.</summary>
    public UiImage? Icon { get; init; }

    /// <summary>The kind a stat line is bound to; none for an item's strip.</summary>
    public BoostType BoostType { get; private set; } = BoostType.None;

    /// <summary>The kind a stat line is bound to in its scene.</summary>
    public BoostType BoundType { get; init; } = BoostType.None;

    public IReadOnlyList<BoostType> BoostTypes => _boostTypes;

    /// <summary>
    /// Shows the icons of an item's bonuses. The number shows only for a lone health or attack bonus, or one of those
    /// with a critical chance, whose own icon is left out.
    /// </summary>
    public void Initialize(IReadOnlyList<BoostType>? types)
    {
        _boostTypes.Clear();
        if (types is null)
        {
            foreach (var icon in Icons)
            {
                icon.SceneObject.Active = false;
            }

            Text.SceneObject.Active = false;
            return;
        }

        _boostTypes.AddRange(types);
        Text.SceneObject.Active = types.Count switch
        {
            1 => ItemBoosts.IsSummarised(types[0]),
            2 => types.Contains(BoostType.AttackCriticalChance)
                && (ItemBoosts.IsSummarised(types[0]) || ItemBoosts.IsSummarised(types[1])),
            _ => false,
        };

        for (var i = 0; i < Math.Min(IconCount, Icons.Count); i++)
        {
            var shown = i < types.Count && types[i] != BoostType.AttackCriticalChance;
            Icons[i].SceneObject.Active = shown;
            if (i < types.Count)
            {
                Icons[i].Sprite = GameSettings.Instance?.GetBoostIconSmall(types[i]);
            }
        }
    }

    /// <summary>The number, while the strip shows it.</summary>
    public void UpdateView(int value)
    {
        if (Text.SceneObject.IsActive)
        {
            Text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Binds a stat line to a kind and shows its icon.</summary>
    public void Initialize(BoostType type)
    {
        BoostType = type;
        Icon?.Sprite = GameSettings.Instance?.GetBoostIconSmall(type);
    }

    /// <summary>A stat line as a base and a green addition, each left out while it is 0.</summary>
    public void UpdateView(int baseValue, int addValue)
    {
        var culture = CultureInfo.InvariantCulture;
        var shownBase = baseValue > 0 ? baseValue.ToString(culture) : "";
        var shownAdd = addValue > 0 ? string.Format(culture, AddedFormat, addValue) : "";
        Text.Text = $"{shownBase} {shownAdd}";
        Icon?.SceneObject.Active = baseValue > 0 || addValue > 0;
    }

    protected override void OnCreate()
    {
        if (BoundType != BoostType.None)
        {
            Initialize(BoundType);
        }
    }
}
