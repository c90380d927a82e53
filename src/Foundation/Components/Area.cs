namespace Mivek;

/// <summary>
/// A box around its object that yields random points, locally or in the world. The world box is fixed when the
/// object is created; neither rotation nor scale applies to it.
/// </summary>
public sealed class Area : Component
{
    private Vector3 _worldCenter;
    private Vector3 _localMin;
    private Vector3 _localMax;
    private Vector3 _globalMin;
    private Vector3 _globalMax;

    /// <summary>The box's centre relative to the object's position.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; }

    public Vector3 WorldCenter => _worldCenter;

    public void CalculateCache()
    {
        _worldCenter = Transform.Position + Center;
        _localMin = Center - Size / 2;
        _localMax = Center + Size / 2;
        _globalMin = _worldCenter - Size / 2;
        _globalMax = _worldCenter + Size / 2;
    }

    public Vector3 GetLocalPosition() => Between(_localMin, _localMax);

    public Vector3 GetGlobalPosition() => Between(_globalMin, _globalMax);

    protected override void OnCreate() => CalculateCache();

    private static Vector3 Between(Vector3 min, Vector3 max)
    {
        var x = Rng.Range(min.X, max.X);
        var y = Rng.Range(min.Y, max.Y);
        var z = Rng.Range(min.Z, max.Z);
        return new Vector3(x, y, z);
    }
}
