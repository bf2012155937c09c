namespace VornZededoz.Foundation;

/// <summary>One place to look for an asset by its bare file name. The base finds nothing.</summary>
public abstract class CvDataLoader
{
    public virtual object? Load(string fileName) => null;

    /// <summary>Null when the asset is missing or of another kind.</summary>
    public T? Load<T>(string fileName)
        where T : class => Load(fileName) as T;

    public virtual string? AbsolutePath(string fileName) => null;

    public virtual bool IsExist(string resourceFileName) => false;
}

/// <summary>A loader of which each run has one.</summary>
public abstract class CvDataLoader<TSelf> : CvDataLoader
    where TSelf : new()
{
    public static TSelf Instance => CvSingletonNoneObject<TSelf>.Instance;
}
