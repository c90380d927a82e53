using Mivek.Extensions;
using Mivek.Sound;
using PlumoTools.Data;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Joystick;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Inventory;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Core.Flow;

/// <summary>
/// One run of a location, on a root object of every location scene: the location's HUD group, shown while the
/// run is under way, the location's music, the feedback of what the bag collects, and the money and bucks moved,
/// summed per placement and sent to analytics every 20 seconds and when the location goes away.
/// </summary>
public sealed partial class GameSession : Singleton<GameSession>
{
    public const float AnalyticsPeriod = 20;
    public const string UnknownPlacement = "unknown_placement";

    private const float ButtonStagger = 0.15f;
    private const float ButtonShowTime = 0.2f;
    private const float HomeButtonHold = 1;

    private readonly OrderedDictionary<string, int> _softCurrencySavePositive = [];
    private readonly OrderedDictionary<string, int> _softCurrencySaveNegative = [];
    private readonly OrderedDictionary<string, int> _hardCurrencySavePositive = [];
    private readonly OrderedDictionary<string, int> _hardCurrencySaveNegative = [];
    private bool _isRunning;

    public UiCanvas? Canvas { get; init; }

    public PlumoButton? InventoryButton { get; init; }

    /// <summary>Hidden until the first equippable item is collected.</summary>
    public PlumoButton? HeroButton { get; init; }

    public PlumoButton? MapButton { get; init; }

    /// <summary>The button that flashes when new home items arrive.</summary>
    public UiGroup? HomeFakeButton { get; init; }

    /// <summary>The groups whose alpha shows or hides the location's HUD.</summary>
    public IReadOnlyList<UiGroup> CanvasGroups { get; init; } = [];

    public Clip? LevelMusic { get; init; }

    public bool HideHeroButton { get; init; }

    public bool HideInventoryButton { get; init; }

    public bool HideHomeFakeButton { get; init; }

    public int Reward { get; set; }

    public int RewardMultiplier { get; set; }

    public UiGroup? InventoryButtonCanvas => field ??= InventoryButton?.SceneObject.GetRequiredComponent<UiGroup>();

    public UiGroup? HeroButtonCanvas => field ??= HeroButton?.SceneObject.GetRequiredComponent<UiGroup>();

    /// <summary>
    /// Whether the run is under way, which hides whether the component runs its hooks: a session is asked only
    /// about its run. Setting it starts the run as <see cref="RunLevel"/> does; clearing it only clears the flag.
    /// </summary>
    public new bool IsRunning
    {
        get => _isRunning;
        set
        {
            if (value)
            {
                RunLevel();
            }
            else
            {
                _isRunning = false;
            }
        }
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>Starts the run once: the player's first move after spawning, or the retry after a fail.</summary>
    public void RunLevel()
    {
        if (_isRunning)
        {
            return;
        }

        _isRunning = true;
        ShowUI();
    }

    public void StopLevel()
    {
        _isRunning = false;
        SetAlpha(CanvasGroups, 0);
        GameManager.Instance?.TutorialController.HideAll();
        var settings = GameSettings.Instance!;
        Reward = settings.DefaultLevelReward;
        RewardMultiplier = settings.DefaultLevelRewardMultiplier;
    }

    public void ShowUI()
    {
        SetAlpha(CanvasGroups, 1);
        if (Island.Instance is { IntroScene: true })
        {
            return;
        }

        ShowTaskCard();

        var delay = 0f;
        if (!HideHeroButton && UpdateHeroButton(delay))
        {
            delay += ButtonStagger;
        }

        if (!HideInventoryButton && InventoryButtonCanvas is { } inventory)
        {
            ShowGroup(inventory, delay + ButtonStagger);
            inventory.SceneObject.FindBelow<UIInventoryButton>()?.RefreshCounter();
        }
    }

    /// <summary>Opens the bag screen; the HUD's bag button calls it.</summary>
    public void ShowInventory() => InventoryScreen.Show();

    /// <summary>Flashes the home button for a moment, unless the location keeps it hidden or it is up.</summary>
    public void OnNewHomeItemCountChange()
    {
        if (HideHomeFakeButton || !SceneObject.IsActive || HomeFakeButton is not { } button
            || button.SceneObject.IsActive)
        {
            return;
        }

        button.SceneObject.Active = true;
        button.Alpha = 0;
        button.Transform.LocalScale = Vector3.Zero;
        button.ShowCanvasGroup(time: ButtonShowTime);
        Tween.Sequence()
            .AppendInterval(HomeButtonHold)
            .AppendCallback(() => button.HideCanvasGroup(time: ButtonShowTime))
            .AppendInterval(ButtonShowTime)
            .AppendCallback(() => button.SceneObject.Active = false)
            .WithId(this)
            .Unscaled();
    }

    protected override void OnCreate()
    {
        SetAlpha(CanvasGroups, 0);
        if (Joystick.Instance is { } joystick)
        {
            joystick.Enabled = true;
        }

        if (InventoryButtonCanvas is { } inventory)
        {
            Hide(inventory);
        }

        InventoryButton?.OnClick += ShowInventory;
        HeroButton?.OnClick += ShowHeroAction;

        if (HeroButtonCanvas is { } hero)
        {
            Hide(hero);
            hero.SceneObject.Active = false;
        }

        if (LevelMusic is not null)
        {
            SoundDirector.Instance?.PlayMusic(LevelMusic);
        }

        Run(SendAnalyticsPeriodically());
    }

    protected override void OnEnable()
    {
        Save.SubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, OnResourceUpdated);
        Save.CurrencyChanged += OnCurrencyChanged;
        Save.InventoryItemCollected += OnInventoryItemCollected;
    }

    protected override void OnDisable()
    {
        Save.UnsubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, OnResourceUpdated);
        Save.CurrencyChanged -= OnCurrencyChanged;
        Save.InventoryItemCollected -= OnInventoryItemCollected;
        SendAnalytics();
    }

    protected override void OnDestroy()
    {
        // The home button's flash is keyed to the session, and must not run on over a location that is gone.
        Tween.Kill(this);
        KillTweens(InventoryButtonCanvas);
        KillTweens(HeroButtonCanvas);
        KillTweens(HomeFakeButton);
        base.OnDestroy();
    }

    /// <summary>Shows the hero button once the first equippable item is collected; true when it appears now.</summary>
    private bool UpdateHeroButton(float delay)
    {
        if (!_isRunning || !Save.IsFirstEquippedItemWasCollected || HeroButtonCanvas is not { } hero)
        {
            return false;
        }

        var appears = !hero.SceneObject.IsActive;
        if (appears)
        {
            hero.SceneObject.Active = true;
            ShowGroup(hero, delay);
        }

        ShowHeroButtonTutorial();
        return appears;
    }

    private void OnInventoryItemCollected(string itemId, string? placement)
    {
        if (!HideHeroButton)
        {
            UpdateHeroButton(delay: 0);
        }
    }

    private void OnResourceUpdated(ResourceType type, int amount, int previous, string? placement)
    {
        var gained = amount - previous;
        if (gained <= 0)
        {
            return;
        }

        FeedbacksLibrary.Instance?.PlayCollectResource(type);

        // Only diamonds that reach the bag count for the quest to collect them; spending them is no progress.
        if (type == ResourceType.Diamond && !string.IsNullOrWhiteSpace(Save.CollectDiamondTutorial))
        {
            Save.TutorialCollectDiamondCounter++;
        }

        if (IsOfferBlockedType(type) && (placement is null || !Save.IgnorePlacements.Contains(placement)))
        {
            Save.SetResourceOfferBlocker(type, Add(Save.GetResourceOfferBlocker(type), gained));
        }
    }

    private static bool IsOfferBlockedType(ResourceType type) =>
        type is ResourceType.Vegetable or ResourceType.Fruit or >= ResourceType.Carrot and <= ResourceType.Cabbage;

    private IEnumerator<Wait> SendAnalyticsPeriodically()
    {
        while (true)
        {
            yield return Wait.RealSeconds(AnalyticsPeriod);
            SendAnalytics();
        }
    }

    private static void SetAlpha(IReadOnlyList<UiGroup> groups, float alpha)
    {
        foreach (var group in groups)
        {
            group.Alpha = alpha;
        }
    }

    private static void Hide(UiGroup group)
    {
        group.Alpha = 0;
        group.Transform.LocalScale = Vector3.Zero;
    }

    private static void ShowGroup(UiGroup group, float delay) => group.ShowCanvasGroup(delay: delay, time: ButtonShowTime);

    private static void KillTweens(Component? component)
    {
        if (component is not null)
        {
            Tween.Kill(component);
            Tween.Kill(component.Transform);
        }
    }
}
