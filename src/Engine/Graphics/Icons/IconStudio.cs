namespace Quillmoor.Engine.Graphics.Icons;

/// <summary>
/// Makes icons from models, so that they always match: a square texture of the model seen three-quarters against
/// nothing, ringed by the interface's dark outline, for an interface image to show as it would any sprite. Each
/// icon is drawn once, by cameras of its own on the icon layers far below the world, in the first frame drawn
/// after it was asked for. Asking again for a name and size hands back the same texture.
/// </summary>
public static class IconStudio
{
    private static readonly Dictionary<(string Name, int Size), Texture> Cache = [];

    static IconStudio() => Statics.OnReset(Cache.Clear);

    /// <summary>The colour of the ring around every icon, the interface's outline.</summary>
    public static Color Outline => Color.Hex(0x2B2540);

    /// <summary>How wide the ring is, as a share of the icon's side: about six pixels at 256.</summary>
    public static float OutlineShare => 0.024f;

    /// <summary>How many icons have been asked for since the game began, each name and size once.</summary>
    public static int Count => Cache.Count;

    /// <summary>
    /// The icon of a model at a size in pixels; the first time, <paramref name="build"/> makes the model's tree
    /// (which is only read, never placed) and the icon is drawn with the next frame.
    /// </summary>
    /// <param name="name">What the cache knows the model by.</param>
    public static Texture Get(string name, int size, Func<SceneObject> build, IconPose? pose = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, IconShoot.SmallestSize);
        if (Cache.TryGetValue((name, size), out var icon))
        {
            return icon;
        }

        icon = new Texture($"Icon {name} {size}", size, size, isRenderTarget: true);
        Cache.Add((name, size), icon);
        IconShoot.Stage(name, icon, build(), pose ?? IconPose.Standard);
        return icon;
    }
}
