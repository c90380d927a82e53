namespace Quillmoor.Engine.Ui;

/// <summary>
/// The rectangle of an interface object within its parent's: anchors that pin its corners to fractions of the
/// parent, a pivot it turns and scales about, the pivot's offset from the anchors and how much larger than the
/// anchored area it is. Layout computes <see cref="Rect"/>, in the object's own space with the pivot at the origin.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The lower left anchor, as a fraction of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point the rectangle is placed by, as a fraction of its own size from its lower left.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The pivot's offset from where the anchors put it.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size beyond the area between the anchors; with anchors together, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The computed rectangle in the object's space, the pivot at the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The size layout last measured: the least, the preferred and the share of spare room.</summary>
    internal Vector2 MinSize;

    internal Vector2 PreferredSize;

    internal Vector2 FlexibleSize;

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * margin);
        return this;
    }

    /// <summary>
    /// Pins the rectangle at one point of the parent, given as a fraction, with a size and an offset.
    /// </summary>
    public UiRect Place(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>The four corners in world space, from the lower left counter-clockwise.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = Transform.ToWorld(new Vector3(rect.Min, 0));
        corners[1] = Transform.ToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0));
        corners[2] = Transform.ToWorld(new Vector3(rect.Max, 0));
        corners[3] = Transform.ToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0));
    }

    /// <summary>
    /// A point of the screen canvas in this rectangle's space, through the camera for a world canvas; false where
    /// a zero scale or a view from behind makes that meaningless.
    /// </summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local) =>
        SceneObject.FindAbove<UiCanvas>() is { InWorld: true } canvas
            ? UiHitTest.TryToLocal(this, canvas, canvasPoint, out local)
            : TryToLocalOnScreen(canvasPoint, out local);

    internal bool TryToLocalOnScreen(Vector2 canvasPoint, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var inverse))
        {
            return false;
        }

        var point = Vector3.Transform(new Vector3(canvasPoint, 0), inverse);
        local = new Vector2(point.X, point.Y);
        return true;
    }

    public bool Contains(Vector2 canvasPoint) => TryToLocal(canvasPoint, out var local) && Rect.Contains(local);

    /// <summary>
    /// Works out the rectangle in the parent's; a world canvas keeps the position its transform gives.
    /// </summary>
    internal void Recalculate(Rect parent, bool placeTransform = true)
    {
        var inParent = BoundsIn(parent);
        var pivotAt = inParent.Min + Pivot * inParent.Size;
        var rect = new Rect(-Pivot * inParent.Size, inParent.Size);
        if (placeTransform)
        {
            var position = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(pivotAt, position.Z);
        }

        if (rect != Rect)
        {
            var resized = rect.Size != Rect.Size;
            Rect = rect;
            if (resized)
            {
                NotifyResized();
            }
        }
    }

    /// <summary>Where the rectangle lies in a parent rectangle, from its settings as they are now.</summary>
    public Rect BoundsIn(Rect parent)
    {
        var anchorMin = parent.Min + parent.Size * AnchorMin;
        var anchorMax = parent.Min + parent.Size * AnchorMax;
        var size = Vector2.Max(Vector2.Zero, anchorMax - anchorMin + SizeDelta);
        var pivotAt = Vector2.Lerp(anchorMin, anchorMax, Pivot) + AnchoredPosition;
        return new Rect(pivotAt - Pivot * size, size);
    }

    /// <summary>Places the rectangle along one axis from the parent's left or top edge, as a layout does.</summary>
    internal void PlaceFromEdge(int axis, float offset, float size)
    {
        var anchorMin = AnchorMin;
        var anchorMax = AnchorMax;
        var position = AnchoredPosition;
        var delta = SizeDelta;
        var edge = axis == 0 ? 0f : 1f;
        anchorMin[axis] = anchorMax[axis] = edge;
        position[axis] = axis == 0 ? offset + Pivot.X * size : -offset - (1 - Pivot.Y) * size;
        delta[axis] = size;
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchorMin, anchorMax, position, delta);
    }

    protected override void OnEnable() => UiLayout.MarkDirty();

    protected override void OnDisable() => UiLayout.MarkDirty();

    private void NotifyResized()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic graphic)
            {
                graphic.MarkMeshDirty();
            }
        }
    }

    private static void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }
}
