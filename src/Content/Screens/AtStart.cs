namespace Quillmoor.Content.Screens;

/// <summary>Does one thing once the scene it is in stands, for kit pieces that need their hooks to have run.</summary>
internal sealed class AtStart(Action act) : Component
{
    protected override void OnStart() => act();
}
