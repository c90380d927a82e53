using Quillmoor.Game.Core.Types;
namespace Quillmoor.Game.Screens.Gifts;

/// <summary>A gift's title and where its two views are loaded from.</summary>
public sealed record GiftAssetData(GiftType GiftType, string Title, string GiftItemResourcePath,
    string GiftBoxResourcePath)
{
    public const string ItemPathPrefix = "Gift/GiftItem_";
    public const string BoxPathPrefix = "Gift/GiftBox_";

    public static GiftAssetData Create(GiftType giftType, string title, string assetSuffix) =>
        new(giftType, title, ItemPathPrefix + assetSuffix, BoxPathPrefix + assetSuffix);
}
