namespace Mivek;

/// <summary>
/// A box around the object that yields random points. The box in the world is fixed where the object was created
/// and does not turn or scale with it.
/// </summary>
public sealed class Area : Component
{
    private Vector3 _worldCenter;
    private Vector3 _localMin;
    private Vector3 _localMax;
    private Vector3 _globalMin;
    private Vector3 _globalMax;

    /// <summary>The box centre, relative to the object's position.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; }

    public void CalculateCache()
    {
        _worldCenter = Transform.Position + Center;
        _localMin = Center - Size / 2;
        _localMax = Center + Size / 2;
        _globalMin = _worldCenter - Size / 2;
        _globalMax = _worldCenter + Size / 2;
    }

    /// <summary>A random point of the box relative to the object.</summary>
    public Vector3 GetLocalPosition() => Random.Vector3(_localMin, _localMax);

    /// <summary>A random point of the box in the world.</summary>
    public Vector3 GetGlobalPosition() => Random.Vector3(_globalMin, _globalMax);

    protected override void OnCreate() => CalculateCache();
}
