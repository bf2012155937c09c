/*
 * Draws a whole number with a row of units that grows to the longest number so far; a shorter one
 * leaves the surplus units hidden. The ten digit sprites must be set before number is, since
 * drawing indexes them at once.
 */
namespace VornZededoz.UI;

/// <summary>A digit panel that keeps its units and hides those it does not need.</summary>
public sealed class CvUINumberPanelNew : DigitPanel
{
    public Sprite[] spriteNumberArray = [];
    public AlignmentHorizontal alignmentHorizontal;
    public float relativeScaleBetweenSprites = 0.1f;

    public enum AlignmentHorizontal
    {
        Left,
        Center,
    }

    public int number
    {
        get => _number;
        set
        {
            _number = value;
            maxLength = DigitCount;
            UpdateNumber();
        }
    }

    public Rect SpriteBounds => spriteNumberArray[0].Bounds;

    public void UpdateNumber()
    {
        GrowUnits();
        numberPanelUnitList.ForEach(unit => unit.LocalScale = Vector3.One);
        ShowDigits(spriteNumberArray);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (numberPanelUnitList.Count == 0)
            return;
        var step = (1 + relativeScaleBetweenSprites) * HalfWidthOf(1);
        // With three digits, Left puts the ones at 2 steps and the hundreds at 0; Center takes off
        // a lead of 1, giving 1 and -1.
        var lead = alignmentHorizontal == AlignmentHorizontal.Center ? (DigitCount - 1) / 2f : 0;
        for (var unit = 1; unit <= numberPanelUnitList.Count; unit++)
            PlaceUnit(unit, (DigitCount - unit - lead) * step);
    }
}
