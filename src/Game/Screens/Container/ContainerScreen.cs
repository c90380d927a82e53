using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Game.Core.Localization;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Container;

/// <summary>
/// The chest's screen: two tabs, the bag and the chest, each a page of cells whose chosen kinds move to the other
/// side. It always opens on the bag.
/// </summary>
public sealed class ContainerScreen : PopupScreen<ContainerScreen, object?, object?>, IGameplayScreen
{
    private ContainerPageType _containerPageType = ContainerPageType.None;

    public IReadOnlyList<ContainerTab> TabButtons { get; init; } = [];

    public IReadOnlyList<ContainerPage> Pages { get; init; } = [];

    /// <summary>The move button's label, which says where the chosen kinds go.</summary>
    public LocalizedTextModule? MoveButtonTextModule { get; init; }

    /// <summary>Covers the screen beside the panel; a tap on it closes the screen.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    /// <summary>The side shown; a new one shows its page and hides the other.</summary>
    public ContainerPageType ContainerPageType
    {
        get => _containerPageType;
        set
        {
            if (_containerPageType == value)
            {
                return;
            }

            _containerPageType = value;
            UpdatePages();
        }
    }

    public void Close() => ClosePopup();

    /// <summary>Shows a side and lights its tab.</summary>
    public void TabButton(ContainerPageType type)
    {
        ContainerPageType = type;
        foreach (var tab in TabButtons)
        {
            tab.ActiveState(tab.Type == type);
        }
    }

    protected override void OnCreate()
    {
        TouchBlocker?.OnClick += () =>
        {
            TouchBlocker.Interactable = false;
            Close();
        };
        foreach (var tab in TabButtons)
        {
            tab.TabWasPressed += TabButton;
        }
    }

    protected override void OnLoaded(object? parameters)
    {
        // Each page makes its cells when it is first shown.
        foreach (var page in Pages)
        {
            page.SceneObject.Active = true;
        }

        TabButton(ContainerPageType.Inventory);
        base.OnLoaded(parameters);
    }

    private void UpdatePages()
    {
        foreach (var page in Pages)
        {
            var shown = page.ContainerType == _containerPageType;
            page.SceneObject.Active = shown;
            if (shown)
            {
                page.InitializePage();
            }
        }

        var keys = LocalizationDynamicKeys.Instance;
        if (MoveButtonTextModule is not null && keys is not null && _containerPageType != ContainerPageType.None)
        {
            MoveButtonTextModule.SetKey(_containerPageType == ContainerPageType.Inventory
                ? keys.MoveToContainerKey
                : keys.MoveToInventroyKey);
        }
    }
}
