/*
 * Turns a fixed table of games into a two-column grid of tiles inside one panel. Each row's Card
 * string both looks up the store address in the host's settings and tells one tile's control names
 * from another's, so it must be unique and match the settings key exactly. Build creates all the
 * controls anew from the table on each call and keeps none of them in the screen.
 */
using Avalonia.Controls;
using Avalonia.Media;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The maker's other games, each with a button to its store page; an address that is not set leaves its button disabled.</summary>
public sealed class OtherGamesScreen : Screen
{
    // Each game's cover: its sport's mark on its series' ground, in colours of its own.
    private static readonly (string Card, string Mark, GameCover.Ground Ground, Color Light, Color Dark, string Title, string Text)[] _games =
    [
        ("Gorvik2", Icons.HockeySticks, GameCover.Ground.Rink, Color.FromRgb(0xB0, 0x34, 0x42), Color.FromRgb(0x4A, 0x10, 0x1A),
            "Gorvik 2", "Run a hockey club from the junior leagues to the title, season after season."),
        ("Gorvik", Icons.HockeyPuck, GameCover.Ground.Rink, Color.FromRgb(0x2E, 0x6C, 0xA4), Color.FromRgb(0x0E, 0x2B, 0x4A),
            "Gorvik", "The first Gorvik: one season of club hockey, every shift on the ice."),
        ("Marlune", Icons.FlagCheckered, GameCover.Ground.Track, Color.FromRgb(0x4A, 0x52, 0x5E), Color.FromRgb(0x15, 0x19, 0x20),
            "Marlune", "Build a racing team one driver and one car at a time."),
        ("Marlune2", Icons.RacingHelmet, GameCover.Ground.Track, Color.FromRgb(0x16, 0x8A, 0x78), Color.FromRgb(0x06, 0x3A, 0x34),
            "Marlune 2", "The racing team returns, with a whole championship to win."),
    ];

    public override string Key => "Other Games";

    public override bool ShowsRosterOverview => false;

    public override Control Build()
    {
        var cards = _games.Select(g =>
        {
            // A card missing from the settings yields the default value here instead of an
            // exception, so the tile is still built.
            var address = Host.Settings.OtherGames.GetValueOrDefault(g.Card);
            // Links.IsSet is evaluated once, while the tile is built, so an address changed later
            // shows only after another Build. Card "Gorvik2" gives the name "PlayButtonGorvik2".
            var play = PrimaryButton("PlayButton" + g.Card, Icons.Play, "Play", () => Host.OpenLink(address), Links.IsSet(address));
            play.Classes.Add("compact");
            play.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Left;
            var cover = new GameCover(g.Mark, g.Ground, g.Light, g.Dark) { Name = g.Card + "Cover", Margin = new Avalonia.Thickness(0, 0, 0, 4) };
            var body = Stack(SmallGap, cover, Text(g.Title.ToUpperInvariant(), "banner"), Sentence(g.Text), play);
            return (Control)Well(body, g.Card);
        }).ToArray();
        var grid = new TileGrid { Columns = 2 };
        grid.Children.AddRange(cards);
        return Panel("GamesPanel", "More Games", grid);
    }
}
