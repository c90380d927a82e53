using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// Dresses the player in the saved backpack skin and follows every change of it; the plain pack while skins are
/// off, and none in an intro scene.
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
        var endless = GameSettings.Instance?.BackpackEndlessEnable == true;
        Select(endless && _save is not null ? _save.PlayerCharacterBackpack : BackpackType.Default);
        _save?.PlayerCharacterBackpackChanged += _changed;
    }

    protected override void OnDisable()
    {
        _save?.PlayerCharacterBackpackChanged -= _changed;
        _save = null;
    }
}
