namespace Drevane.Bench;

/// <summary>
/// Tries plain league files the two ways a player can meet them: imported into a new game and
/// played a few rounds, and, when the file holds a league header, opened as a save and played on
/// into the next season. One line a file: "ok" or the error a player would see. The exit code is
/// non-zero only when the game let an exception escape.
/// </summary>
public sealed class CheckCommand : IBenchCommand
{
    private const int ImportRounds = 5;

    // A save is played on until its next season has begun; this many rounds means it never will.
    private const int MaxSaveRounds = 120;

    private const string SaveName = "Check";

    public string Name => "check";

    public string Usage => "FILE...";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count == 0)
        {
            throw new UsageException("no league file given");
        }
        var escaped = false;
        foreach (var file in args)
        {
            string result;
            try
            {
                var text = File.ReadAllText(file);
                result = Import(text) ?? OpenAsSave(text) ?? "ok";
            }
            catch (IOException e)
            {
                result = "cannot be read: " + e.Message;
            }
            catch (Exception e)
            {
                escaped = true;
                result = "exception: " + e;
            }
            Console.WriteLine(file + ": " + result);
        }
        return escaped ? 1 : 0;
    }

    private static string? Import(string text)
    {
        using var bench = new BenchGame(seed: 1);
        var game = bench.Game;
        var notice = LeagueStart.Load(game, text) ?? LeagueStart.Setup(game, new LeagueSetupOptions()) ?? LeagueStart.StartGame(game);
        return notice?.Message ?? Play(game, ImportRounds, untilSeason: null);
    }

    private static string? OpenAsSave(string text)
    {
        var lines = text.Split('\n');
        if (!lines.Any(l => l.Trim() == LeagueFile.GameInfo))
        {
            return null;
        }
        using var bench = new BenchGame(seed: 1);
        var game = bench.Game;
        var saves = game.SaveManager;
        game.FileManager.WriteFolder(LeagueFile.FolderPrefix + SaveName,
            [(LeagueFile.GameInfoFile, LeagueFile.Section(lines, LeagueFile.GameInfo)), (LeagueFile.SaveFile, lines)], saves.UseCompression);
        saves.GetSaves();
        if (!saves.LoadSave(SaveName))
        {
            return saves.ErrorStr;
        }
        return Play(game, MaxSaveRounds, untilSeason: game.GameInfo.Season + 1);
    }

    // Plays rounds as the user; the notice that stops play, or null once the rounds or the season are reached.
    private static string? Play(GameManager game, int rounds, int? untilSeason)
    {
        var career = new UserCareer(game, keepJob: false);
        for (var i = 0; i < rounds; i++)
        {
            if (untilSeason is { } season && game.GameInfo.Season >= season && game.GameInfo.Week >= 1)
            {
                return null;
            }
            if (career.Ready() is { } notice)
            {
                return notice.Message;
            }
            career.PlayRound();
        }
        return untilSeason is null ? null : "the save did not reach its next season";
    }
}
