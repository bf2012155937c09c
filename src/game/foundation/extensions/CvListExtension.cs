namespace VornZededoz.Foundation;

public static class CvListExtension
{
    extension<T>(List<T> list)
    {
        public List<T> Clone() => [.. list];

        public List<T> CloneReversed() => [.. Enumerable.Reverse(list)];

        public List<T> CloneRandomlyArranged()
        {
            var remaining = list.Clone();
            var arranged = new List<T>(list.Count);
            while (remaining.Count > 0)
            {
                var index = CvRandomHelper.RollDice(remaining.Count);
                arranged.Add(remaining[index]);
                remaining.RemoveAt(index);
            }
            return arranged;
        }

        /// <summary>The elements between two indices, both included.</summary>
        public List<T> Subset(int beginIndex, int endIndex) => list[beginIndex..(endIndex + 1)];

        /// <summary>The elements between the first occurrences of two values, both included.</summary>
        public List<T> Subset(T beginValue, T endValue) =>
            list.Subset(list.IndexOf(beginValue), list.IndexOf(endValue));

        public T? FirstItem() => list.Count > 0 ? list[0] : default;

        public T? LastItem() => list.Count > 0 ? list[^1] : default;

        public T GetRandomItem() => list[CvRandomHelper.RollDice(list.Count)];

        public void Add(IEnumerable<T> source) => list.AddRange(source);

        public void Add(T value, int count) => list.AddRange(Enumerable.Repeat(value, count));

        public void AddAtMiddlePosition(T value) => list.Insert(list.Count / 2, value);

        /// <summary>Inserts before a random element, so never at the end of a list that has any.</summary>
        public void AddAtRandomPosition(T value, int count = 1)
        {
            for (var i = 0; i < count; i++)
                list.Insert(CvRandomHelper.RollDice(list.Count), value);
        }

        /// <returns>Whether the value was added.</returns>
        public bool AddIfDoesNotContain(T value)
        {
            if (list.Contains(value))
                return false;
            list.Add(value);
            return true;
        }

        public void AddIfDoesNotContain(IEnumerable<T> source)
        {
            foreach (var value in source)
                list.AddIfDoesNotContain(value);
        }

        public void RemoveFirstItem()
        {
            if (list.Count > 0)
                list.RemoveAt(0);
        }

        public void RemoveLastItem()
        {
            if (list.Count > 0)
                list.RemoveAt(list.Count - 1);
        }

        public void Set(List<T> source)
        {
            // The plain rule empties the list first, so a list set to itself would lose every element.
            if (list == source)
                return;
            list.Clear();
            list.AddRange(source);
        }

        public bool Valid(int index) => index >= 0 && index < list.Count;
    }
}
