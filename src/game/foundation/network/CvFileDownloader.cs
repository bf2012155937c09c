/*
 * Fetches one address as a routine and exposes the outcome. StartDownload runs the routine, which
 * yields on the request, settles the state from its error text and then invokes the callback. The
 * getters read the request, so before a start they give null, zero or an empty array.
 */
using System.Collections;

namespace VornZededoz.Foundation;

/// <summary>Fetches one file and calls back, whether that worked or not.</summary>
public sealed class CvFileDownloader : Component
{
    WebRequest? www;

    public enum State
    {
        /// <summary>
        /// As the zero value, this is also the state before StartDownload is called.
        /// </summary>
        Downloading,
        Finished,
        Failed,
    }

    public State state { get; private set; }
    public string url { get; set; } = "";
    public Action<CvFileDownloader>? downloadFinishCallback { get; set; }

    public string? ErrorMessage => www?.Error;
    public float Progress => www?.Progress ?? 0;
    public long BytesTotal => www?.BytesExpected ?? 0;
    public long BytesDownloaded => www?.BytesReceived ?? 0;
    public byte[] DataAsBytes => www?.Bytes ?? [];

    public CvMemoryStream DataAsMemoryStream
    {
        get
        {
            var stream = new CvMemoryStream();
            stream.Write(DataAsBytes);
            // Rewound because writing leaves the position at the end.
            stream.SeekToBegin();
            return stream;
        }
    }

    public void StartDownload() => StartRoutine(Download());

    IEnumerator Download()
    {
        state = State.Downloading;
        yield return www = World.Current.Services.Network.Get(url);
        state = string.IsNullOrEmpty(ErrorMessage) ? State.Finished : State.Failed;
        downloadFinishCallback?.Invoke(this);
    }
}
