namespace Quillmoor.Foundation.Tests.Extensions;

/// <summary>A component that only marks an object, with a value a copy takes over.</summary>
internal sealed class Marker : Component
{
    public int Value { get; set; }
}
