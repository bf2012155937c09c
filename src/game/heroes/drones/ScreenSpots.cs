namespace VornZededoz.Heroes;

/// <summary>Random points of the battlefield, in world units.</summary>
static class ScreenSpots
{
    static CvRect2D Field => CvScreenCoordinate2D.RectWorldCoordinate();

    /// <summary>A point between fractions of the screen, which run from 0 at its bottom-left to 1.</summary>
    public static Vector3 Random((float From, float To) across, (float From, float To) up)
    {
        Vector2 fraction = new(Chance.Range(across.From, across.To), Chance.Range(up.From, up.To));
        return (Field.leftBottom + Field.size * fraction).WithZ();
    }

    public static Vector3 Anywhere() => Random(across: (0, 1), up: (0, 1));

    public static Vector3 BeyondATopCorner() =>
        new(CvRandomHelper.RollDice(100) >= 50 ? Field.Right + 1 : Field.Left - 1, Field.Top + 1, 0);
}
