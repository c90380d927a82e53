namespace PlumoTools.Data;

/// <summary>A data asset of which there is one, loaded on first use by the short name of its class.</summary>
public abstract class AssetSingleton<T>
    where T : AssetSingleton<T>
{
    private static T? _instance;

    static AssetSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>The asset named like <typeparamref name="T"/>, or null when there is none.</summary>
    public static T? Instance => _instance ??= Assets.Load<T>(typeof(T).Name);
}
