using System.Text;

namespace Drevane.Game.Persistence;

// Moving a league out of the game and into it as text: the export file and the download of a league.
public sealed partial class SaveManager
{
    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string ExportLines { get; private set; } = "";

    public string ImportLines { get; private set; } = "";

    /// <summary>Where the last export was written.</summary>
    public string ExportPath => Path.Combine(Path.GetFullPath(_game.Options.CacheFolder), ExportFileName);

    /// <summary>How long a download may take in all.</summary>
    public TimeSpan ImportTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest download accepted, far above any real league.</summary>
    public long ImportMaxBytes { get; set; } = 64L * 1024 * 1024;

    public void GetExportLines() => ExportLines = string.Join('\n', GetSaveLines());

    /// <summary>
    /// Exports the league in memory to <see cref="ExportPath"/>; the callback runs on the polling
    /// thread with false, and the reason in <see cref="ErrorStr"/>, when the file could not be written.
    /// </summary>
    public void ExportFile(Action<bool> callback)
    {
        _game.ThreadManager.Start(
            () =>
            {
                GetExportLines();
                return true;
            },
            (ok, reason) => FinishExport(ok, reason, callback));
    }

    /// <summary>Exports a saved league by its folder name; false at once when it has no summary or league file.</summary>
    public void ExportSave(string filename, Action<bool> callback)
    {
        var file = SaveFilePath(filename, LeagueFile.SaveFile);
        if (GetInfo(filename) is null || !SafeExists(file))
        {
            ErrorStr = MissingFile;
            callback(false);
            return;
        }
        _game.ThreadManager.Start(
            () =>
            {
                using var culture = new SaveCultureScope();
                try
                {
                    ExportLines = string.Join('\n', Files.LoadFile(file, UseCompression));
                    return true;
                }
                catch (InvalidDataException)
                {
                    ErrorStr = DamagedFile;
                    return false;
                }
            },
            (ok, reason) => FinishExport(ok, reason, callback));
    }

    /// <summary>Downloads and loads a league; the callback gets "" or the error text.</summary>
    public void ImportFile(string url, Action<string> callback) => ImportFromURL(url, callback);

    /// <summary>
    /// Downloads an http or https address within the time and size limits, then loads it as a new
    /// league. Both steps run on work items; the callback runs on the polling thread.
    /// </summary>
    public void ImportFromURL(string url, Action<string> callback)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri) || !LeagueDownload.IsWebAddress(uri))
        {
            callback(UrlNotFound);
            return;
        }
        // An error text left by an earlier load must not stand for this import's.
        ErrorStr = "";
        _game.ThreadManager.Start(
            () => Download(uri),
            (ok, reason) =>
            {
                if (!ok)
                {
                    if (reason != "")
                    {
                        _game.Log.Error("Download failed: " + reason);
                    }
                    callback(UrlNotFound);
                    return;
                }
                _game.ThreadManager.Start(() => LoadImportText(ImportLines), (loaded, why) =>
                    callback(loaded ? "" : ErrorStr != "" ? ErrorStr : why));
            });
    }

    private bool Download(Uri uri)
    {
        if (!LeagueDownload.TryGet(uri, ImportTimeout, ImportMaxBytes, out var text))
        {
            return false;
        }
        ImportLines = text;
        return true;
    }

    private void FinishExport(bool ok, string reason, Action<bool> callback)
    {
        if (!ok)
        {
            if (reason != "")
            {
                ErrorStr = "The league could not be exported: " + reason;
            }
            callback(false);
            return;
        }
        var path = ExportPath;
        var aside = path + ".tmp";
        var files = Files.FileSystem;
        try
        {
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = files.Create(aside))
            {
                // Written through a buffer: a whole league encoded at once would be a second copy of it in memory.
                using (var writer = new StreamWriter(stream, _utf8, bufferSize: 1 << 16, leaveOpen: true))
                {
                    writer.Write(ExportLines);
                }
                files.FlushToDisk(stream);
            }
            files.MoveFile(aside, path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            ErrorStr = "The league could not be exported: " + e.Message;
            callback(false);
            return;
        }
        callback(true);
    }
}
