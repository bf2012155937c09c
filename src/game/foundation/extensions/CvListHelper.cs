/*
 * The Create methods return a new sorted list; the Sort methods build one and copy it back, so the
 * caller's list object stays the same. Equal distances keep their earlier order, as OrderBy is
 * stable.
 */
namespace VornZededoz.Foundation;

/// <summary>Orders components by how far they stand from a point, nearest first.</summary>
public static class CvListHelper
{
    public static void SortByDistance<T>(List<T> list, Vector3 target)
        where T : Component => list.Set(CreateListSortedByDistance(list, target));

    public static void SortByDistanceOfPositionY<T>(List<T> list, Vector3 target)
        where T : Component => list.Set(CreateListSortedByDistanceOfPositionY(list, target));

    /// <summary>
    /// Squared distances sort like distances and need no square root.
    /// </summary>
    public static List<T> CreateListSortedByDistance<T>(List<T> list, Vector3 target)
        where T : Component => [.. list.OrderBy(item => Vector3.DistanceSquared(item.Transform.Position, target))];

    public static List<T> CreateListSortedByDistanceOfPositionY<T>(List<T> list, Vector3 target)
        where T : Component => [.. list.OrderBy(item => MathF.Abs(item.Transform.Position.Y - target.Y))];
}
