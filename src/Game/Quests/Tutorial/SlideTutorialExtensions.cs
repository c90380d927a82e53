/*
 * Each method hands a slide record, ready made or built from its arguments, to Show, which
 * replaces the current slide and starts this one after the delay. The record's two points are read
 * once at that moment, and their distance on the surface sets how long the glide lasts.
 */
namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>Shows the sliding hand between points of one thing, of two things or of the world.</summary>
public static class SlideTutorialExtensions
{
    public static void ShowBindedToObject(this SlideTutorial tutorial, SlideTutorial.BindToObject parameters) =>
        tutorial.Show(parameters);

    /// <summary>
    /// The offsets alone set the path: with the target at X 2, offsets of -1 and 1 on X slide from
    /// 1 to 3.
    /// </summary>
    public static void ShowBindedToObject(this SlideTutorial tutorial, Transform target, Vector3 fromOffset,
        Vector3 toOffset, float delay = 0) =>
        tutorial.Show(new SlideTutorial.BindToObject
        {
            Target = target,
            FromOffset = fromOffset,
            ToOffset = toOffset,
            Delay = delay,
        });

    public static void ShowBindedToObjectsPair(this SlideTutorial tutorial,
        SlideTutorial.BindToObjectsPair parameters) => tutorial.Show(parameters);

    /// <summary>
    /// Both offsets stay zero, so the hand goes between the two transforms' own positions.
    /// </summary>
    public static void ShowBindedToObjectPair(this SlideTutorial tutorial, Transform source, Transform destination,
        float delay = 0) =>
        tutorial.Show(new SlideTutorial.BindToObjectsPair
        {
            Source = source,
            Destination = destination,
            Delay = delay,
        });

    public static void ShowBindedToObjectPair(this SlideTutorial tutorial, Transform source, Vector3 sourceOffset,
        Transform destination, Vector3 destinationOffset, float delay = 0) =>
        tutorial.Show(new SlideTutorial.BindToObjectsPair
        {
            Source = source,
            SourceOffset = sourceOffset,
            Destination = destination,
            DestinationOffset = destinationOffset,
            Delay = delay,
        });

    public static void ShowBindedToWorldPosition(this SlideTutorial tutorial, Vector3 from, Vector3 to,
        float delay = 0) =>
        tutorial.Show(new SlideTutorial.BindToWorldPosition { From = from, To = to, Delay = delay });
}
