namespace VornZededoz.Battle;

// The objects that a capsule involves: those that its actions work on, and the receivers of its unsent events.
public sealed partial class EffectCapsule
{
    readonly List<Component> relatedBehaviourObjectList = [];

    public void CommandRelatedBehaviourObjectUpdate()
    {
        relatedBehaviourObjectList.Clear();
        foreach (var group in commandGroupList)
        foreach (var command in group)
        {
            if (command.commandType == EffectCapsuleCommand.CommandType.TriggerEvent)
                relatedBehaviourObjectList.AddIfDoesNotContain(command.eventData.receiverUserData.user);
        }
    }

    public bool CommandRelatedBehaviourObjectExists(Component component)
    {
        var transform = component.Transform;
        foreach (var group in commandGroupList)
        foreach (var command in group)
        {
            if (command.ReleatedTransformList().Contains(transform))
                return true;
        }
        return relatedBehaviourObjectList.Contains(component);
    }

    /// <returns>Null when no related object bears the tag.</returns>
    public List<SceneObject>? CommandRelatedObjectListWithTag(string tag) => CollectRelatedObjects(tag, found: null);

    /// <summary>Acts on each related object that bears the tag, once, in the list's order, and makes no list.</summary>
    public void CommandRelatedObjectForEachWithTag(string tag, Action<SceneObject> act)
    {
        var found = Spares.Take<List<SceneObject>>();
        CollectRelatedObjects(tag, found);
        foreach (var related in found)
            act(related);
        found.Clear();
        Spares.Keep(found);
    }

    /// <returns>The list given, or a new one when none was given and a related object bears the tag.</returns>
    List<SceneObject>? CollectRelatedObjects(string tag, List<SceneObject>? found)
    {
        foreach (var group in commandGroupList)
        foreach (var command in group)
        foreach (var transform in command.ReleatedTransformList())
        {
            if (transform.SceneObject.Tag == tag)
                (found ??= []).AddIfDoesNotContain(transform.SceneObject);
        }
        return found;
    }

    /// <summary>Destroys the related objects that bear the tag.</summary>
    public void CommandRelatedObjectRemove(string tag) =>
        CommandRelatedObjectListWithTag(tag)?.ForEach(static related => related.Destroy());
}
