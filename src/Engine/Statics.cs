namespace Quillmoor.Engine;

/// <summary>Puts all static state back to how a new process finds it, so a test can quit and relaunch.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers the reset of one class. Call it from the class's static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        // A reset may touch a class for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
