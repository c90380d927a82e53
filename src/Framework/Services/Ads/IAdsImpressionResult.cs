namespace PlumoTools;

/// <summary>The outcome of an advertisement. A reward is granted only when <see cref="IsWatched"/> is true.</summary>
public interface IAdsImpressionResult
{
    AdsImpressionResultCode ResultCode { get; }

    bool IsWatched { get; }
}
