namespace EM.AnimationHelpers;

/// <summary>A picture cut into a grid of frames, left to right and top to bottom, each when it is first asked for.</summary>
public sealed class SpriteSheetData(int xCount, int yCount, Sprite tex)
{
    readonly Sprite?[] _sprites = new Sprite?[xCount * yCount];

    public bool Equals(int columns, int rows, Sprite sheet) => (columns, rows, sheet) == (xCount, yCount, tex);

    public int GetLength() => _sprites.Length;

    public Sprite? GetSprite(int idx)
    {
        if (idx < 0 || idx >= _sprites.Length)
            return null;
        var cell = tex.Size / new Vector2(xCount, yCount);
        return _sprites[idx] ??= tex.Cut(new(cell * new Vector2(idx % xCount, yCount - 1 - idx / xCount), cell));
    }
}
