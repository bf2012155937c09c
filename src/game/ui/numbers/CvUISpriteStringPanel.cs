namespace VornZededoz.UI;

/// <summary>
/// Draws a short string with one sprite for each character, on a canvas or in the world. It keeps a child for each
/// place and reuses them. A character without a glyph draws nothing.
/// </summary>
public sealed class CvUISpriteStringPanel : Component
{
    public readonly List<SceneObject> dataUnitList = [];
    public bool parentIsCanvas;

    /// <summary>
    /// Given to each glyph in the world when it is made: a panel that is reused keeps its glyphs' order.
    /// </summary>
    public string spriteSortingLayer = "Default";

    /// <inheritdoc cref="spriteSortingLayer"/>
    public int spriteSortingOrder;
    public AlignmentHorizontal alignmentHorizontal;

    /// <summary>Only x counts: a share of each glyph's width on a canvas, units in the world.</summary>
    public Vector2 intervalBetweenSprites;

    /// <summary>The characters that have glyphs, in the order of <see cref="spriteArray"/>.</summary>
    public string spriteCharDataArray = "";
    public IReadOnlyList<Sprite> spriteArray = [];

    /// <summary>The glyphs of the lowest character codes: see <see cref="GetSpecialChar"/>.</summary>
    public IReadOnlyList<Sprite> specialSpriteArray = [];
    public Color color = Color.White;
    public bool hidden;

    public enum AlignmentHorizontal
    {
        Left,
        Center,
        Right,
    }

    /// <summary>The critical mark and the penetration mark. Each has three glyphs, one for each language.</summary>
    public enum SpeicalCharEnum
    {
        BAOJI = 0,
        CHUANTOU = 3,
    }

    public Transform panelTransform => Transform;

    public string data
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    } = "";

    public int maxLength => data.Length;

    /// <summary>In world units, as scaled now. The panel must have shown a string.</summary>
    public float Height => SpriteOf(dataUnitList[0])!.Bounds.Height * dataUnitList[0].Transform.WorldScale.Y;

    /// <summary>On a canvas every glyph counts, hidden ones too; in the world only the string's.</summary>
    public float PanelWidth =>
        (parentIsCanvas ? dataUnitList : dataUnitList.Take(data.Length)).Sum(WidthOf)
        + intervalBetweenSprites.X * (data.Length - 1);

    public static char GetSpecialChar(SpeicalCharEnum mark)
    {
        var variant = GameSaveDataManager.Instance.gnb_setting.language switch
        {
            "ChineseSimplified" => 0,
            "ChineseTraditional" => 1,
            _ => 2,
        };
        return (char)((int)mark + variant);
    }

    public Sprite? GetSprite(char character)
    {
        if (character < specialSpriteArray.Count)
            return specialSpriteArray[character];
        var index = spriteCharDataArray.IndexOf(character);
        return index < 0 ? null : spriteArray[index];
    }

    public void ApplyColor(Color tint)
    {
        color = tint;
        UpdateData();
    }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Reset()
    {
        data = "";
        foreach (var unit in dataUnitList)
        {
            unit.SetParent(null);
            unit.Destroy();
        }
        dataUnitList.Clear();
    }

    public void UpdateData()
    {
        while (dataUnitList.Count < data.Length)
            dataUnitList.Add(MakeUnit());
        for (var i = 0; i < dataUnitList.Count; i++)
        {
            var unit = dataUnitList[i];
            unit.SetActive(i < data.Length);
            (unit.Transform.LocalScale, unit.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
            if (i < data.Length)
                Paint(unit, GetSprite(data[i]));
        }
        UpdatePosition();
    }

    /// <summary>Sets every glyph, hidden ones too, along the panel's line, each keeping its height.</summary>
    public void UpdatePosition()
    {
        if (data.Length == 0)
            return;
        var total = 0f;
        for (var i = 0; i < Math.Min(data.Length, dataUnitList.Count); i++)
            total += Advance(WidthOf(dataUnitList[i]));
        var x = alignmentHorizontal switch
        {
            AlignmentHorizontal.Center => -total / 2,
            AlignmentHorizontal.Right => -total,
            _ => 0,
        };
        foreach (var unit in dataUnitList)
        {
            // An image hangs from its left edge, a world sprite from its centre.
            var width = WidthOf(unit);
            var y = unit.Transform.LocalPosition.Y;
            unit.Transform.LocalPosition = new(parentIsCanvas ? x : x + width / 2, y, 0);
            x += Advance(width);
        }
    }

    /// <summary>On a canvas the gap is a share of the glyph's width; in the world it is in units.</summary>
    float Advance(float width) => width + intervalBetweenSprites.X * (parentIsCanvas ? width : 1);

    static float WidthOf(SceneObject unit) =>
        unit.Get<Image>() is { } image ? image.Rect.Size.X : unit.Require<SpriteRenderer>().Sprite?.Bounds.Width ?? 0;

    static Sprite? SpriteOf(SceneObject unit) => unit.Get<Image>()?.Sprite ?? unit.Require<SpriteRenderer>().Sprite;

    SceneObject MakeUnit()
    {
        var unit = parentIsCanvas
            ? Kit.Icon(sprite: (Sprite?)null, name: "Glyph").Pivoted((0, 0.5f))
            : SceneObject
                .Dormant("Glyph")
                .With(new SpriteRenderer { SortingLayer = spriteSortingLayer, SortingOrder = spriteSortingOrder });
        unit.Layer = SceneObject.Layer;
        unit.SetParent(SceneObject);
        return unit;
    }

    void Paint(SceneObject unit, Sprite? glyph)
    {
        if (unit.Get<Image>() is { } image)
        {
            (image.Sprite, image.Color, image.Rect.Size) = (glyph, color, glyph?.Size ?? default);
            return;
        }
        var renderer = unit.Require<SpriteRenderer>();
        (renderer.Sprite, renderer.Color) = (glyph, color);
    }

    void SetHidden(bool isHidden)
    {
        hidden = isHidden;
        foreach (var unit in dataUnitList)
            unit.SetActive(!isHidden);
    }
}
