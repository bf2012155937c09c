using System.Collections;

namespace VornZededoz.Battle;

/// <summary>Keeps the pool of identical zombie bodies, and the template of each look that they can wear.</summary>
public sealed class ZombieMemoryPoolManagerNew : CvSingleton<ZombieMemoryPoolManagerNew>
{
    public const string ZombieObjectName = "Zombie";
    public const string ZombieDustObjectName = "ZombieDust";
    public const string ZombieTag = "Zombie";

    readonly Dictionary<int, SceneObject> templateDictionary = [];
    SceneObject zombieBaseTemplate = null!;
    SceneObject zombieDustTemplate = null!;
    bool bInitialized;

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    /// <summary>Loads every look, one a frame.</summary>
    public IEnumerator Initialize(SceneObject zombieBaseTemplate, SceneObject zombieDustTemplate)
    {
        if (bInitialized)
            yield break;
        (this.zombieBaseTemplate, this.zombieDustTemplate) = (zombieBaseTemplate, zombieDustTemplate);
        var looks = ZombieDataTableGraphic.Instance;
        for (var row = 0; row < looks.Count(); row++)
        {
            TemplateLoad(looks[row].identifier);
            yield return null;
        }
        bInitialized = true;
    }

    /// <summary>Adds that many idle zombies and as much dust.</summary>
    public void IncreaseMemory(int totalCount)
    {
        Pools.GrowLocked(ZombieDustObjectName, zombieDustTemplate, totalCount);
        Pools.GrowLocked(ZombieObjectName, zombieBaseTemplate, totalCount);
    }

    public int CloneCount() => Pools.GetCloneCount(ZombieObjectName);

    public ZombieController Request() => Pools.RequestWithTag(ZombieTag)!.Require<ZombieController>();

    public void Return(ZombieController zombie)
    {
        zombie.RemoveLook();
        Pools.Return(zombie.SceneObject);
    }

    public void TemplateLoad(int graphic) =>
        templateDictionary[graphic] = Templates.Get(ZombieDataTableGraphic.Instance.Get(graphic)!.templateName);

    /// <summary>Loads the looks not yet loaded and has their frames drawn ahead of need.</summary>
    public void TemplatePrepare(IEnumerable<int> graphics)
    {
        var looks = graphics.ToList();
        foreach (var graphic in looks.Where(graphic => !templateDictionary.ContainsKey(graphic)))
            TemplateLoad(graphic);
        // Plainly a look's frames are rasterised only as the battle first draws them, and that frame stalls for them.
        Sprite.Preload(FramesOf(looks));
    }

    public void TemplatePrepareForStage(int stage) =>
        TemplatePrepare(ZombieDataTableStage.Instance.Get(stage).AllZombieGraphicIdentifiers());

    public SceneObject Template(int graphic)
    {
        if (!templateDictionary.ContainsKey(graphic))
            TemplateLoad(graphic);
        return templateDictionary[graphic];
    }

    public void TemplateRemove(int graphic) => templateDictionary.Remove(graphic);

    public ZombieControllerFactoryInfo TemplateFactoryInfo(int graphic) =>
        Template(graphic).Require<ZombieControllerForFactory>().CreateFactoryInfo();

    IEnumerable<Sprite> FramesOf(IEnumerable<int> graphics) =>
        graphics
            .SelectMany(graphic => TemplateFactoryInfo(graphic).animatorController.States)
            .Select(state => state.Clip)
            .OfType<SpriteClip>()
            .SelectMany(clip => clip.Frames);
}
