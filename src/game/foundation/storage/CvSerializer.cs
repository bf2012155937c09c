using System.Text;
using System.Text.Json;

namespace VornZededoz.Foundation;

/// <summary>
/// Writes objects to a stream, one after another, as counted JSON texts. The reader names the type, so a file can
/// never choose what gets constructed.
/// </summary>
public sealed class CvSerializer(Stream m_fileStream) : IDisposable
{
    static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    public CvSerializer(string path)
        : this(CvFileManager.FileStream_Open(path)) { }

    public static T? Deserialize<T>(string path)
    {
        using var serializer = new CvSerializer(path);
        return serializer.Deserialize<T>();
    }

    /// <summary>Reads one object and leaves the stream open.</summary>
    public static T? Deserialize<T>(Stream stream) => new CvSerializer(stream).Deserialize<T>();

    public void Serialize<T>(T value)
    {
        using var writer = new BinaryWriter(m_fileStream, Encoding.UTF8, leaveOpen: true);
        writer.Write(JsonSerializer.Serialize(value, format));
    }

    public T? Deserialize<T>()
    {
        using var reader = new BinaryReader(m_fileStream, Encoding.UTF8, leaveOpen: true);
        return JsonSerializer.Deserialize<T>(reader.ReadString(), format);
    }

    public void Dispose() => m_fileStream.Dispose();
}
