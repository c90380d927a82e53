using Quillmoor.Game.Characters.AI;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// A farmer who tends the fields for show: he walks to one of his places at random, turns the way it faces, and
/// lingers a while before the next.
/// </summary>
public sealed class AIFarmer : AICharacter<int>
{
    private const float TurnRate = 4;
    private const float MinLinger = 4;
    private const float MaxLinger = 5;

    /// <summary>The places he visits; with none he stays where he stands.</summary>
    public required IReadOnlyList<Transform> Points { get; init; }

    protected override IEnumerator<Wait> BehaviourRoutine()
    {
        while (true)
        {
            if (Points.Count == 0)
            {
                yield return Wait.Seconds(MaxLinger);
                continue;
            }

            var point = Points[Rng.Range(0, Points.Count)];
            yield return Wait.For(MoveTo(point.Position));
            for (var t = 0f; t < 1;)
            {
                t += Clock.Delta * TurnRate;
                Transform.Rotation = Quaternion.Mix(Transform.Rotation, point.Rotation, t);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(Rng.Range(MinLinger, MaxLinger));
        }
    }
}
