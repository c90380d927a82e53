using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Scenes;

/// <summary>One test for references that may be missing or may point at something destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is { SceneObject.IsAlive: true };
}
