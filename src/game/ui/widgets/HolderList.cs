namespace VornZededoz.UI;

/// <summary>The holders of one kind below an object.</summary>
public abstract class HolderList<T> : Component
    where T : Component
{
    public T[] list = [];

    /// <summary>False keeps the list that the layout gave.</summary>
    public bool getListUseScript = true;

    protected override void Created()
    {
        if (getListUseScript)
            list = [.. SceneObject.GetAllInChildren<T>()];
    }
}

public sealed class UIDoubleTextList : HolderList<UIDoubleText>;

public sealed class UIImageTextList : HolderList<UIImageText>;
