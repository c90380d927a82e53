using PlumoTools.Localization;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>One bonus line of the item screen: the bonus's icon and what it does, with its value in gold.</summary>
public sealed class BoostDescriptionItem : Component
{
    public required UiImage Icon { get; init; }

    public required LocalizedTextModule Description { get; init; }
}
