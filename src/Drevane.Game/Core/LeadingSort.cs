namespace Drevane.Game.Core;

/// <summary>
/// An introspective sort of int keys with int values that stops once the first places are settled.
/// </summary>
/// <remarks>
/// It takes exactly the steps of the runtime's sort of plain keys (<c>Span.Sort(keys, values)</c>):
/// the same median-of-three pivots, partition, depth limit, heap sort and insertion sort. A partition
/// that lies wholly past the places asked for is left as it is: nothing done inside it can move an
/// element across its pivot, so the leading places hold what the full sort would put there, ties
/// included, and a caller that wants the best few of many pays for little more than finding them.
/// </remarks>
public static class LeadingSort
{
    private const int InsertionSortThreshold = 16;

    /// <summary>Puts into keys[0..count) and values[0..count) what a full sort of both would put there.</summary>
    public static void Sort(Span<int> keys, Span<int> values, int count)
    {
        if (keys.Length != values.Length)
        {
            throw new ArgumentException("The keys and the values differ in length.", nameof(values));
        }
        if (keys.Length > 1 && count > 0)
        {
            IntroSort(keys, values, 2 * (System.Numerics.BitOperations.Log2((uint)keys.Length) + 1), count);
        }
    }

    private static void IntroSort(Span<int> keys, Span<int> values, int depthLimit, int count)
    {
        var size = keys.Length;
        while (size > 1)
        {
            if (size <= InsertionSortThreshold)
            {
                if (size == 2)
                {
                    SwapIfGreater(keys, values, 0, 1);
                    return;
                }
                if (size == 3)
                {
                    SwapIfGreater(keys, values, 0, 1);
                    SwapIfGreater(keys, values, 0, 2);
                    SwapIfGreater(keys, values, 1, 2);
                    return;
                }
                InsertionSort(keys[..size], values[..size]);
                return;
            }
            if (depthLimit == 0)
            {
                HeapSort(keys[..size], values[..size]);
                return;
            }
            depthLimit--;
            var p = PickPivotAndPartition(keys[..size], values[..size]);
            // The full sort goes on to the part above the pivot; it is needed only if it reaches a wanted place.
            if (p + 1 < count)
            {
                IntroSort(keys[(p + 1)..size], values[(p + 1)..size], depthLimit, count - (p + 1));
            }
            size = p;
        }
    }

    private static int PickPivotAndPartition(Span<int> keys, Span<int> values)
    {
        var hi = keys.Length - 1;
        var middle = hi >> 1;
        SwapIfGreater(keys, values, 0, middle);
        SwapIfGreater(keys, values, 0, hi);
        SwapIfGreater(keys, values, middle, hi);

        var pivot = keys[middle];
        Swap(keys, values, middle, hi - 1);
        int left = 0, right = hi - 1;
        while (left < right)
        {
            while (pivot > keys[++left])
            {
            }
            while (pivot < keys[--right])
            {
            }
            if (left >= right)
            {
                break;
            }
            Swap(keys, values, left, right);
        }
        if (left != hi - 1)
        {
            Swap(keys, values, left, hi - 1);
        }
        return left;
    }

    private static void HeapSort(Span<int> keys, Span<int> values)
    {
        var n = keys.Length;
        for (var i = n >> 1; i >= 1; i--)
        {
            DownHeap(keys, values, i, n);
        }
        for (var i = n; i > 1; i--)
        {
            Swap(keys, values, 0, i - 1);
            DownHeap(keys, values, 1, i - 1);
        }
    }

    private static void DownHeap(Span<int> keys, Span<int> values, int i, int n)
    {
        var key = keys[i - 1];
        var value = values[i - 1];
        while (i <= n >> 1)
        {
            var child = 2 * i;
            if (child < n && keys[child - 1] < keys[child])
            {
                child++;
            }
            if (!(key < keys[child - 1]))
            {
                break;
            }
            keys[i - 1] = keys[child - 1];
            values[i - 1] = values[child - 1];
            i = child;
        }
        keys[i - 1] = key;
        values[i - 1] = value;
    }

    private static void InsertionSort(Span<int> keys, Span<int> values)
    {
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var key = keys[i + 1];
            var value = values[i + 1];
            var j = i;
            while (j >= 0 && key < keys[j])
            {
                keys[j + 1] = keys[j];
                values[j + 1] = values[j];
                j--;
            }
            keys[j + 1] = key;
            values[j + 1] = value;
        }
    }

    private static void SwapIfGreater(Span<int> keys, Span<int> values, int i, int j)
    {
        if (keys[i] > keys[j])
        {
            Swap(keys, values, i, j);
        }
    }

    private static void Swap(Span<int> keys, Span<int> values, int i, int j)
    {
        (keys[i], keys[j]) = (keys[j], keys[i]);
        (values[i], values[j]) = (values[j], values[i]);
    }
}
