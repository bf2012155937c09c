using System.Text;

namespace VornZededoz.Engine;

/// <summary>A GET under way, which a routine can wait for. It ends at the start of a later tick.</summary>
public sealed class WebRequest : Wait
{
    static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(30) };

    readonly Services services;
    readonly TaskCompletionSource<byte[]?> arrival = new();

    internal WebRequest(Services services) => this.services = services;

    public bool IsDone { get; private set; }

    /// <summary>Null unless it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until it has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The answer arrives whole, so this is 0 and then 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    public override bool IsOver => IsDone;

    internal void Fetch(string address)
    {
        Uri.TryCreate(address, UriKind.Absolute, out var uri);
        if (uri is { Scheme: "http" or "https" or "file" })
            _ = Download(uri);
        else
            Finish([], "Not a web address.");
    }

    internal void Finish(byte[] bytes, string? error = null)
    {
        services.Answer(() => (Bytes, Error, IsDone) = (bytes, error, true));
        arrival.TrySetResult(error is null ? bytes : null);
    }

    /// <summary>Blocks until the text has arrived. Null if the request failed.</summary>
    internal string? Await() => arrival.Task.Result is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    async Task Download(Uri uri)
    {
        try
        {
            // A file is read at once, so that its answer always comes in the very next tick.
            Finish(
                uri.IsFile
                    ? File.ReadAllBytes(uri.LocalPath)
                    : await client.GetByteArrayAsync(uri).ConfigureAwait(false)
            );
        }
        catch (Exception exception)
        {
            Finish([], exception.Message);
        }
    }
}
