namespace Quillmoor.Engine.Tests;

/// <summary>Writes down the hooks it gets, and does what a test asks of it in them.</summary>
internal sealed class Probe(List<string> diary) : Component
{
    public Action? Created { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => diary.Add($"{Name} {hook}");
}
