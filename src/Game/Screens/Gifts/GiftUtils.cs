using System.Globalization;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>The table of gifts: each one's title, a text key, and the suffix its views are loaded by.</summary>
public static class GiftUtils
{
    private static readonly Dictionary<GiftType, GiftAssetData> Gifts = new()
    {
        [GiftType.TempGift1] = GiftAssetData.Create(GiftType.TempGift1, "gift_shell_lamp_name", "TempGift1"),
        [GiftType.TempGift2] = GiftAssetData.Create(GiftType.TempGift2, "gift_lighthouse_name", "TempGift2"),
    };

    /// <summary>The gift's record; a type the table lacks fails loudly rather than show some other gift.</summary>
    public static GiftAssetData GetGiftAssetData(GiftType giftType) =>
        Gifts.TryGetValue(giftType, out var data)
            ? data
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture,
                "Gift type '{0}' not found.", giftType));

    public static string GetGiftResourcePath(GiftType giftType, GiftViewType giftViewType)
    {
        var data = GetGiftAssetData(giftType);
        return giftViewType switch
        {
            GiftViewType.GiftBox => data.GiftBoxResourcePath,
            GiftViewType.GiftItem => data.GiftItemResourcePath,
            _ => throw new NotImplementedException(string.Format(CultureInfo.InvariantCulture,
                "Not implemented for gift type view '{0}'.", giftViewType)),
        };
    }
}
