/*
 * Holds at most one file open for writing and one for reading, independently of each other.
 * WriteFile or ReadFile must succeed before values are transferred or a position is used, and the
 * matching close call makes room for the next file. CvStreamType picks which of the two a seek or
 * size request concerns.
 */
namespace VornZededoz.Foundation;

public enum CvStreamType
{
    WriteType,
    ReadType,
}

/// <summary>Folder operations, and one file each for sequential binary writing and reading.</summary>
public sealed partial class CvFileIO : IDisposable
{
    /// <summary>
    /// Null means that no file is open on that side; the opening methods and the throwing accessors
    /// rely on it.
    /// </summary>
    BinaryWriter? m_writer;
    BinaryReader? m_reader;

    public long WriteFilePointer
    {
        get => Writer.BaseStream.Position;
        set => Writer.BaseStream.Position = value;
    }

    public long ReadFilePointer
    {
        get => Reader.BaseStream.Position;
        set => Reader.BaseStream.Position = value;
    }

    BinaryWriter Writer => m_writer ?? throw new InvalidOperationException("No file is open for writing.");

    BinaryReader Reader => m_reader ?? throw new InvalidOperationException("No file is open for reading.");

    /// <summary>Opens a file to overwrite from its start, without truncating it. False while another is open.</summary>
    public bool WriteFile(string path)
    {
        if (m_writer is not null)
            return false;
        // Old bytes beyond the new data remain: 10 bytes written over a 100-byte file leave the
        // last 90. If opening throws, the field stays null and another attempt is possible.
        m_writer = new(Storage.Open(path, FileMode.OpenOrCreate, FileAccess.Write));
        return true;
    }

    /// <summary>Opens an existing file. False while another is open.</summary>
    public bool ReadFile(string path)
    {
        if (m_reader is not null)
            return false;
        m_reader = new(Storage.Open(path, FileMode.Open, FileAccess.Read));
        return true;
    }

    public void CloseWriteFile()
    {
        m_writer?.Dispose();
        // Clearing the field lets WriteFile open again and makes a second close harmless, so
        // Dispose may follow an explicit close.
        m_writer = null;
    }

    public void CloseReadFile()
    {
        m_reader?.Dispose();
        m_reader = null;
    }

    public void SeekStreamFile(long offset, SeekOrigin origin, CvStreamType type) =>
        StreamOf(type)?.Seek(offset, origin);

    /// <summary>
    /// The 0 is for an undefined stream type only. With no file open, StreamOf throws before the
    /// fallback applies.
    /// </summary>
    public long GetStreamSize(CvStreamType type) => StreamOf(type)?.Length ?? 0;

    public void Dispose()
    {
        CloseWriteFile();
        CloseReadFile();
    }

    Stream? StreamOf(CvStreamType type) =>
        type switch
        {
            CvStreamType.WriteType => Writer.BaseStream,
            CvStreamType.ReadType => Reader.BaseStream,
            _ => null,
        };
}
