using PlumoTools;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Framework.Tests.Scene;

/// <summary>A state event sender that notes the real time of every send.</summary>
internal sealed class SignalSender(List<float> sent) : AnimationStateEventSender
{
    protected override void Send(Animator animator) => sent.Add(Clock.RealTime);
}
