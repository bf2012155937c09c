using System.Globalization;
using System.Text;

namespace VornZededoz.Foundation;

/// <summary>Small operations on texts. Numbers are read the same way in every locale.</summary>
public static partial class CvStringExtension
{
    extension(string text)
    {
        public string Append(string other) => text + other;

        public int Count(params ReadOnlySpan<char> characters)
        {
            var count = 0;
            foreach (var character in characters)
                count += text.AsSpan().Count(character);
            return count;
        }

        /// <summary>The text without its trailing carriage returns. Line feeds stay.</summary>
        public string RemoveLastLineFeed() => text.TrimEnd('\r');

        public List<char> ToCharList() => [.. text];

        public string AsciiToUnicode() => Encoding.Default.GetString(Encoding.Default.GetBytes(text));

        public void Log() { }
    }

    extension(string? text)
    {
        public string Reverse() => string.Concat(Enumerable.Reverse(text ?? ""));

        /// <summary>The text as a whole number, or 0 when it is not one.</summary>
        public int ToInt32() => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

        /// <exception cref="FormatException">The text is not a number.</exception>
        public float ToFloat() => float.Parse(text ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture);

        /// <exception cref="FormatException">The text is not a number.</exception>
        public double ToDouble() => double.Parse(text ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The text without any of the characters.</summary>
    /// <remarks>Not an extension: <c>text.Remove('x')</c> would bind to the string's own removal by index.</remarks>
    public static string Remove(string text, params char[] characters) =>
        string.Concat(text.Where(character => !characters.Contains(character)));
}
