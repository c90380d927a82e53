using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// A resource that flies between two holders to show a transfer: it starts two units above the giver, arcs two
/// units over the straight line and ends one unit above the taker in half a second. It is no pickup.
/// </summary>
public sealed class ResourceView : TypedFactoryProduct<ResourceType>
{
    public const float FlightTime = 0.5f;

    /// <summary>
    /// Starts a view of the type from the giver to the taker; when the giver is the player, the collect feedback
    /// plays. Null, with an error logged, when no view factory is loaded or it has no template of the type.
    /// </summary>
    public static ResourceView? Create(ResourceType type, Transform sender, Transform receiver, bool senderIsPlayer)
    {
        if (ResourceViewFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(ResourceViewFactory)} is loaded to show {type}");
            return null;
        }

        var view = factory.Create(type);
        if (view is not null)
        {
            if (senderIsPlayer)
            {
                FeedbacksLibrary.Instance?.PlayCollectResource(type);
            }

            view.Run(view.Fly(sender, receiver));
        }

        return view;
    }

    private IEnumerator<Wait> Fly(Transform sender, Transform receiver)
    {
        var progress = 0f;
        while (progress < 1)
        {
            progress += Clock.Delta / FlightTime;
            var t = MathF.Min(progress, 1);
            var line = Vector3.Lerp(sender.Position + Vector3.Up, receiver.Position, t);
            Transform.Position = line + Vector3.Up * (MathF.Sin(t * MathF.PI) + 1);
            yield return Wait.NextFrame;
        }

        Destroy();
    }
}
