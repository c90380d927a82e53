namespace Mivek;

/// <summary>Spreads items evenly along an axis, centred on the object, made from a template if need be.</summary>
public sealed class Aligner : Component
{
    private Transform[] _items = [];

    /// <summary>What each made item is a copy of.</summary>
    public Transform? ItemTemplate { get; init; }

    /// <summary>How many items to make when none are given.</summary>
    public int Multiplications { get; init; }

    /// <summary>The distance between neighbours.</summary>
    public float Margin { get; init; } = 1;

    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>The row, as placed in the scene or made at start.</summary>
    public Transform[] Items
    {
        get => _items;
        init => _items = value;
    }

    /// <summary>Places item i at first + step * i, where the step is the axis times the margin.</summary>
    public void Align()
    {
        var step = Axis * Margin;
        var first = step * ((_items.Length - 1) * -0.5f);
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i].LocalPosition = first + step * i;
        }
    }

    protected override void OnStart()
    {
        // Items given in the scene keep the places they were given there.
        if (_items.Length > 0 || ItemTemplate is null || Multiplications <= 0)
        {
            return;
        }

        _items = new Transform[Multiplications];
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i] = SceneObject.AddChild(TreeCopy.Of(ItemTemplate.SceneObject)).Transform;
        }

        Align();
    }
}
