namespace Quillmoor.Content.Locations;

/// <summary>One thing standing in a location: a model by name, where it stands, its heading and its size.</summary>
public sealed record Placement(string Model, Vector3 Position, float Yaw = 0, float Scale = 1, int Variant = 0)
{
    /// <summary>A thing at an offset from the middle of a land cell.</summary>
    public static Placement At(string model, int column, int row, float x = 0, float z = 0, float yaw = 0,
        float scale = 1, int variant = 0) =>
        new(model, LandMap.Centre(column, row) + new Vector3(x, 0, z), yaw, scale, variant);
}
