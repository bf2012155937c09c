namespace VornZededoz.Foundation;

public static class CvStackExtension
{
    extension<T>(Stack<T> stack)
    {
        /// <summary>The elements, top of the stack first.</summary>
        public List<T> ToList() => [.. stack];

        public T? Bottom() => stack.LastOrDefault();
    }
}
