using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>What the fading presets need of an interface element: its alpha, its transform and its identity.</summary>
internal readonly record struct AlphaTarget(object Owner, Func<float> Get, Action<float> Set, Transform Transform)
{
    public static AlphaTarget Of(UiGraphic graphic) => new(graphic,
        () => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = alpha }, graphic.Transform);

    public static AlphaTarget Of(UiGroup group) =>
        new(group, () => group.Alpha, alpha => group.Alpha = alpha, group.Transform);

    public Tween<float> FadeTo(float alpha, float seconds) => Tween.To(Get, Set, alpha, seconds);
}
