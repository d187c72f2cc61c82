/*
 * Builds the editing sessions for a team, a player, a coach and a conference. Each factory method
 * fills a blank object through Output and Load, then hands CustomCopy the pair of names to check
 * and a delegate that writes the edits back. That delegate runs only from Apply, after both names
 * pass. Teams and conferences get back a few chosen fields, while players and coaches are reloaded
 * whole.
 */
namespace Drevane.Game.League;

/// <summary>
/// The working copies of the customise screens. Each copy is read from the league object's own save
/// line, so the editors may change it freely; nothing reaches the league until it is applied.
/// </summary>
public static class Customization
{
    public static CustomCopy<Team> OfTeam(GameManager game, Team team)
    {
        var copy = new Team();
        Read(copy.Load(game, team.Output(game)), "team");
        return new CustomCopy<Team>(team, copy, t => (t.Name, t.Nickname), (original, edited) =>
            {
                // Only these three fields reach the league team; an edit to any other field of the
                // copy is dropped on applying, so a newly editable field needs its own line here.
                original.Name = edited.Name;
                original.Nickname = edited.Nickname;
                original.PrimaryColor = edited.PrimaryColor;
            },
            "You must enter a name and nickname for this team. You cannot use symbols in names.",
            "If you do not tap \"Apply Changes\" then you will lose changes you made to this team. Are you sure you want to continue?");
    }

    public static CustomCopy<Player> OfPlayer(GameManager game, Player player)
    {
        var copy = new Player();
        Read(copy.Load(game, player.Output(game)), "player");
        // Applying loads the copy's whole save line into the existing player, so references to
        // that object stay valid, but values the line carries replace any the player gained since
        // the copy was made.
        return new CustomCopy<Player>(player, copy, p => (p.FirstName, p.LastName),
            (original, edited) => Read(original.Load(game, edited.Output(game)), "player"),
            "You must enter a first and last name for this player. You cannot use symbols in names.",
            "If you do not tap \"Apply Changes\" then you will lose changes you made to this player. Are you sure you want to continue?");
    }

    public static CustomCopy<Coach> OfCoach(GameManager game, Coach coach)
    {
        var copy = new Coach();
        Read(copy.Load(game, coach.Output(game)), "coach");
        return new CustomCopy<Coach>(coach, copy, c => (c.FirstName, c.LastName),
            (original, edited) => Read(original.Load(game, edited.Output(game)), "coach"),
            "You must enter a first and last name for this coach. You cannot use symbols in names.",
            "If you do not tap \"Apply Changes\" then you will lose changes you made to this coach. Are you sure you want to continue?");
    }

    public static CustomCopy<Conference> OfConference(GameManager game, Conference conference)
    {
        var copy = new Conference();
        Read(copy.Load(game, conference.Output(game)), "conference");
        return new CustomCopy<Conference>(conference, copy, c => (c.Name, c.Abbreviation), (original, edited) =>
            {
                // Name and abbreviation go through UpdateName together, not by plain assignment as
                // for a team.
                original.UpdateName(edited.Name, edited.Abbreviation);
                original.PrimaryColor = edited.PrimaryColor;
            },
            "You must enter a name and an abbreviation for this conference. You cannot use symbols in names.",
            "If you do not tap \"Apply Changes\" then you will lose changes you made to this conference. Are you sure you want to continue?");
    }

    // A league object always reads its own line back; one that does not is a fault of its save line.
    private static void Read(bool loaded, string what)
    {
        // A failure during write-back leaves Apply before it clears Changed, so the copy still
        // counts as unapplied.
        if (!loaded)
        {
            throw new InvalidOperationException("The " + what + " could not be copied from its save line.");
        }
    }
}
