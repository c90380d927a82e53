using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Save.Records;

/// <summary>One home shop place: the product it presents and when its presentation or wait began.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HomeShopPlaceContainer
{
    [JsonProperty]
    private string _product = "";

    [JsonProperty]
    private DateTime _presentationTime = DateTime.MinValue;

    public string Product
    {
        get => _product;
        set => _product = value;
    }

    /// <summary>Written for readers of the save; never read back.</summary>
    [JsonProperty]
    public bool HasProduct => !string.IsNullOrEmpty(_product);

    /// <summary>Seconds left of the presentation, never below 0.</summary>
    public float Timeout => MathF.Max((float)TimeoutSpan.TotalSeconds, 0);

    /// <summary>The presentation time left, below zero once it is over.</summary>
    public TimeSpan TimeoutSpan =>
        TimeSpan.FromSeconds(SaveRules.Current.HomeShopPresentationTime) - (Clock.UtcNow - _presentationTime);

    public bool IsTimeToUpdatePresentation => Timeout <= 0;

    public void UpdatePresentationTime() => _presentationTime = Clock.UtcNow;

    public void ResetPresentationTime() => _presentationTime = DateTime.MinValue;
}
