using PlumoTools.Ui.Screens;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Offers;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>
/// The backpack stand: it shows a skin, and walking up to it offers that skin with extra bag places for a
/// rewarded video. A skin taken empties the stand until its bonus and the rest after it have run, or, where skins
/// are kept for good, for a pause; then the stand shows a newly drawn skin. A skin on offer and not taken is offered
/// again when the island loads.
/// </summary>
public sealed class CharacterBackpackOffer : BehaviourTrigger<PlayerCharacter>
{
    private BackpackType _backpackType;
    private Routine? _routine;

    // The screen arrives a frame or more after it is asked for, and the hero's body and pickup zone each come in.
    private bool _isLoading;

    /// <summary>The skins' models on the stand.</summary>
    public required CharacterBackpack Backpack { get; init; }

    /// <summary>The stand's visible part, shown and hidden as a whole.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>The skin on offer.</summary>
    public BackpackType BackpackType => _backpackType;

    /// <summary>Whether the stand shows a skin.</summary>
    public bool BackpackActive
    {
        get => Root.Active;
        private set
        {
            Backpack.Select(_backpackType);
            Root.Active = value;
        }
    }

    // A location loaded without the boot scene has no bonus timers: its stand offers nothing.
    private static CharacterBackpackOfferController? Bonuses => CharacterBackpackOfferController.Instance;

    private static bool HasActiveOffer =>
        CharacterBackpackActiveOfferController.Instance is not { } offers || Bonuses is not { } bonuses
        || offers.HasActive() || !bonuses.CanCreate();

    private static GameSettings Settings => GameSettings.Instance!;

    private static GameSaveData Save => GameSaveData.Instance!;

    public override void OnBeginInteraction(PlayerCharacter target)
    {
        if (!BackpackActive || _isLoading || UIScreenLayout.FindScreen<BackpackScreen>() is not null || HasActiveOffer)
        {
            return;
        }

        var places = Settings.BackpackEndlessEnable && Save.PlayerBackpackGetSkinCount > 0
            ? Settings.BackpackAdditionalExtendedCapacity
            : Settings.BackpackExtendedCapacity;
        var type = _backpackType;
        _isLoading = true;
        BackpackScreen.Show(new BackpackScreen.Input(type, places, Settings.BackpackOfferTime / 60),
            result => Answered(result, target, type), shownCallback: CloseIfLeft);
    }

    public override void OnEndInteraction(PlayerCharacter target) =>
        UIScreenLayout.FindScreen<BackpackScreen>()?.Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        _isLoading = false;
        BackpackActive = false;
        _backpackType = Save.GetLastUsedBackpack();
        Restart(startCreation: true);
    }

    private void Answered(BackpackScreen.Result? result, PlayerCharacter player, BackpackType type)
    {
        if (result is not { BackpackWasGotten: true } || !IsAlive)
        {
            return;
        }

        if (Settings.BackpackEndlessEnable)
        {
            Save.PlayerBackpackGetSkinCount++;
            if (player.Exists())
            {
                player.GetBackpack(type);
            }
        }
        else
        {
            CharacterBackpackActiveOfferController.Instance?.ApplyOfferBonus(type);
        }

        Restart(startCreation: false);
    }

    private void Restart(bool startCreation)
    {
        _routine?.Stop();
        _routine = Run(CreateRoutine(startCreation));
    }

    private IEnumerator<Wait> CreateRoutine(bool startCreation)
    {
        yield return Island.WaitForSpawnPlayer;
        var waited = false;
        if (Settings.BackpackEndlessEnable)
        {
            BackpackActive = false;
            if (!startCreation)
            {
                yield return Wait.Seconds(Settings.BackpackCooldownTime);
            }
        }
        else
        {
            var bonuses = Bonuses;
            waited = bonuses is not null
                && (bonuses.HasActive(_backpackType) || bonuses.HasActiveCooldown(_backpackType));
            if (bonuses is not null && bonuses.HasActive(_backpackType))
            {
                BackpackActive = false;
                while (bonuses.Exists() && bonuses.HasActive(_backpackType))
                {
                    yield return Wait.NextFrame;
                }
            }

            yield return Wait.Seconds(bonuses?.GetActiveCooldown(_backpackType) ?? 0);
        }

        // A skin drawn and not yet taken is offered again when the island loads, rather than another drawn in its
        // place: the offer does not change under a player who only left and came back.
        if (startCreation && !waited && IsUntaken(_backpackType))
        {
            BackpackActive = true;
            yield break;
        }

        SelectNewBackpack();
    }

    private static bool IsUntaken(BackpackType type) =>
        type != BackpackType.Default && type != Save.PlayerCharacterBackpack;

    private void SelectNewBackpack()
    {
        _backpackType = Save.GetNextBackpack();
        BackpackActive = true;
    }

    // The screen loads on a later frame: a player who has walked off by then does not find it open.
    private void CloseIfLeft(BackpackScreen screen)
    {
        _isLoading = false;
        if (Targets.Count == 0 || !IsAlive)
        {
            screen.Close();
        }
    }
}
