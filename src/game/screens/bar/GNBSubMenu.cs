namespace VornZededoz.Screens;

/// <summary>
/// A column of entries that slides out of the bar, inside a mask. The first icon carries the others, one icon's
/// height each.
/// </summary>
public abstract class GNBSubMenu(float maskX) : Component
{
    public enum AnimationType
    {
        StartOpenAnimation,
        EndOpenAnimation,
        StartCloseAnimation,
        EndCloseAnimation,
    }

    public delegate void AnimationCallback(GNBSubMenu sender, AnimationType slide);

    /// <summary>Where the top of the mask rests while closed.</summary>
    public const float MaskDownY = -51;

    /// <summary>The room above the first icon.</summary>
    public const float TopMargin = 9;

    const float m_animationTimeLength = 0.2f;

    readonly Vector3 m_maskDownPosition = new(maskX, MaskDownY, 0);
    Vector3 m_maskUpPosition = new(maskX, 0, 0);
    Vector3 m_iconDownPosition;

    LayoutRect m_maskObject = null!;
    List<GNBIconAnimation> m_iconList = [];
    bool m_bPlayAnimation;
    float m_animationTimer;

    public event AnimationCallback? eventCallback;

    public bool IsOpened { get; private set; }

    public Vector2 m_maskSize
    {
        get => m_maskObject.Size;
        private set => m_maskObject.Size = value;
    }

    /// <summary>How long before the icons come to rest a slide counts as ended.</summary>
    float m_animationLatency => m_animationTimeLength / (m_iconList.Count - 1);

    /// <param name="resizedHeightDiffrence">The height that the bar lost by shrinking.</param>
    public void Initialize(float resizedHeightDiffrence)
    {
        if (m_iconList is not [var first, ..])
            return;
        var icon = first.rectTransform.Size;
        var column = TopMargin + icon.Y * (m_iconList.Count - 1);
        m_maskSize = icon with { Y = column };
        m_maskUpPosition.Y = column + MaskDownY + icon.Y + resizedHeightDiffrence / 2;
        m_iconDownPosition = new(0, -column, 0);
    }

    public void Toggle() => SetOpened(!IsOpened);

    public void SetOpened(bool isOpened)
    {
        if (IsOpened == isOpened)
            return;
        IsOpened = isOpened;
        PlayButtonAnimation();
    }

    /// <summary>Slides towards the state that <see cref="IsOpened"/> names.</summary>
    public void PlayButtonAnimation()
    {
        var first = m_iconList[0];
        m_bPlayAnimation = true;
        m_animationTimer = m_animationLatency;
        if (IsOpened)
        {
            m_maskObject.LocalPosition = m_maskUpPosition;
            first.PlayMoveAnimation(m_animationTimeLength, m_iconDownPosition, new(0, -TopMargin, 0));
        }
        else
            first.PlayMoveAnimation(m_animationTimeLength, first.Position, m_iconDownPosition);
        eventCallback?.Invoke(this, IsOpened ? AnimationType.StartOpenAnimation : AnimationType.StartCloseAnimation);
    }

    protected override void Created()
    {
        m_maskObject = SceneObject.GetInChildren<Mask>()!.SceneObject.Rect;
        m_maskObject.LocalPosition = m_maskDownPosition;
        m_iconList = SceneObject.GetAllInChildren<GNBIconAnimation>();
    }

    // The plain rule leaves the open menu out of the touch guard, so pressing an entry over a hero spends its skill.
    protected override void Started() => KPSceneHelper.Director.BattleUIRectList_Add(m_maskObject);

    protected override void FrameStep()
    {
        if (!m_bPlayAnimation || (m_animationTimer += Time.Delta) <= m_animationTimeLength)
            return;
        m_bPlayAnimation = false;
        if (!IsOpened)
            m_maskObject.LocalPosition = m_maskDownPosition;
        eventCallback?.Invoke(this, IsOpened ? AnimationType.EndOpenAnimation : AnimationType.EndCloseAnimation);
    }
}

/// <summary>Settings, trophies, leaderboards and the social page.</summary>
public sealed class GNBExtraIcon() : GNBSubMenu(MaskX)
{
    public const float MaskX = 257.5f;

    public void OnExtraIconClick() => Toggle();

    public void OnExtraIconClick(bool bOpen) => SetOpened(bOpen);
}

/// <summary>The two markets.</summary>
public sealed class GNBShopIcon() : GNBSubMenu(MaskX)
{
    public const float MaskX = 157.5f;

    public void OnShopIconClick() => Toggle();

    public void OnShopIconClick(bool bOpen) => SetOpened(bOpen);
}
