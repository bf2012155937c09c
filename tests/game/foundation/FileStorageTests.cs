/*
 * Checks whole-file writes, the sequential writer, the serializer and the splitting of paths. The
 * writing tests share the path FilePath in the game's data folder, and each one puts its own
 * content there before it reads.
 */
namespace VornZededoz.Tests;

public sealed class FileStorageTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    string FilePath => Path.Combine(CvFileManager.PersistentDataPath, "file.dat");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stream_replaces_a_longer_file_whole_and_keeps_its_position()
    {
        CvFileManager.Write(FilePath, new byte[100]);
        var stream = new CvMemoryStream();
        stream.Write(0x04030201);
        // Moving the position to 2 shows that Write takes the stream from its start and leaves the
        // position as it was; the bytes are 1 to 4 because the integer is stored lowest byte
        // first.
        stream.Seek(2);
        CvFileManager.Write(FilePath, stream);

        Assert.Equal(2, stream.Position);
        Assert.Equal([1, 2, 3, 4], CvFileManager.LoadAsMemoryStream(FilePath).ReadBytes());
    }

    [Fact]
    public void A_failed_write_reaches_the_caller_and_leaves_the_old_file_whole()
    {
        CvFileManager.Write(FilePath, [1, 2, 3]);
        // A folder with the temporary file's name makes the write fail before file.dat is touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        Assert.True(Storage.IsFailure(Assert.ThrowsAny<Exception>(() => CvFileManager.Write(FilePath, [9]))));
        Assert.Equal([1, 2, 3], CvFileManager.Load(FilePath));
    }

    [Fact]
    public void The_sequential_writer_holds_one_file_and_does_not_truncate_it()
    {
        CvFileManager.Write(FilePath, [9, 9, 9, 9, 9]);
        using var files = new CvFileIO();
        Assert.Equal((true, false), (files.WriteFile(FilePath), files.WriteFile(FilePath)));
        files.Write("é");
        files.CloseWriteFile();

        // The text takes up fewer than five bytes, so an old 9 follows it and the size is still 5.
        files.ReadFile(FilePath);
        Assert.Equal(
            ("é", (byte)9, 5L),
            (files.ReadString(), files.ReadByte(), files.GetStreamSize(CvStreamType.ReadType))
        );
    }

    [Fact]
    public void The_serializer_reads_its_objects_back_in_order()
    {
        // The block closes the writer before a reader opens the same file.
        using (var writer = new CvSerializer(FilePath))
        {
            writer.Serialize((3, "three"));
            writer.Serialize(new Vector2(1, 2));
        }
        using var reader = new CvSerializer(FilePath);
        Assert.Equal(
            ((3, "three"), new Vector2(1, 2)),
            (reader.Deserialize<(int, string)>(), reader.Deserialize<Vector2>())
        );
    }

    [Fact]
    public void A_path_comes_apart_at_its_slashes()
    {
        var path = CvFilePath.Create("/a/b", "c/d.txt");
        // SubPath drops the first folder, and the flag of SubPathFrom says whether the named
        // folder itself is kept.
        Assert.Equal(
            "/a/b/c | /a/b/c/d | b/c/d.txt | c/d.txt | d.txt",
            string.Join(
                " | ",
                path.DirectoryParent,
                path.PathWithoutFileExtension,
                path.SubPath,
                path.SubPathFrom("c", true),
                path.SubPathFrom("c", false)
            )
        );
    }
}
