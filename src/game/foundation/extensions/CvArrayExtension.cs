/*
 * Reads and edits arrays. AddedArray and RemovedArray leave their source alone and return a new
 * array, while SetData writes into the array itself. FirstItem and LastItem give the default value
 * for an empty array, but GetRandomItem needs at least one element.
 */
namespace VornZededoz.Foundation;

public static class CvArrayExtension
{
    extension<T>(T[] array)
    {
        public List<T> ToList() => [.. array];

        public T? FirstItem() => array.Length > 0 ? array[0] : default;

        public T? LastItem() => array.Length > 0 ? array[^1] : default;

        public T GetRandomItem() => array[CvRandomHelper.RollDice(array.Length)];

        public void SetData(int index, T value) => array[index] = value;

        // The source must fit between beginIndex and the end, or Array.Copy throws.
        public void SetData(int beginIndex, T[] source) => Array.Copy(source, 0, array, beginIndex, source.Length);

        // An index equal to the length appends; 9 at index 1 of [1, 2] gives [1, 9, 2].
        public T[] AddedArray(int index, T value) => [.. array[..index], value, .. array[index..]];

        public T[] AddedArray(int index, T[] values) => [.. array[..index], .. values, .. array[index..]];

        // Index plus count may not pass the length.
        public T[] RemovedArray(int index, int count = 1) => [.. array[..index], .. array[(index + count)..]];

        /// <summary>A reversed copy, or null for an empty array.</summary>
        public T[]? CloneReversed() => array.Length > 0 ? [.. Enumerable.Reverse(array)] : null;

        /// <summary>The elements between two indices, both included.</summary>
        public T[] Subset(int beginIndex, int endIndex) => array[beginIndex..(endIndex + 1)];

        /// <summary>The elements between the first occurrences of two values, both included.</summary>
        public T[] Subset(T beginValue, T endValue) =>
            array.Subset(Array.IndexOf(array, beginValue), Array.IndexOf(array, endValue));
    }
}
