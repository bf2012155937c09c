namespace VornZededoz.Data;

// TODO(data): the real table.
public sealed class StringDataTable
{
    public static StringDataTable Instance { get; } = new();

    public string Get(string name) => name;
}
