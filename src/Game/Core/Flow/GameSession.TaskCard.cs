using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Quests.Cards;

namespace Quillmoor.Game.Core.Flow;

// The task card of the running quest step: conditions fill and update it only through the session.
public sealed partial class GameSession
{
    private const float CardShowDelay = 0.15f;

    /// <summary>The location's task card; none where the location shows no quests.</summary>
    public TaskCard? TaskCard { get; init; }

    /// <summary>Fills the card for a step that starts, and pops it in while the run is under way.</summary>
    public void InitializeTaskCard(TaskCardData data)
    {
        if (GameSettings.Instance!.NoMissionsEnable || TaskCard is not { } card)
        {
            return;
        }

        card.Initialize(data);
        if (_isRunning)
        {
            card.ShowCard(delay: 0);
        }
    }

    public void UpdateTaskCardValue(int value) => TaskCard?.UpdateValue(value);

    public void MakeTaskCardPerformed(float delay) => TaskCard?.MakePerformed(delay);

    public void HideCard() => TaskCard?.HideCard();

    private void ShowTaskCard()
    {
        if (GameSettings.Instance!.NoMissionsEnable || TaskCard is not { IsInitialized: true } card)
        {
            return;
        }

        card.ShowCard(CardShowDelay);
        card.ShowCardTutorial();
    }
}
