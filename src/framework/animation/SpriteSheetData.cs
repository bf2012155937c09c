namespace EM.AnimationHelpers;

/// <summary>A picture cut into a grid of frames, left to right and top to bottom, each when it is first asked for.</summary>
public sealed class SpriteSheetData(int _xCount, int _yCount, Sprite _tex)
{
    readonly Sprite?[] _sprites = new Sprite?[_xCount * _yCount];

    public bool Equals(int columns, int rows, Sprite sheet) => (columns, rows, sheet) == (_xCount, _yCount, _tex);

    public int GetLength() => _sprites.Length;

    public Sprite? GetSprite(int idx)
    {
        if (idx < 0 || idx >= _sprites.Length)
            return null;
        var cell = _tex.Size / new Vector2(_xCount, _yCount);
        return _sprites[idx] ??= _tex.Cut(new(cell * new Vector2(idx % _xCount, _yCount - 1 - idx / _xCount), cell));
    }
}
