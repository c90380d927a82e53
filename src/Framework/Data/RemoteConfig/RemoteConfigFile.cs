/*
 * Reads the file afresh on each call and returns null both when it is missing and when reading
 * fails with an I/O or access error, which is also logged; other exceptions reach the caller.
 */
using System.Text;
using Quillmoor.Engine.Platform;

namespace PlumoTools.RemoteConfig;

/// <summary>Remote configuration kept in the optional file <see cref="FileName"/> in the data folder.</summary>
public sealed class RemoteConfigFile : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    public string? ReadJson()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        if (!Application.Files.Exists(path))
        {
            return null;
        }

        try
        {
            // Decoding keeps a leading byte order mark, which is no part of the JSON.
            return Encoding.UTF8.GetString(Application.Files.Read(path)).TrimStart('\uFEFF');
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration could not be read: {exception.Message}");
            return null;
        }
    }
}
