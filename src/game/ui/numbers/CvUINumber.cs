/*
 * Shows an amount as a row of places, one for each character of its digits and mark.
 * SetNumberValue turns the amount into text and adds places if the text has outgrown them;
 * UpdateNumber then hands the characters out from the right, and FrameStep moves the rolls on. The
 * sprites and the template must be there before Created runs, since showing the first 0 already
 * uses both.
 */
using System.Globalization;

namespace VornZededoz.UI;

/// <summary>A number on a canvas whose digits can roll, with a mark for large amounts. Negative amounts show as 0.</summary>
public sealed class CvUINumber : Component
{
    const int PointGlyph = 10;

    public readonly List<CvUINumberDigit> m_numberUnitList = [];
    public SceneObject m_numberPanelUnitTemplate = null!;

    /// <summary>The ten digits, the point, and then the marks' letters, each named after its character.</summary>
    public Sprite[] spriteArray = [];
    public AlignmentHorizontal alignmentHorizontal = AlignmentHorizontal.Right;

    /// <summary>Only noted: the spacing follows from the first glyph's width.</summary>
    public float relativeScaleBetweenSprites = 0.1f;

    string digits = "";
    string mark = "";

    public enum AlignmentHorizontal
    {
        Left,
        Right,
    }

    public double number { get; private set; }

    /// <summary>Places are added, never removed.</summary>
    public int maxLength
    {
        get => m_numberUnitList.Count;
        set => UpdateNumberObject(value);
    }

    public void SetNumber(double value, bool animate, float animationTime)
    {
        SetNumberValue(value);
        UpdateNumber(animate, animationTime);
    }

    public void SetNumberValue(double value)
    {
        number = value;
        // The raw value is kept in number, but NaN and the infinities are drawn as 0, as a decimal
        // cannot hold them.
        CurrencyHelper.GetTotalCurrencyToExponential(
            double.IsFinite(value) ? Math.Max(value, 0) : 0,
            out var mantissa,
            out var exponent
        );
        // Cutting shows 1999, a mantissa of 1.999, as 1.99 before its mark, where rounding would
        // give 2.00.
        var shown = decimal.Round((decimal)mantissa, 2, MidpointRounding.ToZero);
        digits = shown.ToString(double.IsInteger(mantissa) ? "0" : "0.00", CultureInfo.InvariantCulture);
        mark = exponent > 0 ? ExpMarkDataTable.Instance.Get(exponent).markString : "";
        maxLength = digits.Length + mark.Length;
    }

    public void UpdateNumber(bool animate, float animationTime)
    {
        UpdatePosition();
        var text = digits + mark;
        for (var fromRight = 0; fromRight < maxLength; fromRight++)
        {
            // The list runs left to right under Right and right to left under Left, so the last
            // character goes to the list's end or to its start.
            var place = m_numberUnitList[
                alignmentHorizontal == AlignmentHorizontal.Right ? ^(fromRight + 1) : fromRight
            ];
            Show(place, fromRight < text.Length ? text[^(fromRight + 1)] : ' ', animate, animationTime);
        }
    }

    public void UpdatePosition()
    {
        var isRight = alignmentHorizontal == AlignmentHorizontal.Right;
        var step = spriteArray[0].Size.X / 4 * (isRight ? -0.4f : 1);
        // Surplus places go left of 0 so that the first digit stands at 0: 123 on five places
        // starts at -2 steps, and its 1 is the third.
        var start = isRight ? 0 : -step * (maxLength - CurrencyHelper.GetNumberCipher(number) - 1);
        for (var i = 0; i < maxLength; i++)
            m_numberUnitList[^(i + 1)].SetLocalPos(new(start + i * step, 0, 0));
    }

    protected override void Created() => SetNumber(0, animate: false, 0);

    protected override void FrameStep()
    {
        foreach (var place in m_numberUnitList)
            place.UpdateScrollAnimation();
    }

    void UpdateNumberObject(int places)
    {
        while (m_numberUnitList.Count < places)
        {
            var place = new CvUINumberDigit();
            place.Initialize(this, SceneObject, m_numberPanelUnitTemplate, Vector3.Zero);
            m_numberUnitList.Add(place);
        }
        UpdatePosition();
    }

    void Show(CvUINumberDigit place, char character, bool animate, float animationTime)
    {
        var digit = character - '0';
        // PlayScrollAnimation ignores a call during a roll, so a running one has to end first.
        if (place.IsPlayAnimation)
            place.StopScrollAnimation();

        if (char.IsAsciiDigit(character) && animate)
            place.PlayScrollAnimation(animationTime, digit);
        else if (char.IsAsciiDigit(character))
            place.SetNumber(digit);
        else if (GlyphOf(character) is >= 0 and var glyph)
            place.SetSprite(glyph);
        else
            place.SetImageEnable(false);
    }

    /// <summary>
    /// Gives -1 for a character that no sprite is named after, such as the padding space, and Show
    /// then hides the place.
    /// </summary>
    int GlyphOf(char character) =>
        character == '.' ? PointGlyph : Array.FindLastIndex(spriteArray, sprite => sprite.Name == $"{character}");
}
