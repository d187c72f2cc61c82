/*
 * Exercises FileManager against a real folder: what a written file reads back as, how damage
 * shows, and how save folders are listed, measured and deleted. Each test gets its own randomly
 * named folder under the temporary path, created in the constructor and removed with its contents
 * in Dispose. Paths given to FileManager are relative to that folder, while the direct File calls
 * build the full path to prepare or inspect files behind its back.
 */
using System.IO.Compression;
using System.Text;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public sealed class FileManagerTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "drevane-files-" + Guid.NewGuid().ToString("N"));
    private readonly FileManager _files;

    public FileManagerTests()
    {
        Directory.CreateDirectory(_data);
        _files = new FileManager(_data);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Plain_saves_come_back_line_for_line_but_data_and_compressed_files_are_filtered()
    {
        // One line for each filter rule: the empty line, the "#" line and the line of bare commas
        // are dropped, the padded one is trimmed, and "a,b" passes unchanged.
        string[] lines = ["", "# note", ",,,", "  padded  ", "a,b"];
        _files.CreateDirectory("SAVE_x");
        _files.SaveFile("SAVE_x/plain.vlx", lines, compression: false);
        _files.SaveFile("SAVE_x/packed.vlx", lines, compression: true);

        Assert.Equal(lines, _files.LoadFile("SAVE_x/plain.vlx", compression: false));
        Assert.Equal(["padded", "a,b"], _files.LoadFile("SAVE_x/packed.vlx", compression: true));
        Assert.Equal(["padded", "a,b"], FileManager.LoadFile(Encoding.UTF8.GetBytes(string.Join("\r\n", lines))));
        // The byte order mark sits before the empty first line. Were it kept, that line would no
        // longer be empty and would show up in the result.
        Assert.Equal(["padded", "a,b"], FileManager.LoadTextAsset(Gzip("\uFEFF" + string.Join("\n", lines)), compression: true));
        // A file that does not exist reads as empty, unlike a damaged one, which must throw.
        Assert.Empty(_files.LoadFile("SAVE_x/none.vlx", compression: true));
        // The last four characters show that the final line is ended too, with a bare "\n" on
        // every platform.
        Assert.Equal("a,b\n", File.ReadAllText(Path.Combine(_data, "SAVE_x", "plain.vlx"))[^4..]);
    }

    [Fact]
    public void A_damaged_compressed_file_fails_to_read_instead_of_reading_as_empty()
    {
        _files.CreateDirectory("SAVE_x");
        var bytes = Gzip(string.Concat(Enumerable.Range(0, 2000).Select(i => i + ",line\n")));
        // Two bytes in the middle are altered, so the gzip header stays valid and the damage lies
        // in the compressed data.
        bytes[bytes.Length / 2] ^= 0x55;
        bytes[bytes.Length / 2 + 1] ^= 0x55;
        File.WriteAllBytes(Path.Combine(_data, "SAVE_x", "save.vlx"), bytes);
        Assert.ThrowsAny<InvalidDataException>(() => _files.LoadFile("SAVE_x/save.vlx", compression: true));
    }

    [Fact]
    public void Save_folders_are_listed_measured_and_deleted()
    {
        // The prefix occurs a second time inside the name, so stripping it must touch only the
        // start.
        _files.CreateDirectory("SAVE_Mid SAVE_dle");
        _files.CreateDirectory("SAVE_x_QuickSave/sub");
        _files.CreateDirectory("Other");
        File.WriteAllBytes(Path.Combine(_data, "SAVE_x_QuickSave", "a"), new byte[1000]);
        File.WriteAllBytes(Path.Combine(_data, "SAVE_x_QuickSave", "sub", "b"), new byte[24]);

        Assert.Equal(["Mid SAVE_dle", "x_QuickSave"], _files.GetDirectories().Order());
        // 1000 bytes plus the 24 in the subfolder, so the measure has to go down into subfolders.
        Assert.Equal(1024, _files.GetSaveSize("x_QuickSave"));
        Assert.True(_files.DirectoryExists("SAVE_Mid SAVE_dle"));
        Assert.True(_files.DeleteDirectory("SAVE_Mid SAVE_dle"));
        Assert.False(_files.DeleteDirectory("SAVE_Mid SAVE_dle"));
        // This path climbs out and comes back to the data folder itself, so deleting it would take
        // every save along.
        Assert.False(_files.DeleteDirectory("../" + Path.GetFileName(_data)));
        Assert.True(Directory.Exists(_data));
        Assert.Equal(["x_QuickSave"], _files.GetDirectories());
    }

    private static byte[] Gzip(string text)
    {
        using var memory = new MemoryStream();
        // The inner block closes the gzip stream before ToArray; its last data and trailer are
        // written only then.
        using (var gzip = new GZipStream(memory, CompressionLevel.Fastest))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }
        return memory.ToArray();
    }
}
