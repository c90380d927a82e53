/*
 * Holds the names that content asks for against the names that are provided, and reports those
 * left over. Assets are compared with the paths registered at the moment of the call, so the
 * content must be registered first, as Shipped does before it creates the check. Models are
 * compared by name, for the things a location places, for icons and for resource pickups.
 */
using Mivek.Sound;
using PlumoTools;
using PlumoTools.Localization;
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Localization;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Content.Checks;

// Every model and asset that content or code asks for by name is there.
public sealed partial class ContentCheck
{
    private const string AssetsArea = "assets";

    /// <summary>The assets that the game's code loads by name and the content must provide.</summary>
    public static IReadOnlyList<string> RequiredAssets { get; } =
    [
        GameSettings.AssetName, nameof(FeedbacksLibrary), nameof(LocalizationDynamicKeys), AudioLibrary.AssetName,
        SoundDirector.MixerResource, UnicodeTable.ResourceName, GoldenLook.MaterialName,
    ];

    private void CheckAssets()
    {
        var registered = Assets.Paths.ToHashSet();
        foreach (var name in RequiredAssets.Where(name => !registered.Contains(name)))
        {
            Report(AssetsArea, $"Nothing provides the asset '{name}'.");
        }

        var models = Models.All.Select(model => model.Name).ToHashSet();
        foreach (var location in Locations)
        {
            // A missing model is reported once per location, however many things there use it.
            var placed = location.Things.Select(thing => thing.Model).Distinct();
            foreach (var name in placed.Where(name => !models.Contains(name)))
            {
                Report(AssetsArea, $"{location.Name} places '{name}', which no model has as its name.");
            }

            // The focus must be the model name of a placed thing, so a location that places
            // nothing is reported here too.
            if (!location.Things.Any(thing => thing.Model == location.Focus))
            {
                Report(AssetsArea, $"{location.Name} looks at '{location.Focus}', which it does not place.");
            }
        }

        foreach (var icon in ArtIcons.All.Where(icon => !models.Contains(icon)))
        {
            Report(AssetsArea, $"The icon '{icon}' has no model.");
        }

        // A pickup model is matched by its type's Latin name, so renaming either one alone brings
        // a finding.
        var pickups = ResourceModels.All.Select(model => model.Name).ToHashSet();
        foreach (var type in ResourceTypeNames.All.Where(type => !pickups.Contains(ResourceTypeNames.Latin(type))))
        {
            Report(AssetsArea, $"The resource {type} has no pickup model.");
        }
    }
}
