using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// The icon over the player of a tool it lacks at a harvestable object: shown on request rather than on a visit,
/// and only for a tool the bubble factory has an icon of.
/// </summary>
public sealed class MessageInfoHandlerResource : MessageInfoHandler
{
    public override void OnBeginInteraction(ResourceCollector target)
    {
    }

    public void ShowMessage(UpgradeType type)
    {
        if (MessageInfoFactory.Instance is { } factory && factory.IsMessageInfoResourceTypeAvailable(type))
        {
            ShowMessage(MessageInfoType.Icon, new MessageInfoData { Icon = factory.GetIcon(type) });
        }
    }
}
