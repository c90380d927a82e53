using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Empties the bag of a resource at a seller: walks into the place the scene names, taps the screen's button when
/// one is named, and leaves the screen again.
/// </summary>
internal sealed class SellPlanner(string seller, ResourceType type, string? button = null) : IGoalPlanner
{
    private const float Reach = 0.8f;

    private const float DealSeconds = 4;

    public string Name => $"sell {type} at {seller}";

    public bool IsDone => Sight.InBag(type) == 0;

    public double Progress => Sight.Money - Sight.InBag(type);

    public void Act(Skills skills)
    {
        var place = Sight.Place(seller) ?? throw new PlaythroughFailure($"There is no \"{seller}\" on the island.");
        var before = Sight.InBag(type);
        if (!skills.Walker.WalkTo(place.Transform.Position, Reach, until: () => Sight.OpenScreens > 0))
        {
            throw new PlaythroughFailure($"No way leads to \"{seller}\"; the hero stopped at {Sight.HeroPosition}.");
        }
        if (button is not null)
        {
            skills.Buttons.Tap(button);
        }

        skills.Run.RunUntil(() => Sight.InBag(type) < before, DealSeconds, $"{seller} to take the {type}");
        skills.Buttons.CloseAll();
    }
}
