using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// Dresses the player in the saved backpack skin and follows every change of it: the skin kept for good, or the one
/// of a running backpack offer; the plain pack otherwise, and none in an intro scene.
/// </summary>
public sealed class PlayerCharacterBackpackController : Component
{
    private readonly Action<BackpackType> _changed;
    private GameSaveData? _save;

    public PlayerCharacterBackpackController() => _changed = Select;

    public required CharacterBackpack Backpack { get; init; }

    public void Select(BackpackType type) => Backpack.Select(type);

    protected override void OnEnable()
    {
        if (Island.Instance is { IntroScene: true })
        {
            Backpack.SceneObject.Active = false;
            return;
        }

        _save = GameSaveData.Instance;
        // A skin kept for good, or one worn for a backpack offer that still runs.
        var worn = GameSettings.Instance?.BackpackEndlessEnable == true
            || CharacterBackpackOfferController.Instance?.HasActive() == true;
        Select(worn && _save is not null ? _save.PlayerCharacterBackpack : BackpackType.Default);
        _save?.PlayerCharacterBackpackChanged += _changed;
    }

    protected override void OnDisable()
    {
        _save?.PlayerCharacterBackpackChanged -= _changed;
        _save = null;
    }
}
