using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Tells a visitor of a bought monument what its boost does: the boost's name and description and the monument's
/// icon, each as far as the settings have it.
/// </summary>
public sealed class MessageInfoHandlerMonument : MessageInfoHandler
{
    public MonumentType MonumentType { get; init; } = MonumentType.None;

    /// <summary>The monument's purchase zone; its bubble shows only once the monument is bought.</summary>
    public LimitedResourceReceiver? LimitedResourceReceiver { get; init; }

    public override MessageInfoData MessageInfoData
    {
        get
        {
            var settings = GameSettings.Instance;
            var boost = settings?.GetProductBoost(MonumentType);
            return new MessageInfoData
            {
                NameKey = boost?.NameKey ?? "",
                DescriptionKey = boost?.DescriptionKey ?? "",
                Icon = settings?.GetProductBoostMonumentVisual(MonumentType)?.Icon,
            };
        }
    }

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (LimitedResourceReceiver is { IsFull: true })
        {
            base.OnBeginInteraction(target);
        }
    }
}
