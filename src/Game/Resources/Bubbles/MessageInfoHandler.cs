using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// A zone that opens an info bubble when a collector walks in and closes it when it walks out. Each kind decides
/// whether to show one and what it says; this one always shows its own content. Leaving, and disabling the zone,
/// always take the bubble away.
/// </summary>
public class MessageInfoHandler : ResourceCollectorTrigger
{
    private readonly Action _autoHide;
    private MessageInfo? _message;

    public MessageInfoHandler() => _autoHide = HideMessage;

    /// <summary>What the bubble floats over; the player's head for none.</summary>
    public Transform? Anchor { get; init; }

    /// <summary>Takes the bubble away by itself after <see cref="AutoHideTime"/>.</summary>
    public bool AutoHideEnabled { get; init; }

    public float AutoHideTime { get; init; } = 1;

    /// <summary>The bubble shown now, or none.</summary>
    public MessageInfo? Message => _message;

    public bool IsMessageShown => _message is not null;

    /// <summary>What this zone's bubble says.</summary>
    public virtual MessageInfoData MessageInfoData => new();

    public override void OnBeginInteraction(ResourceCollector target) => ShowMessage(MessageInfoType.Base);

    public override void OnEndInteraction(ResourceCollector target) => HideMessage();

    /// <summary>Opens a bubble of the kind with the data, or with the zone's own; nothing while one is shown.</summary>
    public virtual void ShowMessage(MessageInfoType type, MessageInfoData? data = null)
    {
        if (_message is not null)
        {
            return;
        }

        _message = MessageInfo.Create(type, Anchor, data ?? MessageInfoData);
        if (_message is not null && AutoHideEnabled)
        {
            Tween.After(AutoHideTime, _autoHide).WithId(this);
        }
    }

    public void HideMessage()
    {
        if (_message is not { } message)
        {
            return;
        }

        _message = null;
        Tween.Kill(this);
        Tween.Kill(message);
        message.HideAndDestroy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideMessage();
    }
}
