using Corvane.Ioc;
using PlumoTools;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// A cave mouth on an island, or the way out of a cave. A mouth leads to the cave bound to it, drawing one the first
/// time, and all mouths share one cooldown after a cave is cleared. The way out stays locked until the boss is down
/// and its chest opened; leaving through it frees the cave to be drawn again and starts the cooldown.
/// </summary>
public sealed class CaveGate : BaseGate
{
    private readonly Action _bossKilled;
    private readonly Action _chestOpened;
    private GameSaveData? _listened;
    private CaveBossState? _cave;
    private bool _opened;
    private bool _bossWasKilled;

    public CaveGate()
    {
        _bossKilled = OnBossKilled;
        _chestOpened = Open;
    }

    /// <summary>Raised when the cooldown of the mouth is over or skipped.</summary>
    public event Action? OnCaveUnlocked;

    /// <summary>A fixed scene to lead to; for a mouth, the fallback when no cave can be drawn.</summary>
    public string TargetLevelName { get; init; } = "";

    /// <summary>The boss's chest; set on a cave's way out only.</summary>
    public BossChestResourceAction? ChestAction { get; init; }

    /// <summary>Shown over a way out while the boss lives.</summary>
    public SceneObject? Lock { get; init; }

    /// <summary>A mouth on an island that draws its cave.</summary>
    public bool IsGateAtLevel { get; init; }

    /// <summary>The gate's name in the save's bindings of gates to caves.</summary>
    public string Id { get; init; } = "";

    /// <summary>Whether the shared cooldown is over.</summary>
    public bool Opened => GetTimeToUpdate() <= 0;

    /// <summary>Whether the way out has been opened by the boss's chest.</summary>
    public bool IsOpenedByChest => _opened;

    public bool BossWasKilled => _bossWasKilled;

    public override bool SkipTimerEnable => GameSettings.Instance?.IsCaveSkipTimerEnable ?? true;

    public override string SkipPlacement => AdPlacements.SkipTimerCave;

    public override bool IsExit => ChestAction is not null;

    public override string TargetLevel
    {
        get
        {
            var save = GameSaveData.Instance;
            var lastIsland = save?.LastIslandLocation ?? GameSaveData.LevelName;
            if (IsExit)
            {
                return string.IsNullOrWhiteSpace(TargetLevelName) ? lastIsland : TargetLevelName;
            }

            if (Island.Instance is { IntroScene: true })
            {
                return TargetLevelName;
            }

            if (!IsGateAtLevel || save is null)
            {
                return lastIsland;
            }

            var cave = save.GetNextCave(Id);
            if (string.IsNullOrWhiteSpace(cave))
            {
                cave = TargetLevelName;
                Log.Error($"No cave could be drawn for gate '{Id}' from '{lastIsland}'.");
            }

            if (!string.IsNullOrWhiteSpace(cave))
            {
                save.SetCaveGate(Id, cave);
            }

            return cave;
        }
    }

    public override float GetTimeToUpdate() => GameSaveData.Instance?.IslandCaveTimeToUpdate() ?? 0;

    public override void EnterToGate(PlayerCharacter player, Vector3 position, Action entered)
    {
        if (IsExit && !_bossWasKilled)
        {
            return;
        }

        FeedbacksLibrary.Instance?.InOutCave?.Play();
        var save = GameSaveData.Instance;
        var intro = Island.Instance is { IntroScene: true };
        if (!intro && save is not null && IsExit)
        {
            save.CompletedCaveCount++;
            if (_opened)
            {
                save.IslandCaveUpdateTime();
            }
        }

        var caveScene = SceneObject.Scene?.Name ?? "";
        BeginEnterToGate(player, position);
        void Go()
        {
            base.EnterToGate(player, position, entered);
            if (IsExit && save is not null)
            {
                save.ClearCaveGate(caveScene);
                save.ClearDontReviveZoneResources(caveScene);
            }
        }

        if (ServiceNullableSingleton<IAdsService>.Instance is { } ads)
        {
            ads.ShowInterstitial(IsExit ? AdPlacements.CaveOut : AdPlacements.CaveIn, _ => Go());
        }
        else
        {
            Go();
        }
    }

    protected override void OnGateTimerEnd()
    {
        base.OnGateTimerEnd();
        OnCaveUnlocked?.Invoke();
        ShowTrigger();
        _opened = true;
        Lock?.Active = false;
        HideTimer();
    }

    protected override void ResetUpdateTime() => GameSaveData.Instance?.ClearIslandCaveUpdateTime();

    protected override void OnEnable()
    {
        _cave = IsExit ? CaveBossState.Instance : null;
        _bossWasKilled |= _cave is { BossWasKilled: true };
        if (ChestAction is not null)
        {
            Trigger.SceneObject.Active = _bossWasKilled && (_opened || _cave is { ChestWasOpened: true });
            ChestAction.Opened += _chestOpened;
        }

        _listened = GameSaveData.Instance;
        _listened?.BossKilled += _bossKilled;
        if (_cave is not null)
        {
            // A boss found dead on coming back into the cave opens the way as its death did.
            _cave.BossDefeated += _bossKilled;
            _cave.BossChestRestoredOpened += _chestOpened;
        }

        if (IsExit)
        {
            Lock?.Active = !_bossWasKilled;
        }

        base.OnEnable();
    }

    protected override void OnDisable()
    {
        ChestAction?.Opened -= _chestOpened;
        _listened?.BossKilled -= _bossKilled;
        _listened = null;
        if (_cave is not null)
        {
            _cave.BossDefeated -= _bossKilled;
            _cave.BossChestRestoredOpened -= _chestOpened;
            _cave = null;
        }
    }

    private void OnBossKilled()
    {
        _bossWasKilled = true;
        if (IsExit)
        {
            Lock?.Active = false;
        }
    }

    private void Open()
    {
        ShowTrigger();
        _opened = true;
    }
}
