/*
 * Draws a whole number with one unit for each digit. Setting number rebuilds the units if the
 * digit count has changed, then gives them their sprites and places them. With fewer than ten
 * sprites no digit is drawn until UpdateSpriteTypeMultiple brings a full set.
 */
namespace VornZededoz.UI;

/// <summary>A digit panel that makes its units anew whenever the number of digits changes.</summary>
public sealed class CvUINumberPanel : DigitPanel
{
    public Sprite[] spriteArray = [];
    public AlignmentHorizontal alignmentHorizontal;

    public enum AlignmentHorizontal
    {
        Left,
        Center,
        Right,
    }

    public int number
    {
        get => _number;
        set
        {
            _number = value;
            if (maxLength != DigitCount)
            {
                // Set before the rebuild, because GrowUnits makes units up to maxLength.
                maxLength = DigitCount;
                UpdateMaxDigitLength();
            }
            UpdateNumber();
        }
    }

    public void UpdateSpriteTypeMultiple(Sprite[] sprites)
    {
        spriteArray = sprites;
        UpdateNumber();
    }

    public void UpdateMaxDigitLength()
    {
        numberPanelUnitList.ForEach(unit => unit.SceneObject.Destroy());
        numberPanelUnitList.Clear();
        GrowUnits();
    }

    public void UpdateNumber()
    {
        if (spriteArray.Length < 10)
            return;
        ShowDigits(spriteArray);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (numberPanelUnitList.Count == 0)
            return;
        var x =
            HalfWidthOf(1)
            * alignmentHorizontal switch
            {
                AlignmentHorizontal.Center => -2,
                AlignmentHorizontal.Right => -4,
                _ => 1,
            };
        // Goes from the highest digit to the ones, as x grows: with half-widths of 1, 123 stands
        // at 1, 2 and 3 under Left and at -4, -3 and -2 under Right.
        for (var unit = numberPanelUnitList.Count; unit >= 1; unit--)
        {
            PlaceUnit(unit, x);
            x += HalfWidthOf(unit);
        }
    }

    /// <summary>
    /// Overwrites an alignment that was set before the start.
    /// </summary>
    protected override void Started() => alignmentHorizontal = AlignmentHorizontal.Left;
}
