using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Types;

/// <summary>A whole-numbered 3-vector, such as a room's size in cells; written as "x", "y", "z".</summary>
public readonly record struct Int3(
    [property: JsonProperty("x")] int X,
    [property: JsonProperty("y")] int Y,
    [property: JsonProperty("z")] int Z);
