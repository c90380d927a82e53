using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art;

/// <summary>
/// The backpack skins as the catalogue holds them: the plain "Backpack" and each skin under "Backpack" and its
/// type's name. Every skin is built to the plain pack's size and mounting point, so one set fits a back or a stand.
/// </summary>
public static class BackpackSkins
{
    public const string Plain = "Backpack";

    /// <summary>The catalogue name of a skin's model.</summary>
    public static string ModelName(BackpackType type) => type == BackpackType.Default ? Plain : $"{Plain} {type}";

    /// <summary>The skins that have a model, in the order of their types.</summary>
    public static IEnumerable<(BackpackType Type, Model Model)> Modelled()
    {
        for (var type = BackpackType.Default; type < BackpackType.Count; type++)
        {
            var name = ModelName(type);
            if (Models.All.FirstOrDefault(model => model.Name == name) is { } model)
            {
                yield return (type, model);
            }
        }
    }

    /// <summary>Builds every skin under a parent, each hidden until chosen, as a character's backpack.</summary>
    public static CharacterBackpack Attach(SceneObject parent)
    {
        var backpacks = new List<CharacterBackpack.Backpack>();
        foreach (var (type, model) in Modelled())
        {
            var skin = parent.AddChild(model.Build(0));
            skin.Name = type.ToString();
            skin.Active = false;
            backpacks.Add(new CharacterBackpack.Backpack(type, skin));
        }

        return parent.Add(new CharacterBackpack { Backpacks = backpacks });
    }
}
