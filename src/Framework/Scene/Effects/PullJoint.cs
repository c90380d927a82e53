namespace PlumoTools;

/// <summary>Drags an object toward this one with a soft lag: a fixed share of the distance left, every frame.</summary>
public sealed class PullJoint : Component
{
    public const float MinSpeed = 0.01f;
    public const float MaxSpeed = 1;

    private const float CloseEnough = 0.01f;

    public Transform? PulledObject { get; set; }

    /// <summary>The share of the distance covered per frame.</summary>
    public float Speed
    {
        get;
        set => field = Math.Clamp(value, MinSpeed, MaxSpeed);
    } = 0.01f;

    /// <summary>Puts the pulled object right here.</summary>
    public void Sync()
    {
        if (PulledObject is not null)
        {
            PulledObject.Position = Transform.Position;
        }
    }

    protected override void OnFrame()
    {
        if (PulledObject is null)
        {
            return;
        }

        var gap = Transform.Position - PulledObject.Position;
        if (gap.Length() >= CloseEnough)
        {
            PulledObject.Position += gap * Speed;
        }
    }
}
