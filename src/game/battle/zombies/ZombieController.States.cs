/*
 * Runs a zombie's life as a state machine. State_Set does the work of entering a state, OnUpdate
 * advances timers, fades and knockback each frame, and OnFixedUpdate does the rising and walking.
 * A rise leads to walking, a strong hit to a flinch, and a flinch back to walking. Death goes
 * through that same return: entering MoveToHero with no health left turns into Dead, which
 * notifies the listeners and releases the body.
 */
namespace VornZededoz.Battle;

// Rising, walking, flinching and dying.
public sealed partial class ZombieController
{
    const float generationPlayTime = 0.3f;
    const float FadeInTime = 0.2f;

    /// <summary>The share of the screen, from the top, in which a boss sinks into the dark.</summary>
    const float DarkBand = 0.15f;

    /// <summary>
    /// Seconds since the rise began. OnUpdate advances it, and OnFixedUpdate turns it into the
    /// height of the rise.
    /// </summary>
    float runtime;
    float stateAttackedProcessTime;
    Vector2 generatedPosition;

    public State State_Get() => state;

    public void State_Set(State newState)
    {
        // A hit can interrupt the rise, so its shader and hidden shadow are undone on leaving the
        // state, whatever comes next.
        if (state == State.Generation)
            EndRise();
        state = newState;
        switch (newState)
        {
            case State.Generation:
                BeginRise();
                break;
            case State.MoveToHero:
                PlayAnimation(WalkAnimation, factoryInfo!.moveAnimationSpeed * attribute.moveSpeed);
                // CheckDead may call State_Set again and release the zombie. Its body must then
                // not be made solid, hence the test.
                if (!CheckDead())
                    SetSolid(true);
                break;
            case State.Attacked:
                BeginFlinch();
                break;
            case State.Dead:
                // Listeners hear of the death first, so the list drops the zombie before its body
                // returns to the pool.
                Delegator?.Invoke(this, Event.ReleaseMe, 0);
                Release();
                break;
        }
    }

    /// <summary>Dies, and is counted as killed, if it has no health left.</summary>
    public bool CheckDead()
    {
        if (health > 0)
            return false;
        State_Set(State.Dead);
        var statistics = StatisticsDataManager.Instance.battleSceneStatistics;
        statistics.SetKillZombies(1);
        if (attribute.IsBoss)
            statistics.SetkillBoss(1);
        return true;
    }

    /// <summary>Leaves the field without a word, cancelling the shots that are on their way to it.</summary>
    public void Release()
    {
        EffectCapsuleManager.CurrentActiveEffectCapsuleManager.WillBeDestroyed(this);
        ZombieMemoryPoolManagerNew.Instance.Return(this);
        initialized = false;
    }

    protected override void OnUpdate()
    {
        var deltaTime = CvBehaviourObjectManager.deltaTime;
        // Must run before Flinch, which moves the body by the distance worked out here for this
        // frame.
        knockbackInfoController.Update(deltaTime);
        HPBar_Update(deltaTime);
        switch (state)
        {
            case State.Generation:
                spriteRenderer.Color = shadowSpriteRenderer.Color = Color.White.WithAlpha(runtime / FadeInTime);
                runtime += deltaTime;
                if (runtime >= generationPlayTime)
                    State_Set(State.MoveToHero);
                break;
            case State.MoveToHero when attribute.IsBoss:
                DarkenNearTop();
                break;
            case State.Attacked:
                Flinch(deltaTime);
                break;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!initialized)
            return;
        // A boss keeps walking through its flinch, against the push; any other zombie stops until
        // the flinch ends.
        if (state == State.Generation)
            Rise(runtime / generationPlayTime);
        else if (state == State.MoveToHero || state == State.Attacked && attribute.IsBoss)
            Walk();
    }

    void BeginRise()
    {
        runtime = 0;
        generatedPosition = Transform.Position.XY;
        spriteRenderer.Color = shadowSpriteRenderer.Color = Color.White.WithAlpha(0);
        shadowSpriteRenderer.IsEnabled = false;
        CvShaderClipRectangle.SetMaterial(spriteRenderer);
        // Plainly it rises as solid as it was, and those rising together shove each other far from where they were put.
        _collider2D.IsEnabled = false;
    }

    /// <summary>Shows only the top of the body, lowered so that the cut stays on the ground.</summary>
    void Rise(float progress)
    {
        CvShaderClipRectangle.SetAlpha(spriteRenderer, progress);
        CvShaderClipRectangle.SetClipRectangle(spriteRenderer, 0, 1 - progress, 1, progress);
        var height = spriteRenderer.Bounds.Height;
        // At progress 0.25 the top quarter shows and the body sits 0.75 of its height below its
        // place. Working from generatedPosition rather than the current y keeps the steps from
        // adding up.
        Transform.Position = new(Transform.Position.X, generatedPosition.Y - (1 - progress) * height, 0);
    }

    void EndRise()
    {
        spriteRenderer.Color = shadowSpriteRenderer.Color = Color.White;
        shadowSpriteRenderer.IsEnabled = true;
        // DarkenNearTop and FadeAway set values of this shader, so it has to replace the clipping
        // one before walking or flinching starts.
        CvShaderTextureColorBlender.SetMaterial(spriteRenderer);
    }

    void Walk()
    {
        var position = Transform.Position.XY;
        // A length per fixed step, so no delta time enters: move speed 2 at time scale 1 gives
        // 0.036 units. The target was fixed at Initialize.
        var step = StepLength * attribute.moveSpeed * CvBehaviourObjectManager.timeScale;
        Transform.Position = (position + (targetHeroPositionInMainCamera - position).Normalized * step).WithZ();
    }

    void DarkenNearTop()
    {
        var height = CvDeviceInfo.ScreenRectScreenCoordinate.Top;
        var band = DarkBand * height;
        var screenY = Transform.Position.XY.ToScreenCoordinatePosition().Y;
        // On a screen 1000 high the band starts at 850, so a boss at 925 is half black. Below the
        // band, zero alpha clears the tint.
        var blend =
            screenY >= height - band
                ? Color.Black.WithAlpha((screenY - (height - band)) / band)
                : Color.White.WithAlpha(0);
        CvShaderTextureColorBlender.SetBlendingColor(spriteRenderer, blend);
    }

    void BeginFlinch()
    {
        PlayAnimation(HitAnimation, factoryInfo!.hitAnimationSpeed);
        if (!attribute.IsBoss)
            SetSolid(false);
        rigidBody2D.Velocity = Vector2.Zero;
        // A further hit during a flinch comes through here too and starts its clock again.
        stateAttackedProcessTime = 0;
        HPBar_Show();
    }

    void Flinch(float deltaTime)
    {
        KnockbackPower_Apply();
        if (health <= 0)
        {
            FadeAway(Math.Min(stateAttackedProcessTime / animator.Length, 1));
            // Called in each frame of dying, but hasReward lets it pay only once.
            GenerateReward();
        }
        // The clock waits while a push is moving the body, so a killed zombie starts to fade only
        // after its knockback has ended.
        if (knockbackInfoController.currentTotalPower != 0)
            return;
        stateAttackedProcessTime += deltaTime;
        if (stateAttackedProcessTime >= animator.Length)
            State_Set(State.MoveToHero);
    }

    void KnockbackPower_Apply()
    {
        var y = Transform.Position.Y + knockbackInfoController.currentTotalPower;
        // The cap stops a push from carrying it past the top edge. At exactly that height InScreen
        // is false, so it cannot be targeted until it walks down.
        Transform.Position = Transform.Position with { Y = Math.Min(y, ScreenTop) };
    }

    void FadeAway(float progress)
    {
        var opacity = 1 - progress;
        CvShaderTextureColorBlender.SetOpacity(spriteRenderer.Material, opacity);
        shadowSpriteRenderer.Color = Color.White.WithAlpha(opacity);
        // Comes after HPBar_Update in the frame, so the bar takes the body's opacity instead of
        // its own fade.
        HPBar_Fade(opacity);
    }

    /// <summary>A solid zombie jostles with the others and is stopped by the walls.</summary>
    void SetSolid(bool solid) => (rigidBody2D.IsKinematic, _collider2D.IsEnabled) = (!solid, solid);

    void PlayAnimation(string name, float speed)
    {
        animator.Play(name, 0);
        // Time scale is read here once, so a later change shows only at the next clip. Initialize
        // passes speed 0, which holds the walk still during the rise.
        animator.Speed = speed * CvBehaviourObjectManager.timeScale;
    }
}
