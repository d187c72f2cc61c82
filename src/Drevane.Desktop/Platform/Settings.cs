using System.Text.Json;
using System.Text.Json.Serialization;
using Drevane.Game.Core;

namespace Drevane.Desktop.Platform;

/// <summary>
/// The game's settings, read from "settings.json" in the data folder when it is there (see
/// docs/settings.md). Links that are not set leave their buttons disabled.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions _readOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The community page the main menu links to.</summary>
    public string CommunityUrl { get; init; } = "";

    /// <summary>Store pages of the maker's other games, by card.</summary>
    public Dictionary<string, string> OtherGames { get; init; } = [];

    /// <summary>The interstitial ad unit; no ad service ships, so it is only passed along.</summary>
    public string AdUnit { get; init; } = "";

    /// <summary>Seconds between two interstitials.</summary>
    public float TimeBetweenAds { get; init; } = 120;

    /// <summary>How much of the wait counts as passed at start-up.</summary>
    public float FirstAdHeadStart { get; init; } = 90;

    /// <summary>Whether saves are gzip-compressed.</summary>
    public bool CompressSaves { get; init; } = true;

    [JsonIgnore]
    public string? Problem { get; init; }

    public static Settings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return new Settings();
            }
            var text = File.ReadAllText(path);
            return JsonSerializer.Deserialize<Settings>(text, _readOptions)?.WithoutNulls()
                ?? new Settings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return new Settings { Problem = "The settings file could not be read and defaults apply: " + e.Message };
        }
    }

    public void Report(GameLog log)
    {
        if (Problem is not null)
        {
            log.Error(Problem);
        }
    }

    // A value written as null in the file means "not set", like a value left out.
    private Settings WithoutNulls() => this with
    {
        CommunityUrl = CommunityUrl ?? "",
        OtherGames = OtherGames ?? [],
        AdUnit = AdUnit ?? "",
    };
}
