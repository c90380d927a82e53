using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Quests.Actions;

/// <summary>
/// Lays an offer pickup near the player a moment after the step's camera flight, where the player will see it:
/// at a set pose, or a few steps towards the camera from the player on walkable ground. The wait runs on the
/// action's object, so an offer never turns up in a location that the player has already left.
/// </summary>
public sealed class SpawnOfferResourceTutorialAction : IslandTutorialAdditionalAction
{
    public const string Placement = "spawn_offer_resource_tutorial";

    private const float Reach = 4.2f;
    private const float SampleRadius = 10;
    private const float SpawnLeeway = 2;

    public OfferResourceType OfferResourceType { get; init; }

    /// <summary>The tool of a tool offer.</summary>
    public UpgradeType UpgradeType { get; init; } = UpgradeType.None;

    /// <summary>Where the offer lies; none: near the player.</summary>
    public Transform? Pose { get; init; }

    /// <summary>Where the offer waits to appear, while it waits.</summary>
    public Vector3? PendingPosition { get; private set; }

    public override void Execute()
    {
        var position = SpawnPosition();
        var settings = GameSettings.Instance!;
        var delay = settings.TutorialCameraDelayTime + SpawnLeeway + settings.TutorialCameraFocusTime;
        Run(SpawnLater(position, delay));
    }

    protected override void OnDisable() => PendingPosition = null;

    private IEnumerator<Wait> SpawnLater(Vector3 position, float delay)
    {
        PendingPosition = position;
        yield return Wait.Seconds(delay);
        PendingPosition = null;
        OfferResource.Create(OfferResourceType, UpgradeType, position, Placement);
    }

    private Vector3 SpawnPosition()
    {
        if (Pose.Exists())
        {
            return Pose.Position;
        }

        var player = Island.Instance?.PlayerCharacter?.Transform.Position ?? Vector3.Zero;
        var x = Rng.Range(-0.5f, 0.5f);
        var z = Rng.Range(-1f, -0.5f);
        var point = player + new Vector3(x, 0, z).Normalized * Reach;
        return NavGround.Sample(point, SampleRadius, NavMeshLayerMask.Walkable, out var hit) ? hit.Position : player;
    }
}
