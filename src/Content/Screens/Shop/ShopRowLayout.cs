namespace Quillmoor.Content.Screens.Shop;

/// <summary>
/// The sizes of a row that sells one resource. The exchange's rows are narrower in their middle than the shop's,
/// since they also hold the arrow between what is given and what is paid.
/// </summary>
/// <param name="TextSize">The size of the resource's name and amount.</param>
/// <param name="LineHeight">The height of the line they stand on.</param>
/// <param name="NameWidth">The room for the name, right of the picture.</param>
/// <param name="AmountLeft">Where the amount starts, from the card's left edge.</param>
/// <param name="AmountWidth">The room for the amount, which stands right-aligned in it.</param>
/// <param name="SliderWidth">The width of the slider under the name and the amount.</param>
public sealed record ShopRowLayout(
    float TextSize,
    float LineHeight,
    float NameWidth,
    float AmountLeft,
    float AmountWidth,
    float SliderWidth);
