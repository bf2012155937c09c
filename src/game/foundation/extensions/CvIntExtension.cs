namespace VornZededoz.Foundation;

public static class CvIntExtension
{
    extension(int value)
    {
        /// <summary>The number of decimal digits, without the sign.</summary>
        public int Length()
        {
            var digits = 1;
            for (var rest = value / 10; rest != 0; rest /= 10)
                digits++;
            return digits;
        }

        public void Log() { }
    }
}
