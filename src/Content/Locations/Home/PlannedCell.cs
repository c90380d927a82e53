namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// A cell of the home island that rises from the sea when its land product is bought.
/// </summary>
/// <param name="ProductId">The land product, which is also its purchase zone's storage id.</param>
/// <param name="Steps">How many cells lie between it and the start, counting itself.</param>
public sealed record PlannedCell(string ProductId, string District, int Column, int Row, int Steps)
{
    /// <summary>The middle of the cell on the ground.</summary>
    public Vector3 Centre => LandMap.Centre(Column, Row);
}
