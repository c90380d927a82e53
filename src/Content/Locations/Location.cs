using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Locations;

/// <summary>A place in the world as data: its land, what stands on it, and how it is lit and seen.</summary>
public sealed record Location(string Name, LandMap Land, IReadOnlyList<Placement> Things)
{
    /// <summary>The model whose placement the camera looks at.</summary>
    public string Focus { get; init; } = "Hero";

    public CameraRig Camera { get; init; } = CameraRig.Standard;

    /// <summary>High, to the left and behind the camera.</summary>
    public Vector3 SunDirection { get; init; } = SunLight.Default.Direction;

    public Fog Fog { get; init; } = new(Color.Hex(0x5EC6EE), Start: 40, End: 90);

    /// <summary>The colours of the water and the width of the foam along the coast.</summary>
    public SeaLook Sea { get; init; } = SeaLook.Default with { FoamWidth = 0.7f };

    /// <summary>How far the sea reaches beyond the land.</summary>
    public float SeaMargin { get; init; } = 12;
}
