namespace PlumoTools.Localization;

/// <summary>The direction a character is written in, as far as reordering needs it.</summary>
public enum BidirectionalCategory : byte
{
    Undefined = 0,
    LeftToRight = 1,
    RightToLeft = 2,
    RightToLeftArabic = 3,
}
