using System.Diagnostics.CodeAnalysis;

namespace Mivek;

/// <summary>Questions about collections. Written as <c>Mivek.Collection</c>, as the bare name is common.</summary>
public static class Collection
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IEnumerable<T>? collection) =>
        collection is null || (collection.TryGetNonEnumeratedCount(out var count) ? count == 0 : !collection.Any());
}
