using System.Text;

namespace VornZededoz.Engine;

/// <summary>A GET under way, which a routine can wait for. It ends at the start of a later tick.</summary>
public sealed class WebRequest : Wait
{
    static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(30);
    static readonly HttpClient client = new();

    readonly Services services;
    readonly TaskCompletionSource<(byte[] Bytes, string? Error)> arrival = new();

    internal WebRequest(Services services) => this.services = services;

    public bool IsDone { get; private set; }

    /// <summary>Null unless it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until it has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>0 until the server has said how many, or all have arrived.</summary>
    public long BytesExpected { get; private set; }

    public long BytesReceived { get; private set; }

    public float Progress =>
        IsDone ? 1
        : BytesExpected > 0 ? (float)BytesReceived / BytesExpected
        : 0;

    public override bool IsOver => IsDone;

    /// <summary>Holds up the whole game until the request is done. False if the limit passed first.</summary>
    public bool Block(TimeSpan limit)
    {
        if (arrival.Task.Wait(limit))
            Settle();
        return IsDone;
    }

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
        arrival.SetResult((bytes, error));
        services.Answer(Settle);
    }

    void Settle()
    {
        (Bytes, Error) = arrival.Task.Result;
        BytesExpected = BytesReceived = Bytes.Length;
        IsDone = true;
    }

    async Task Download(Uri uri)
    {
        try
        {
            // A file is read at once, so that its answer always comes in the very next tick.
            Finish(uri.IsFile ? File.ReadAllBytes(uri.LocalPath) : await Receive(uri).ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            Finish([], exception.Message);
        }
    }

    async Task<byte[]> Receive(Uri uri)
    {
        using var patience = new CancellationTokenSource(longestSilence);
        using var response = await client
            .GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, patience.Token)
            .ConfigureAwait(false);
        BytesExpected = response.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0;

        using var body = response.Content.ReadAsStream();
        var received = new MemoryStream();
        var chunk = new byte[1 << 16];
        while (await body.ReadAsync(chunk, patience.Token).ConfigureAwait(false) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            BytesReceived = received.Length;
            patience.CancelAfter(longestSilence);
        }
        return received.ToArray();
    }
}
