namespace Quillmoor.Engine.Ui;

/// <summary>
/// What every control shares: normal, pressed and disabled looks on its target graphic, a squash while pressed,
/// and the rule that a control that is not interactable still blocks the pointer and sees down and up, but never
/// clicks. Animation runs on real time, so menus work with the game paused.
/// </summary>
public abstract class UiSelectable : Component, IPressable
{
    private const float SquashSpeed = 12;

    private float _squash;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and under no canvas group that forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable)
            {
                return false;
            }

            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The graphic tinted to show the state; by default the first on this object.</summary>
    public UiGraphic? Target { get; set; }

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color DisabledTint { get; set; } = new(0.72f, 0.72f, 0.76f, 0.9f);

    /// <summary>The scale while held down: a little narrower, and shorter still. One leaves the scale alone.</summary>
    public Vector2 PressedScale { get; set; } = new(0.95f, 0.9f);

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnTap(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Activate(pointer);
        }
    }

    protected abstract void Activate(PointerEvent pointer);

    protected override void OnCreate() => Target ??= Get<UiGraphic>();

    protected override void OnDisable()
    {
        IsPressed = false;
        _squash = 0;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        var interactable = IsInteractable;
        var held = IsPressed && interactable;
        var squash = Maths.Approach(_squash, held ? 1 : 0, Clock.RealDelta * SquashSpeed);
        if (squash != _squash && PressedScale != Vector2.One)
        {
            _squash = squash;
            var scale = Vector2.Lerp(Vector2.One, PressedScale, Maths.Smooth(squash));
            Transform.LocalScale = new Vector3(scale, 1);
        }

        if (Target is { } target)
        {
            target.Tint = !interactable ? DisabledTint : held ? PressedTint : Color.White;
        }
    }
}
