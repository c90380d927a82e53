using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop;

/// <summary>Reads the chosen <see cref="Quality"/> from the preferences.</summary>
public static class QualitySetting
{
    public const string Key = "Quality";

    public static Quality Current =>
        Enum.IsDefined((Quality)Preferences.GetInt(Key, (int)Quality.High))
            ? (Quality)Preferences.GetInt(Key, (int)Quality.High)
            : Quality.High;

    /// <summary>Whether frames wait for the display, which keeps them whole and saves power.</summary>
    public static bool WaitsForDisplay => Current != Quality.Low;
}
