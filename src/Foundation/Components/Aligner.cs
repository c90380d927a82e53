namespace Mivek;

/// <summary>Spreads a row of items evenly along an axis, centred on its object, copying a template when asked.</summary>
public sealed class Aligner : Component
{
    private Transform[] _items = [];

    /// <summary>The object to copy when the row is made at start; optional.</summary>
    public Transform? ItemTemplate { get; init; }

    /// <summary>How many copies of the template to make.</summary>
    public int Multiplications { get; init; }

    /// <summary>The distance between neighbours.</summary>
    public float Margin { get; init; } = 1;

    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>The row, as placed in the scene or as made at start.</summary>
    public Transform[] Items
    {
        get => _items;
        init => _items = value;
    }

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
        // Items placed in the scene keep the places they were given there.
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
