namespace VornZededoz.UI;

/// <summary>Steps that a layout chains onto a piece of the kit.</summary>
public static class Placing
{
    public static SceneObject At(this SceneObject node, Xy at) => node.At(at.X, at.Y);

    /// <summary>Measures its place from a point of the parent: (0, 0) is the bottom-left, (1, 1) the top-right.</summary>
    public static SceneObject Anchored(this SceneObject node, Xy anchor)
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
        return node;
    }

    public static SceneObject Pivoted(this SceneObject node, Xy pivot)
    {
        node.Rect.Pivot = pivot;
        return node;
    }

    /// <summary>Makes it cover its parent, less a margin, whatever size that takes.</summary>
    public static SceneObject Stretched(this SceneObject node, float margin = 0)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.Rect.ExtraSize = new(-2 * margin);
        return node;
    }

    /// <summary>Sets a paragraph's lines so many times their usual distance apart.</summary>
    public static SceneObject Spaced(this SceneObject paragraph, float lineSpacing)
    {
        paragraph.Require<Text>().LineSpacing = lineSpacing;
        return paragraph;
    }

    /// <summary>Keeps a paragraph's own lines: one that is too long shrinks them all.</summary>
    public static SceneObject Unwrapped(this SceneObject paragraph)
    {
        paragraph.Require<Text>().Wraps = false;
        return paragraph;
    }

    /// <summary>Makes a button of anything that has an image.</summary>
    public static SceneObject Clickable(this SceneObject node, Action? onClick = null, bool showsState = true)
    {
        node.Require<Graphic>().CatchesPointer = true;
        node.Add(new Button { ShowsState = showsState }).Clicked += onClick;
        return node;
    }

    /// <summary>Stores a component of the child at a path, such as a price button's "Price".</summary>
    public static SceneObject Into<T>(this SceneObject node, string path, out T field)
        where T : class
    {
        var child = node.FindChild(path) ?? throw new ArgumentException($"{node.Path} has no child {path}.");
        child.Into(out field);
        return node;
    }
}
