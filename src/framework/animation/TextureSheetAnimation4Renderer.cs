namespace EM.AnimationHelpers;

/// <summary>Plays a grid of frames by moving its material's texture, hidden for a while before and after each loop.</summary>
public sealed class TextureSheetAnimation4Renderer : DrawTimeAnimation
{
    const float ShortestFrame = 0.01f;

    float interval;
    float invX;
    float invY;
    double lastTime;
    int index;
    int count;
    bool moreThanOneLoop;

    public enum TS_ANIM
    {
        START,
        PLAY,
        FINISH,
    }

    /// <summary>Columns. The frame count and a frame's size are taken from the grid when enabled.</summary>
    public int x { get; set; } = 1;

    /// <summary>Rows.</summary>
    public int y { get; set; } = 1;

    /// <summary>Seconds a frame.</summary>
    public float speed { get; set; } = 0.1f;

    public float startupDelay { get; set; }
    public float finishDelay { get; set; }

    /// <summary>Stops after the first loop, until it is enabled again.</summary>
    public bool destroyAfterOneLoop { get; set; }

    /// <summary>The renderer's, unless set. Once created, a copy of its own.</summary>
    public Material? material { get; set; }

    public TS_ANIM state { get; private set; }

    protected override bool StepsInUi => false;

    public void SetScale(bool hide) => material!.TextureScale = hide ? Vector2.Zero : new(invX, invY);

    public void UpdateOffset() => material!.TextureOffset = new(invX * (index % x), invY * (y - 1 - index / x));

    protected override void Created()
    {
        var renderer = SceneObject.Get<Renderer>();
        // The plain rule takes the object's renderer as given: on an object without one, even a set material throws.
        if (renderer is null || (material ?? renderer.SharedMaterial) is not { } source)
        {
            this.Withdraw("[TextureSheetAnimation] no material attached");
            return;
        }

        renderer.SharedMaterial = material = new(source) { TextureOffset = Vector2.Zero };
        SetScale(hide: true);
    }

    protected override void Enabled()
    {
        (x, y, speed) = (Math.Max(x, 1), Math.Max(y, 1), Math.Max(speed, ShortestFrame));
        (interval, index, lastTime, moreThanOneLoop, state) = (0, 0, Time.SinceStart, false, TS_ANIM.START);
        (count, invX, invY) = (x * y, 1f / x, 1f / y);
    }

    protected override void DrawStep()
    {
        if (destroyAfterOneLoop && moreThanOneLoop)
            return;
        interval += (float)(Time.SinceStart - lastTime);
        lastTime = Time.SinceStart;

        if (state == TS_ANIM.START && TrySpend(startupDelay))
        {
            (index, state) = (0, TS_ANIM.PLAY);
            SetScale(hide: false);
            // The plain rule leaves the offset: a loop may open for a frame on a stale cell, the first at bottom-left.
            UpdateOffset();
        }
        if (state == TS_ANIM.PLAY && interval >= speed)
            Advance((int)(interval / speed));
        if (state == TS_ANIM.FINISH && TrySpend(finishDelay))
            state = TS_ANIM.START;
    }

    void Advance(int frames)
    {
        if (index + frames >= count)
        {
            moreThanOneLoop = true;
            if (!TrySpend(startupDelay + finishDelay))
            {
                state = TS_ANIM.FINISH;
                SetScale(hide: true);
            }
        }
        index = (index + frames) % count;
        interval -= speed * frames;
        UpdateOffset();
    }

    bool TrySpend(float seconds)
    {
        if (interval < seconds)
            return false;
        interval -= seconds;
        return true;
    }
}
