using Newtonsoft.Json;

namespace PlumoTools.Data;

/// <summary>Where save objects are kept between launches, each under its identifier.</summary>
public interface IGameDataStorage
{
    /// <summary>The stored object, or null when nothing is stored.</summary>
    /// <exception cref="JsonException">The stored text does not read as a <typeparamref name="T"/>.</exception>
    T? Load<T>(string identifier)
        where T : class, IGameData;

    void Save(string identifier, IGameData data);

    /// <summary>Deletes the entry; true when it existed.</summary>
    bool Remove(string identifier);
}
