/*
 * Turns the off-season records into eight tagged lines and back. Output writes IDs and numbers in
 * place of objects, nested in brackets and braces; Load takes the lines by their position, looks
 * the IDs up again and refills the manager's lists. The two must be changed together, since the
 * order of the lines and of the fields within them is part of the format. Players, teams and
 * coaches have to be in the game before Load runs, or the entries that need them are left out.
 */
namespace Drevane.Game.Season;

/// <summary>
/// The off-season section of a saved league: eight lines that bring back every off-season record,
/// so that a league saved between two rounds loads in the same state. Entries whose player, team or
/// coach is gone are dropped on writing and skipped on reading.
/// </summary>
internal static class OffseasonSection
{
    public static List<string> Output(GameManager game, OffseasonManager offseason)
    {
        var players = game.PlayerManager;
        var teams = game.TeamManager;
        // IDs 12 and 40 under GRAD give GRAD,{12,40}; with none left the line is still written, as
        // GRAD,{}.
        string Ids(string tag, List<string> ids) =>
            tag + ",{" + string.Join(',', ids.Where(id => players.GetPlayer(id) is not null)) + "}";

        var transfers = offseason.TransferingInPlayers
            .Where(t => t.Player is not null && teams.GetTeam(t.OldTeamID) is not null && teams.GetTeam(t.NewTeamID) is not null)
            .Select(t => "[" + t.Player!.PlayerID + "," + t.OldTeamID + "," + t.NewTeamID + "]");
        // Player 7 with an overall change of 3 and a change of 4 in category 2 gives
        // [7,3,{[2,4]}]. Categories are saved by number, so renumbering RatingType would change
        // what existing saves mean.
        var progressions = offseason.PlayerProgressions
            .Where(p => p.Player is not null)
            .Select(p => "[" + p.Player!.PlayerID + "," + Invariant.Str(p.OverallChange) + ",{"
                + string.Join(',', p.Stats.Select(s => "[" + Invariant.Str((int)s.Category) + "," + Invariant.Str(s.Change) + "]")) + "}]");
        var offers = offseason.JobOffers
            .Where(o => o.Team is not null && teams.GetTeam(o.Team.TeamID) is not null)
            .Select(o => "[" + o.Team!.TeamID + "," + Invariant.Str(o.Length) + "]");
        // A missing team is written as nothing between two commas, as in [9,1,,5,0], which Load
        // reads back as null.
        var changes = offseason.CoachChanges
            .Where(c => c.Coach is not null && game.CoachManager.GetCoach(c.Coach.CoachID) is not null)
            .Select(c => "[" + c.Coach!.CoachID + "," + Invariant.Str((int)c.Type) + "," + (c.OldTeam?.TeamID ?? "") + ","
                + (c.NewTeam?.TeamID ?? "") + "," + Invariant.Str(c.Done) + "]");
        return
        [
            Ids("GRAD", offseason.GraduatingPlayers),
            Ids("DRAFT", offseason.DraftPlayers),
            Ids("TR_OUT", offseason.TransferingOutPlayers),
            Ids("NR", offseason.NotComingBack),
            "TR_IN,{" + string.Join(',', transfers) + "}",
            "PR,{" + string.Join(',', progressions) + "}",
            "JO," + (offseason.Fired ? "1" : "0") + ",{" + string.Join(',', offers) + "}",
            "CC,{" + string.Join(',', changes) + "}",
        ];
    }

    public static bool Load(GameManager game, OffseasonManager offseason, IReadOnlyList<string> lines)
    {
        // Tested before Clear, so too short a section leaves the current records alone. A failure
        // further down returns with the earlier lines already loaded.
        if (lines.Count < 8)
        {
            return false;
        }
        offseason.Clear();
        var players = game.PlayerManager;
        var teams = game.TeamManager;

        // False means that the line does not fit its tag; an unknown ID is no failure.
        // GRAD,{12,40} with 40 gone from the league adds 12 alone and gives true.
        bool ReadIds(string line, string tag, List<string> into)
        {
            if (!Parser.ReadLine(line, tag + ",%ls", out var v))
            {
                return false;
            }
            foreach (var word in Words(v[0]))
            {
                if (word != "" && players.GetPlayer(word) is not null)
                {
                    into.Add(word);
                }
            }
            return true;
        }

        // Stops at the first line that fails, so the lists after it stay empty.
        if (!ReadIds(lines[0], "GRAD", offseason.GraduatingPlayers)
            || !ReadIds(lines[1], "DRAFT", offseason.DraftPlayers)
            || !ReadIds(lines[2], "TR_OUT", offseason.TransferingOutPlayers)
            || !ReadIds(lines[3], "NR", offseason.NotComingBack))
        {
            return false;
        }

        if (!Parser.ReadLine(lines[4], "TR_IN,%ls", out var transfers))
        {
            return false;
        }
        foreach (var word in Words(transfers[0]))
        {
            // Only the player is looked up here; the two team IDs are kept as text.
            if (word != "" && Parser.ReadLine(word, "[%s,%s,%s]", out var t) && players.GetPlayer(t[0].S) is { } player)
            {
                offseason.TransferingInPlayers.Add(new Transfer { Player = player, OldTeamID = t[1].S, NewTeamID = t[2].S });
            }
        }

        if (!Parser.ReadLine(lines[5], "PR,%ls", out var progressions))
        {
            return false;
        }
        foreach (var word in Words(progressions[0]))
        {
            // An entry whose player is gone is skipped together with its ratings, before any of
            // them is read.
            if (word == "" || !Parser.ReadLine(word, "[%s,%i,%ls]", out var p) || players.GetPlayer(p[0].S) is not { } player)
            {
                continue;
            }
            var progression = new Progression { Player = player, OverallChange = p[1].I };
            foreach (var stat in Words(p[2]))
            {
                if (stat == "" || !Parser.ReadLine(stat, "[%i,%i]", out var s))
                {
                    return false;
                }
                progression.Stats.Add(new StatProgression((RatingType)s[0].I, s[1].I));
            }
            offseason.PlayerProgressions.Add(progression);
        }

        if (!Parser.ReadLine(lines[6], "JO,%i,%ls", out var offers))
        {
            return false;
        }
        // Only 1 counts as fired. The flag stands outside the braces, so it is kept even when
        // there are no offers.
        offseason.Fired = offers[0].I == 1;
        foreach (var word in Words(offers[1]))
        {
            if (word != "" && Parser.ReadLine(word, "[%s,%i]", out var o) && teams.GetTeam(o[0].S) is { } team)
            {
                offseason.JobOffers.Add(new JobOffer { Team = team, Length = o[1].I });
            }
        }

        if (!Parser.ReadLine(lines[7], "CC,%ls", out var changes))
        {
            return false;
        }
        foreach (var word in Words(changes[0]))
        {
            // The entry needs its coach but not its teams: an empty team ID gives null without a
            // lookup.
            if (word != "" && Parser.ReadLine(word, "[%s,%i,%s,%s,%i]", out var c) && game.CoachManager.GetCoach(c[0].S) is { } coach)
            {
                offseason.CoachChanges.Add(new CoachChange
                {
                    Coach = coach,
                    Type = (CoachChangeType)c[1].I,
                    OldTeam = c[2].S == "" ? null : teams.GetTeam(c[2].S),
                    NewTeam = c[3].S == "" ? null : teams.GetTeam(c[3].S),
                    Done = c[4].I,
                });
            }
        }
        return true;
    }

    /// <summary>
    /// A value without words becomes an empty array, so the loops over it simply do not run.
    /// </summary>
    private static string[] Words(Parser.Val value) => value.Words ?? [];
}
