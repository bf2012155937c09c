namespace VornZededoz.UI;

/// <summary>A whole number in the world, with one sprite for each digit. The first unit shows the ones.</summary>
public abstract class DigitPanel : Component
{
    public readonly List<Transform> numberPanelUnitList = [];
    public SceneObject numberPanelUnitTemplate = null!;

    protected int _number = 1234;

    public int maxLength { get; set; }

    protected int DigitCount => CurrencyHelper.GetNumberCipher(_number) + 1;

    /// <param name="unit">Counts from 1.</param>
    public SpriteRenderer NumberPanelUnit(int unit) =>
        numberPanelUnitList[unit - 1].SceneObject.Require<SpriteRenderer>();

    protected void GrowUnits()
    {
        while (numberPanelUnitList.Count < maxLength)
            numberPanelUnitList.Add(numberPanelUnitTemplate.Instantiate(SceneObject).At(0, 0).Transform);
    }

    /// <summary>Hides the units that the number does not need. A negative number shows as 0.</summary>
    protected void ShowDigits(Sprite[] digitSprites)
    {
        for (int unit = 1, rest = Math.Max(_number, 0); unit <= numberPanelUnitList.Count; unit++, rest /= 10)
        {
            NumberPanelUnit(unit).Sprite = digitSprites[rest % 10];
            NumberPanelUnit(unit).SceneObject.SetActive(unit <= DigitCount);
        }
    }

    protected float HalfWidthOf(int unit) => (NumberPanelUnit(unit).Sprite?.Bounds.Width ?? 0) / 2;

    protected void PlaceUnit(int unit, float x) =>
        numberPanelUnitList[unit - 1].LocalPosition = numberPanelUnitList[unit - 1].LocalPosition with { X = x };
}
