using Avalonia.Controls;
using Drevane.Desktop.Platform;
using Drevane.Desktop.Ui;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The maker's other games, each with a button to its store page; an address that is not set leaves its button disabled.</summary>
public sealed class OtherGamesScreen : Screen
{
    private static readonly (string Card, string Icon, string Title, string Text)[] _games =
    [
        ("Gorvik2", Icons.TrophyOutline, "Gorvik 2", "Run a hockey club from the junior leagues to the title, season after season."),
        ("Gorvik", Icons.Podium, "Gorvik", "The first Gorvik: one season of club hockey, every shift on the ice."),
        ("Marlune", Icons.TimerOutline, "Marlune", "Build a racing team one driver and one car at a time."),
        ("Marlune2", Icons.FastForward, "Marlune 2", "The racing team returns, with a whole championship to win."),
    ];

    public override string Key => "Other Games";

    public override bool ShowsRosterOverview => false;

    public override Control Build()
    {
        var cards = _games.Select(g =>
        {
            var address = Host.Settings.OtherGames.GetValueOrDefault(g.Card);
            var play = PrimaryButton("PlayButton" + g.Card, Icons.Play, "Play", () => Host.OpenLink(address), Links.IsSet(address));
            play.Classes.Add("compact");
            play.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Left;
            var icon = Icon(g.Icon, 36, "accent");
            icon.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Left;
            var body = Stack(SmallGap, icon, Text(g.Title.ToUpperInvariant(), "banner"), Sentence(g.Text), play);
            return (Control)Well(body, g.Card);
        }).ToArray();
        var grid = new TileGrid { Columns = 2 };
        grid.Children.AddRange(cards);
        return Panel("GamesPanel", "More Games", grid);
    }
}
