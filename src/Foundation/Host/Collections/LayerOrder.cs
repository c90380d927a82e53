namespace Corvane.ApplicationHost;

/// <summary>Puts layers in the order of the run, the highest value first, keeping the order of equal ones.</summary>
internal static class LayerOrder
{
    public static void Sort<T>(List<T> items, Func<T, AppHostLayer> layerOf)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var j = i - 1;
            for (; j >= 0 && layerOf(items[j]) < layerOf(item); j--)
            {
                items[j + 1] = items[j];
            }

            items[j + 1] = item;
        }
    }
}
