namespace PlumoTools;

/// <summary>An outcome of the service: a refusal by its code, or a shown advertisement by its watched flag.</summary>
public sealed class AdsImpressionResult : IAdsImpressionResult
{
    public AdsImpressionResult(AdsImpressionResultCode resultCode) => ResultCode = resultCode;

    public AdsImpressionResult(bool isWatched)
    {
        ResultCode = AdsImpressionResultCode.Ok;
        IsWatched = isWatched;
    }

    public AdsImpressionResultCode ResultCode { get; }

    public bool IsWatched { get; }

    public override string ToString() =>
        $"AdsImpressionResult: ResultCode = {ResultCode}, IsWatched = {(IsWatched ? "True" : "False")}";
}
