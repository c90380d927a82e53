using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>
/// The gift box: it fills with light from the bottom band by band as the gift fills, in its tint until then and
/// white once full, and plays its idle, its opening, or the opening that jumps up first. The opening's clip calls
/// back twice: for the burst of the lid and for the reveal.
/// </summary>
public sealed class GiftBox : Component
{
    public const string IdleTrigger = "Idle";
    public const string OpenTrigger = "Open";
    public const string OpenResultTrigger = "Open_Result";
    public const string OpenVfxEvent = nameof(DoOpenVfx);
    public const string OpenCallbackEvent = nameof(DoOpenCallback);

    /// <summary>Half the box's width, in its own units, where the fill's corners lie.</summary>
    public const float HalfSize = 250;

    private readonly Action<string> _eventSent;
    private float _progress;
    private Action? _openVfx;
    private Action? _openCallback;

    public GiftBox() => _eventSent = OnAnimationEvent;

    /// <summary>The box's bands from the bottom up: each lights as the fill passes its middle.</summary>
    public required IReadOnlyList<ModelRenderer> Bands { get; init; }

    /// <summary>The parts that are not bands, the lid and the ribbon, which flash and tint with them.</summary>
    public IReadOnlyList<ModelRenderer> Trim { get; init; } = [];

    public Animator? Animator { get; init; }

    public Color ProgressionTint { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The fill's bottom and top in the box's local height.</summary>
    public float BottomBound { get; init; }

    public float TopBound { get; init; } = 1;

    public bool IsFilled { get; private set; }

    public float OverlayIntensity { get; set; }

    public float Progress
    {
        get => _progress;
        set => _progress = Math.Clamp(value, 0, 1);
    }

    /// <summary>The world heights of the fill's bottom and top corners, as the box stands now.</summary>
    public float FillStart { get; private set; }

    public float FillEnd { get; private set; }

    public void SetFilled(bool filled) => IsFilled = filled;

    public void PlayIdle()
    {
        SetFilled(true);
        Animator?.SetTrigger(IdleTrigger);
    }

    /// <summary>Plays the opening; its clip's events run the burst and then the reveal, each once.</summary>
    public void PlayOpen(bool jumpOn = false, Action? openVfx = null, Action? openCallback = null)
    {
        _openVfx = openVfx;
        _openCallback = openCallback;
        SetFilled(true);
        Animator?.SetTrigger(jumpOn ? OpenResultTrigger : OpenTrigger);
    }

    public void DoOpenVfx()
    {
        var action = _openVfx;
        _openVfx = null;
        action?.Invoke();
    }

    public void DoOpenCallback()
    {
        var action = _openCallback;
        _openCallback = null;
        action?.Invoke();
    }

    protected override void OnEnable() => Animator?.EventSent += _eventSent;

    protected override void OnDisable() => Animator?.EventSent -= _eventSent;

    protected override void OnFrame()
    {
        var local = Transform.LocalScale;
        var bottom = Transform.LocalPosition + new Vector3(-HalfSize, BottomBound, -HalfSize) * local;
        var top = Transform.LocalPosition + new Vector3(HalfSize, TopBound, HalfSize) * local;
        if (Transform.Parent is { } parent)
        {
            bottom = parent.ToWorld(bottom);
            top = parent.ToWorld(top);
        }

        FillStart = bottom.Y;
        FillEnd = top.Y;
        var lit = BottomBound + (TopBound - BottomBound) * _progress;
        for (var band = 0; band < Bands.Count; band++)
        {
            var middle = BottomBound + (TopBound - BottomBound) * (band + 0.5f) / Bands.Count;
            Dress(Bands[band], IsFilled || middle <= lit ? Color.White : ProgressionTint);
        }

        foreach (var part in Trim)
        {
            Dress(part, IsFilled ? Color.White : ProgressionTint);
        }
    }

    private void Dress(ModelRenderer renderer, Color tint)
    {
        var values = renderer.Values with { Tint = tint, Flash = OverlayIntensity };
        if (renderer.Values != values)
        {
            renderer.Values = values;
        }
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case OpenVfxEvent:
                DoOpenVfx();
                break;
            case OpenCallbackEvent:
                DoOpenCallback();
                break;
        }
    }
}
