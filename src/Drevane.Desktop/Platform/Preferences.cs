using System.Text.Json;
using Drevane.Game.Core;

namespace Drevane.Desktop.Platform;

/// <summary>
/// The small store of the player's choices (the theme, which help pages were seen), kept as a file
/// beside the saves. It is written aside and swapped in, so a crash never leaves half a file; a
/// damaged file counts as empty.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions _writeOptions = new() { WriteIndented = true };

    private readonly string _path;
    private readonly GameLog _log;
    private readonly Dictionary<string, JsonElement> _values = [];

    public Preferences(string folder, GameLog log)
    {
        _path = Path.Combine(folder, FileName);
        _log = log;
        Load();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    public int? GetInt(string key) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;

    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));

    private void Set(string key, JsonElement value)
    {
        _values[key] = value;
        Write();
    }

    private void Load()
    {
        try
        {
            if (!File.Exists(_path))
            {
                return;
            }
            using var stream = File.OpenRead(_path);
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(stream) is { } values)
            {
                foreach (var (key, value) in values)
                {
                    _values[key] = value.Clone();
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            _log.Info("Preferences could not be read and start empty: " + e.Message);
        }
    }

    private void Write()
    {
        var temp = _path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, _values, _writeOptions);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A choice that cannot be remembered still applies for this run.
            _log.Error("Preferences could not be written: " + e.Message);
        }
    }
}
