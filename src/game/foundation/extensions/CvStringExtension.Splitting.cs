/*
 * Splits text in one pass over its characters, gathering a piece until a separator outside a
 * wrapper ends it. The other overloads only fill in arguments and end in SplitToStringList2.
 * Wrappers stay in the pieces during the pass and are cut off afterwards by Unwrap, if asked for.
 */
using System.Text;

namespace VornZededoz.Foundation;

// A piece that starts with a wrapper character keeps the separators inside the wrapper.
public static partial class CvStringExtension
{
    extension(string text)
    {
        /// <summary>Splits at the separators. Empty pieces are kept, except a last one.</summary>
        public List<string> SplitToStringList2(
            bool hasWrapper,
            char[] wrapperBegin,
            char[] wrapperEnd,
            bool removeWrapper,
            params char[] separators
        )
        {
            var pieces = new List<string>();
            var piece = new StringBuilder();
            var wrapped = false;
            foreach (var character in text)
            {
                // Inside a wrapper only an end character counts, and any of them closes it,
                // whichever character opened it. With quotes as wrappers and a comma as separator,
                // "a,b",c gives "a,b" and c. A wrapper left open takes in the rest of the text.
                if (wrapped)
                    wrapped = !wrapperEnd.Contains(character);
                else if (hasWrapper && piece.Length == 0 && wrapperBegin.Contains(character))
                    wrapped = true;
                else if (separators.Contains(character))
                {
                    pieces.Add(piece.ToString());
                    piece.Clear();
                    continue;
                }
                piece.Append(character);
            }
            // The text a,,b, gives a, an empty piece and b; an empty text gives no pieces.
            if (piece.Length > 0)
                pieces.Add(piece.ToString());

            return hasWrapper && removeWrapper
                ? pieces.ConvertAll(found => Unwrap(found, wrapperBegin, wrapperEnd))
                : pieces;
        }

        public List<string> SplitToStringList(
            bool hasWrapper,
            char[] wrapperBegin,
            char[] wrapperEnd,
            bool removeWrapper,
            params char[] separators
        ) => text.SplitToStringList2(hasWrapper, wrapperBegin, wrapperEnd, removeWrapper, separators);

        public string[] SplitToStringArray(
            bool hasWrapper,
            char[] wrapperBegin,
            char[] wrapperEnd,
            bool removeWrapper,
            params char[] separators
        ) => [.. text.SplitToStringList2(hasWrapper, wrapperBegin, wrapperEnd, removeWrapper, separators)];

        public string[] SplitToStringArray(
            char[] wrapperBegin,
            char[] wrapperEnd,
            bool removeWrapper,
            params char[] separators
        ) => text.SplitToStringArray(true, wrapperBegin, wrapperEnd, removeWrapper, separators);

        public string[] SplitToStringArray(
            char wrapperBegin,
            char wrapperEnd,
            bool removeWrapper,
            params char[] separators
        ) => text.SplitToStringArray([wrapperBegin], [wrapperEnd], removeWrapper, separators);

        public string[] SplitToStringArray(char wrapper, bool removeWrapper, params char[] separators) =>
            text.SplitToStringArray(wrapper, wrapper, removeWrapper, separators);

        // Without wrappers, quotes and brackets are ordinary characters unless they are
        // separators.
        public string[] SplitToStringArray(params char[] separators) =>
            text.SplitToStringArray(false, [], [], false, separators);
    }

    /// <summary>
    /// Cuts at most one character from each end. The two ends are tested separately, so a piece
    /// that merely ends in an end character loses it too. The second test sees the already
    /// shortened piece, so a lone quote becomes an empty string.
    /// </summary>
    static string Unwrap(string piece, char[] wrapperBegin, char[] wrapperEnd)
    {
        if (piece is [var first, ..] && wrapperBegin.Contains(first))
            piece = piece[1..];
        return piece is [.., var last] && wrapperEnd.Contains(last) ? piece[..^1] : piece;
    }
}
