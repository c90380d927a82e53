namespace PlumoTools.RemoteConfig;

/// <summary>Chooses how remote configuration merges into one member: a strategy, or a class of its own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigMergeStrategyAttribute : Attribute
{
    public RemoteConfigMergeStrategyAttribute(MergeStrategy mergeStrategy) => MergeStrategy = mergeStrategy;

    /// <param name="customMergeStrategy">A class implementing <see cref="ICustomMergeStrategy"/>.</param>
    public RemoteConfigMergeStrategyAttribute(Type customMergeStrategy) => CustomMergeStrategy = customMergeStrategy;

    public MergeStrategy MergeStrategy { get; }

    public Type? CustomMergeStrategy { get; }

    public bool IsCustomMergeStrategy => CustomMergeStrategy is not null;
}
