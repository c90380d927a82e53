using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>What an empty storehouse shows in place of its counters: how much it holds of how much.</summary>
public sealed class PlaceholderStorehouse : Component
{
    public required UiText Text { get; init; }
}
