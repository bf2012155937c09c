namespace VornZededoz.Foundation;

/// <summary>A record that writes itself to a stream and reads itself back.</summary>
public interface CvMemoryStreamHandler
{
    void WriteTo(CvMemoryStream stream);

    /// <returns>Whether the record was read well.</returns>
    bool ReadFrom(CvMemoryStream stream);
}
