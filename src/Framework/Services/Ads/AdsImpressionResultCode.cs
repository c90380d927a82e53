namespace PlumoTools;

/// <summary>How an advertisement request ended.</summary>
public enum AdsImpressionResultCode
{
    None = 0,
    Ok = 1,
    Failed = 2,
    NotSupported = 3,
    AdsNotAvailable = 4,
    ConcurentOperationDenied = 5,
}
