namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Looks along its object's forward axis (+z) and draws what its layer mask holds, into the window or a texture.
/// Cameras draw in ascending <see cref="Order"/>.
/// </summary>
public class Camera : Component
{
    private static readonly Registry<Camera> Running = new();

    static Camera() => Statics.OnReset(Running.Clear);

    public static Registry<Camera> All => Running;

    /// <summary>The running camera of lowest order that draws to the window, if any.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera.Target is null && (main is null || camera.Order < main.Order))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>Vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public int LayerMask { get; set; } = Layers.All & ~Layers.Mask(Layers.Interface);

    /// <summary>Null keeps what an earlier camera drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0x219EE3);

    /// <summary>Null draws to the window.</summary>
    public Texture? Target { get; set; }

    public int Order { get; set; }

    public bool Shadows { get; set; } = true;

    /// <summary>Whether the scenery's fog shows in what this camera draws.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>From world space to this camera's view space, which keeps the world's axes.</summary>
    public Matrix4x4 ViewMatrix => Projections.View(Transform.Position, Transform.Rotation);

    /// <param name="aspect">The width of the picture over its height.</param>
    public Matrix4x4 ProjectionMatrix(float aspect) => Orthographic
        ? Projections.Orthographic(OrthographicSize, aspect, Near, Far)
        : Projections.Perspective(FieldOfView, aspect, Near, Far);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
