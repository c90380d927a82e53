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

    /// <summary>Far water fades into it, and so does what lies beyond the water.</summary>
    public Fog Fog { get; init; } = new(Color.Hex(0x45B5EC), Start: 45, End: 140);

    /// <summary>The colours of the water and the width of the foam along the coast.</summary>
    public SeaLook Sea { get; init; } = SeaLook.Default with { FoamWidth = 0.7f };

    /// <summary>How far the sea reaches beyond the land.</summary>
    public float SeaMargin { get; init; } = 3;
}
