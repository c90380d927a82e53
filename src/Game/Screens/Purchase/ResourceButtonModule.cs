using System.Globalization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Purchase;

/// <summary>
/// Makes a button pay a price in a resource from the bag: a tap takes the price and reports success, or reports how
/// much is missing. Without a price every tap succeeds. It pays again on every tap.
/// </summary>
public sealed class ResourceButtonModule : Component
{
    private const string Storage = ResourceStorageContainer.Placement;

    private PlumoButton? _bound;

    public event Action? SuccessPurchase;

    /// <summary>Raised with the amount missing.</summary>
    public event Action<int>? NotEnough;

    /// <summary>The button it binds to; the one on its own object when not given.</summary>
    public PlumoButton? Button { get; init; }

    public UiText? PriceText { get; init; }

    public UiImage? PriceIcon { get; init; }

    /// <summary>Shown together with the price.</summary>
    public SceneObject? Delta { get; init; }

    public Func<ResourceType, UiSprite?>? Icons { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public int Amount { get; private set; }

    public string Placement { get; private set; } = "";

    public bool IsPriceEnable { get; private set; }

    public void Initialize(ResourceType resourceType, int amount, string placement)
    {
        ResourceType = resourceType;
        Amount = amount;
        Placement = placement;
        IsPriceEnable = amount > 0 && resourceType != ResourceType.None;
        PriceText?.SceneObject.Active = IsPriceEnable;
        PriceIcon?.SceneObject.Active = IsPriceEnable;
        Delta?.Active = IsPriceEnable;
        PriceText?.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (PriceIcon is { } icon
            && (GameSettings.Instance?.GetResourceIcon(resourceType) ?? Icons?.Invoke(resourceType)) is { } sprite)
        {
            icon.Sprite = sprite;
        }
    }

    protected override void OnEnable()
    {
        _bound = Button ?? SceneObject.Get<PlumoButton>();
        if (_bound is null)
        {
            Log.Error($"{GetType().FullName} requires an any PlumoButton to bind to.");
            return;
        }

        _bound.OnClick += OnClicked;
    }

    protected override void OnDisable()
    {
        _bound?.OnClick -= OnClicked;
        _bound = null;
    }

    private void OnClicked()
    {
        if (IsPriceEnable && GameSaveData.Instance is { } save)
        {
            var held = save.GetResource(Storage, ResourceType);
            if (held < Amount)
            {
                Log.Guard(NotEnough, Amount - held);
                return;
            }

            save.RemoveResource(Storage, ResourceType, Amount, Placement);
        }

        Log.Guard(SuccessPurchase);
    }
}
