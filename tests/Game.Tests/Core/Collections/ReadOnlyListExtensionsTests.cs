/*
 * Checks the IndexOf and Find list extensions: the lowest index wins among equal elements, -1
 * means no match, and a null comparer gives the same result as leaving it out.
 */
using Quillmoor.Game.Core.Collections;

namespace Quillmoor.Game.Tests.Core.Collections;

public sealed class ReadOnlyListExtensionsTests
{
    public static TheoryData<string[], string, int> Searches => new()
    {
        { [], "oak", -1 },
        { ["pine", "oak", "oak"], "oak", 1 },
        { ["pine", "oak"], "elm", -1 },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void IndexOf_gives_the_lowest_index_of_an_equal_element(string[] items, string item, int expected)
    {
        IReadOnlyList<string> list = items;

        Assert.Equal(expected, list.IndexOf(item));
        Assert.Equal(expected, list.IndexOf(item, comparer: null));
    }

    [Fact]
    public void A_comparer_decides_equality_and_find_takes_the_first_match()
    {
        IReadOnlyList<string> list = ["Pine", "OAK", "oak"];

        // Ignoring case, "OAK" at index 1 already equals "oak"; a case-sensitive search would pass
        // over it and give 2.
        Assert.Equal(1, list.IndexOf("oak", StringComparer.OrdinalIgnoreCase));
        Assert.Equal("OAK", list.Find(name => name.Length == 3));
        Assert.Null(list.Find(name => name.Length > 9));
    }
}
