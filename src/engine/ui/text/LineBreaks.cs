/*
 * Tells TextLayout whether a line may end between two neighbouring characters.
 */
namespace VornZededoz.Engine;

/// <summary>Where English and Chinese lines may break.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、：；！？）」』》】〉”’…—～·％,.:;!?)]}%";
    const string NeverLast = "（「『《【〈“‘＋([{+×";
    const char FirstIdeographicBlock = '\u2E80';

    public static bool Allowed(char before, char after)
    {
        // These bans outrank the permissions below. A space stays on the line of the word before
        // it, and the break follows it.
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before == ' '
            || before >= FirstIdeographicBlock
            || after >= FirstIdeographicBlock
            || (before is '-' or '—' or '…' && char.IsLetter(after));
    }
}
