namespace VornZededoz.UI;

/// <summary>Slides a list's new first row in: a component on the same object as the <see cref="CvTable"/>.</summary>
public interface CvTableAnimation
{
    /// <summary>Where the row belongs, which changes while the list scrolls.</summary>
    Vector3 EndPosition { set; }

    /// <summary>Advances one frame. True when it has finished.</summary>
    bool UpdateAnimation();

    void StartAnimation(CvTableCell cell, Vector3 endPosition);

    /// <summary>Finishes at once.</summary>
    void EndAnimation();
}
