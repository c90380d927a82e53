using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>The tip on where diamonds come from; it shows only when asked, never on a visit.</summary>
public sealed class MessageInfoHandlerDiamond : MessageInfoHandler
{
    public const string DescriptionKey = "diamond_collect_tip_key";

    public override MessageInfoData MessageInfoData => new() { DescriptionKey = DescriptionKey };

    public override void OnBeginInteraction(ResourceCollector target)
    {
    }
}
