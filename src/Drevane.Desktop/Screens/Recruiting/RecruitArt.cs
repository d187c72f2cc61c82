using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Layout;
using Avalonia.Media;
using Drevane.Desktop.Ui;
using Drevane.Game.League;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Recruiting;

/// <summary>
/// The small pictures of the recruiting pages: a person's portrait, a team's logo, a state, and
/// the star rating. Each is a round token with initials, in the team's colour where there is one.
/// </summary>
internal static class RecruitArt
{
    public static Control Portrait(Player player, Team? committedTo, double size, string name = "Portrait") =>
        Token(Initials(player.FirstName, player.LastName), committedTo?.PrimaryColor, size, name);

    public static Control CoachPortrait(Coach coach, Team team, double size, string name = "Portrait") =>
        Token(Initials(coach.FirstName, coach.LastName), team.PrimaryColor, size, name);

    public static Control TeamLogo(Team? team, double size, string name = "TeamIcon") =>
        Token(team is null || team.Name.Length == 0 ? "?" : team.Name[..1].ToUpperInvariant(), team?.PrimaryColor, size, name);

    public static Control StateThumb(string abbreviation, double size, string name = "State")
    {
        var token = Token(abbreviation, null, size, name);
        token.CornerRadius = new CornerRadius(8);
        return token;
    }

    /// <summary>Five stars, the first <paramref name="stars"/> lit.</summary>
    public static StackPanel Stars(int stars, double size = 16, string name = "Stars")
    {
        var row = Row(1);
        row.Name = name;
        for (var i = 0; i < 5; i++)
        {
            var lit = stars >= i + 1;
            var icon = Icon(lit ? Icons.Star : Icons.StarOutline, size, lit ? "star" : "dim");
            icon.Name = lit ? $"Star{i}Active" : $"Star{i}";
            row.Children.Add(icon);
        }
        Avalonia.Automation.AutomationProperties.SetName(row, stars + " stars");
        return row;
    }

    /// <summary>A small accent badge with an icon and a word.</summary>
    public static Border Mark(string name, string icon, string text, string? valueName = null)
    {
        var label = Text(text, null, valueName);
        var mark = Surface("mark", Row(3, Icon(icon, 12), label), name);
        mark.VerticalAlignment = VerticalAlignment.Center;
        ToolTip.SetTip(mark, text);
        return mark;
    }

    private static Border Token(string text, string? color, double size, string name)
    {
        var label = new TextBlock { Text = text, FontSize = Math.Max(11, size * 0.38), VerticalAlignment = VerticalAlignment.Center };
        var token = Surface("token", label, name);
        token.Width = token.Height = size;
        token.CornerRadius = new CornerRadius(size / 2);
        if (color is not null)
        {
            var parsed = ParseColor(color);
            token.Background = new SolidColorBrush(parsed);
            label.Foreground = OnColor(parsed);
            // A ring keeps the token apart from a banner of the same colour.
            token.BorderBrush = OnColor(parsed);
            token.BorderThickness = new Thickness(size >= 48 ? 2 : 1);
        }
        return token;
    }

    private static string Initials(string first, string last) =>
        (first.Length > 0 ? first[..1] : "") + (last.Length > 0 ? last[..1] : "");
}
