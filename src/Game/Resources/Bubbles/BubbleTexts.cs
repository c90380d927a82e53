using PlumoTools.Localization;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>The text of a bubble's key in the player's language.</summary>
public static class BubbleTexts
{
    /// <summary>Empty for a blank key; the key itself while no texts are loaded, so that a test can read it.</summary>
    public static string Of(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            return "";
        }

        var service = LocalizationService.Instance;
        return service.IsReady ? service.GetLocalizedString(key) : key;
    }
}
