/*
 * Keeps streak objects in a pool and lends each out with a fresh renderer. A streak on loan stays
 * active until it is handed to ReserveAutoDestruct, which only queues it. OnUpdate then counts
 * battle time for each queued streak, and when its wait is over strips the renderer and
 * deactivates the holder, which makes the holder fit for another loan. With pooling on, OnUpdate
 * must therefore keep running, or queued streaks never come back.
 */
namespace VornZededoz.Heroes;

/// <summary>Lends out the streaks behind piercing shots. Without a pool, a streak destroys itself once it has faded.</summary>
public sealed class TrailEffectManager
{
    const string TrailObjectName = "TrailEffectObject";

    readonly bool useObjectPool;
    readonly List<SceneObject> m_objectPool;
    readonly Dictionary<string, Material?> m_materialPool = [];
    readonly List<TrailCallbackInfo> m_activateObjectList = [];

    /// <summary>
    /// The capacity only sizes the list at first. The pool grows past it whenever no holder is
    /// free.
    /// </summary>
    public TrailEffectManager(bool useObjectPool = false, int objectPoolCapacity = 0, int preloadObjectCount = 0)
    {
        this.useObjectPool = useObjectPool;
        m_objectPool = new(objectPoolCapacity);
        while (useObjectPool && m_objectPool.Count < preloadObjectCount)
            CreateObject();
    }

    public TrailRenderer CreateTrailEffect(
        string materialName,
        float time,
        float startWidth,
        float endWidth,
        string sortingLayer,
        int sortingOrder
    )
    {
        var holder = useObjectPool ? GetDisableObject() : new SceneObject(TrailObjectName);
        holder.SetActive(true);
        return holder.Add(
            new TrailRenderer
            {
                SharedMaterial = GetMaterial(materialName),
                Lifetime = time,
                StartWidth = startWidth,
                EndWidth = endWidth,
                SortingLayer = sortingLayer,
                SortingOrder = sortingOrder,
                DestroysObject = !useObjectPool,
            }
        );
    }

    /// <summary>Takes the streak back once more than this much battle time has passed.</summary>
    public void ReserveAutoDestruct(float time, TrailRenderer trailRenderer) =>
        m_activateObjectList.Add(new(time, trailRenderer));

    public void ReturnTrailObject(TrailRenderer trailRenderer)
    {
        trailRenderer.Remove();
        trailRenderer.SceneObject.SetActive(false);
    }

    /// <summary>Lets each streak that no shot will hand in any more fade and come back like the others.</summary>
    public void ReserveAutoDestructOfAbandoned()
    {
        // Without pooling the list is empty, so this does nothing. Streaks already waiting are
        // passed over, since a second entry would return the same one twice.
        foreach (var holder in m_objectPool)
        {
            if (
                holder.IsActive
                && holder.Get<TrailRenderer>() is { } streak
                && !m_activateObjectList.Exists(waiting => waiting.trailRenderer == streak)
            )
                ReserveAutoDestruct(streak.Lifetime, streak);
        }
    }

    public void OnUpdate()
    {
        if (!useObjectPool)
            return;
        for (var index = 0; index < m_activateObjectList.Count; index++)
        {
            var waiting = m_activateObjectList[index];
            waiting.currentTime += CvBehaviourObjectManager.deltaTime;
            // The wait must be exceeded, not just met: a streak with a time of 0.3 stays while its
            // sum is exactly 0.3.
            if (waiting.currentTime <= waiting.targetTime)
                continue;
            ReturnTrailObject(waiting.trailRenderer);
            // Removal moves the next entry into this index, so stepping back keeps it from missing
            // this update's time.
            m_activateObjectList.RemoveAt(index--);
        }
    }

    SceneObject CreateObject()
    {
        // The suffix is the count before adding, so the first holder ends in 0.
        m_objectPool.Add(new SceneObject(TrailObjectName + m_objectPool.Count).Hidden());
        return m_objectPool[^1];
    }

    // A returned object keeps its renderer until the end of the tick.
    SceneObject GetDisableObject() =>
        m_objectPool.Find(static holder => !holder.IsActive && holder.Get<TrailRenderer>() is null) ?? CreateObject();

    /// <summary>
    /// A null result counts as absent, so that name is looked up again on the next call.
    /// </summary>
    Material? GetMaterial(string name) =>
        m_materialPool.GetValueOrDefault(name) ?? (m_materialPool[name] = ShotLayouts.FindMaterial(name));

    sealed record TrailCallbackInfo(float targetTime, TrailRenderer trailRenderer)
    {
        public float currentTime { get; set; }
    }
}
