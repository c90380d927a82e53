using System.Globalization;

namespace Quillmoor.Game.Core.Identity;

/// <summary>The name by which the save and the game know a storage, a zone, an emitter or a spawned enemy.</summary>
public sealed class EntityId : Component
{
    private string _id = "";

    public required string Id
    {
        get => _id;
        init => _id = value;
    }

    /// <summary>Sets the id to the given one, a hyphen and the index, replacing the old; gives the new id.</summary>
    public string ChangeId(string id, int index)
    {
        _id = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", id, index);
        return _id;
    }
}
