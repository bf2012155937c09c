/*
 * Drops a table cell from 500 units above its place in 0.4 seconds. StartAnimation must come
 * first, as it supplies the cell. UpdateAnimation returns true once the time is up, without moving
 * the cell, and EndAnimation then sets it exactly on the end position.
 */
namespace VornZededoz.Progression;

/// <summary>Drops a newly drawn implant into the top of the list.</summary>
public sealed class UIImplantTableAnimation : Component, CvTableAnimation
{
    const float m_animationTime = 0.4f;
    const float DropHeight = 500;

    CvTableCell m_animationCell = null!;
    float m_animationTimer;
    Vector3 m_startPosition;
    Vector3 m_endPosition;

    public Vector3 EndPosition
    {
        // Moves the target during a fall, while the start position stays as it was.
        set => m_endPosition = value;
    }

    public void StartAnimation(CvTableCell cell, Vector3 endPosition)
    {
        (m_animationCell, m_endPosition, m_animationTimer) = (cell, endPosition, 0);
        m_startPosition = endPosition + new Vector3(0, DropHeight, 0);
    }

    public bool UpdateAnimation()
    {
        m_animationTimer += Time.Delta;
        if (m_animationTimer >= m_animationTime)
            return true;
        // A quarter of a sine wave, fast at first and slowing to a stop: at half the time the cell
        // has covered about 71% of the way.
        Place(
            Vector3.Lerp(m_startPosition, m_endPosition, MathF.Sin(m_animationTimer / m_animationTime * MathF.PI / 2))
        );
        return false;
    }

    public void EndAnimation()
    {
        m_animationTimer = m_animationTime;
        Place(m_endPosition);
    }

    void Place(Vector3 position) => m_animationCell.Transform.LocalPosition = position;
}
