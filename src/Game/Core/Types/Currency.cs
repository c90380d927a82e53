namespace Quillmoor.Game.Core.Types;

/// <summary>The wallet's currencies, by their index in the save document's currency list.</summary>
public enum Currency
{
    Money,
    Bucks,
}
