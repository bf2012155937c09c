/*
 * Keeps a hero's skill cursor off while a guide leads up to a step. Activate and Deactivate run
 * through the same list in Switch, and Deactivate turns the cursor on without looking at how it
 * stood before.
 */
namespace VornZededoz.Tutorial;

/// <summary>What is switched off from the start of a guide until one of its steps begins.</summary>
public sealed class TutorialSubStepPreEffect
{
    bool activated;

    public enum Type
    {
        DisableSkillCursor,
    }

    public List<(Type type, object[] values)> preEffectList { get; } = [];

    public void AddPreEffect(Type type, params object[] values) => preEffectList.Add((type, values));

    public void Activate() => Switch(on: true);

    public void Deactivate() => Switch(on: false);

    public bool Valid(Type type) => Values(type) is not null;

    public bool Activated(Type type) => activated && Valid(type);

    /// <summary>
    /// Find returns a default tuple when the type is absent, so its values are null. An effect
    /// added without values gives an empty array, and Valid still accepts it.
    /// </summary>
    public object[]? Values(Type type) => preEffectList.Find(effect => effect.type == type).values;

    void Switch(bool on)
    {
        activated = on;
        foreach (var effect in preEffectList)
        {
            if (effect is not (Type.DisableSkillCursor, [HeroScriptData.Identifier hero]))
                continue;
            if (on)
                Guided.Hero(hero).skill.DisableSkillCursor();
            else
                Guided.Hero(hero).skill.EnableSkillCursor();
        }
    }
}
