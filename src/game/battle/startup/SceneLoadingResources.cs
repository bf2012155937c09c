namespace VornZededoz.Battle;

// What the loading scene hands to the managers that outlive it.

/// <param name="fontForTutorial">Null follows the language.</param>
public sealed record SceneLoadingManagerResourcesForTutorial(Font? fontForTutorial, Sprite spriteFinger);

public sealed record SceneLoadingManagerMemoryInfoDynamicCoin(SceneObject dynamicCoinTemplate, Sprite[] spriteArray);

public sealed record SceneLoadingManagerMemoryInfoTapEffect(SceneObject tapEffectTemplate);

public sealed record SceneLoadingManagerMemoryInfoZombie(SceneObject baseTemplate, SceneObject dustTemplate);

public sealed record SceneLoadingManagerResourceForBossWarningManager(SceneObject bossWarningAnimationTemplate);
