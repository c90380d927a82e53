namespace Quillmoor.Engine.Ui;

/// <summary>
/// The root of an interface tree, on an object with a <see cref="UiRect"/>. A screen canvas covers the 1080 x 1920
/// canvas and draws over every camera, lower sorting orders first. A world canvas stands where its transform puts
/// it, one canvas unit to one unit of its space, and is drawn into the views of the cameras that see its layer.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly Registry<UiCanvas> Running = new();
    private static readonly List<UiCanvas> Sorted = [];

    static UiCanvas() => Statics.OnReset(() =>
    {
        Running.Clear();
        Sorted.Clear();
    });

    public static Registry<UiCanvas> All => Running;

    public bool InWorld { get; init; }

    /// <summary>Among screen canvases, higher orders draw later, on top, and are hit first.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            UiLayout.MarkDirty();
        }
    }

    /// <summary>Pixels per canvas unit that a world canvas's text is rasterised at.</summary>
    public float WorldPixelsPerUnit { get; set; } = 1;

    /// <summary>Pixels per canvas unit at which this canvas's glyphs and painted sprites are made.</summary>
    public float PixelScale => InWorld ? WorldPixelsPerUnit : Platform.Screen.Scale;

    public UiRect Rect => Require<UiRect>();

    /// <summary>
    /// For a world canvas, the last camera's mapping from world space to canvas units, for the pointer.
    /// </summary>
    internal Matrix4x4? WorldToCanvas { get; set; }

    /// <summary>Lays out this canvas now, so that rectangles read right after a change are current.</summary>
    public void ForceRebuild() => UiLayout.Rebuild(this);

    /// <summary>A screen canvas covering the whole canvas, not yet in any scene.</summary>
    public static SceneObject CreateScreen(string name, int sortingOrder = 0) =>
        new SceneObject(name) { Layer = Layers.Interface }.With(
            new UiRect().Stretch(), new UiCanvas { SortingOrder = sortingOrder });

    /// <summary>A world canvas of a size in canvas units, which its transform places and scales.</summary>
    public static SceneObject CreateWorld(string name, Vector2 size) =>
        new SceneObject(name).With(new UiRect { SizeDelta = size }, new UiCanvas { InWorld = true });

    /// <summary>The running canvases, lowest sorting order first and, within one order, as they were enabled.</summary>
    internal static List<UiCanvas> InDrawOrder()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            var at = Sorted.Count;
            while (at > 0 && Sorted[at - 1].SortingOrder > canvas.SortingOrder)
            {
                at--;
            }

            Sorted.Insert(at, canvas);
        }

        return Sorted;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        UiLayout.MarkDirty();
    }

    protected override void OnDisable() => Running.Remove(this);
}
