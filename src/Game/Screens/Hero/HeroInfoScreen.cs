using System.Globalization;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Localization;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// The item screen: an item's icon, name and a line for each of its bonuses, and one button, which equips the item
/// when the hero screen opened it and only closes the screen when the items shop did. The panel grows with its
/// lines.
/// </summary>
public sealed partial class HeroInfoScreen : PopupScreen<HeroInfoScreen, HeroInfoScreen.Parameters,
    HeroInfoScreen.Result?>
{
    public const float NoLineHeight = 720;
    public const float OneLineHeight = 802;
    public const float LinesHeight = 866;

    /// <summary>Bonus values stand out in gold inside their line.</summary>
    private const string ValueColor = "<color=#ffe933>{0}</color>";

    /// <summary>The name's key of an item whose record names none: its id and this.</summary>
    private const string NameSuffix = "_name_key";

    private Parameters _parameters = new();

    public required UiImage Icon { get; init; }

    public required LocalizedTextModule NameText { get; init; }

    public required LocalizedTextModule GetButtonText { get; init; }

    public IReadOnlyList<BoostDescriptionItem> BoostDescriptionItems { get; init; } = [];

    public required PlumoButton GetButton { get; init; }

    /// <summary>The panel whose height follows the lines shown.</summary>
    public required UiRect Panel { get; init; }

    public string ItemId => _parameters.CollectedItemId;

    /// <summary>The text a bonus's value takes in its line: a percentage for a multiplier.</summary>
    public static string ValueText(Core.Types.Boost boost, CultureInfo culture) =>
        string.Format(culture, ItemBoosts.IsPercent(boost) ? "{0}%" : "{0}", ItemBoosts.Value(boost));

    public void OnGetButtonClicked()
    {
        if (_parameters.IsHeroScreen)
        {
            FeedbacksLibrary.Instance?.EquipItem?.Play();
        }

        ClosePopup(new Result { Collected = true });
    }

    public void Close() => OnCloseRequested();

    protected override void OnCreate() => GetButton.OnClick += OnGetButtonClicked;

    protected override void OnCloseRequested() => ClosePopup(new Result { Collected = false });

    protected override void OnLoaded(Parameters parameters)
    {
        _parameters = parameters ?? new Parameters();
        var keys = LocalizationDynamicKeys.Instance;
        GetButtonText.SetKey(_parameters.IsHeroScreen ? keys?.EquipKey : keys?.OkKey);
        var content = GameSettings.Instance?.GetInventoryItemContentDescriptor(_parameters.CollectedItemId);
        NameText.SetKey(content is { NameKey.Length: > 0 } ? content.NameKey : _parameters.CollectedItemId + NameSuffix);
        ShowLines();
        Icon.Sprite = content?.Icon;

        // A white square is all an image without a picture would show.
        Icon.SceneObject.Active = Icon.Sprite is not null;

        base.OnLoaded(_parameters);
    }

    private void ShowLines()
    {
        foreach (var line in BoostDescriptionItems)
        {
            line.SceneObject.Active = false;
        }

        var shown = 0;
        var settings = GameSettings.Instance;
        var boosts = ItemBoosts.Economy(_parameters.CollectedItemId)?.Boosts ?? [];
        for (var i = 0; i < boosts.Count && i < BoostDescriptionItems.Count; i++)
        {
            if (settings?.GetBoostTypeDescriptor(boosts[i].BoostType) is not { } type)
            {
                continue;
            }

            var line = BoostDescriptionItems[i];
            line.SceneObject.Active = true;
            line.Icon.Sprite = type.Icon;
            var boost = boosts[i];
            line.Description.Formatter = (culture, text) =>
                string.Format(culture, text, string.Format(culture, ValueColor, ValueText(boost, culture)));
            line.Description.SetKey(type.DescriptionKey, forceUpdateView: true);
            shown++;
        }

        Panel.SizeDelta = Panel.SizeDelta with
        {
            Y = shown switch
            {
                0 => NoLineHeight,
                1 => OneLineHeight,
                _ => LinesHeight,
            },
        };
    }
}
