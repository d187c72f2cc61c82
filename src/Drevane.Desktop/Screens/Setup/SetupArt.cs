using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;
using static Drevane.Desktop.Ui.Kit;

namespace Drevane.Desktop.Screens.Setup;

/// <summary>The pictures of the set-up screens: a saved coach's portrait in his team's colour.</summary>
internal static class SetupArt
{
    public static Control SavePortrait(Save save, double size, string? name = null) =>
        Portrait(save.Avatar, save.PrimaryColor, save.FirstName + " " + save.LastName, size, name);

    public static Control TeamBadge(Team team, double size) => Letter(team.Name, team.PrimaryColor, size);

    public static Control ConferenceBadge(Conference conference, double size) => Letter(conference.Abbreviation, conference.PrimaryColor, size);

    private static Border Letter(string text, string color, double size)
    {
        var background = ParseColor(color);
        var label = Text(text.Length > 0 ? text[..1].ToUpperInvariant() : "?", "value");
        label.Foreground = OnColor(background);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        return new Border
        {
            Width = size,
            Height = size,
            CornerRadius = new Avalonia.CornerRadius(size / 2),
            Background = new SolidColorBrush(background),
            Child = label,
        };
    }

    public static Control Portrait(Avatar avatar, string color, string fullName, double size, string? name = null)
    {
        var background = ParseColor(color);
        var initials = string.Concat(fullName.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(2).Select(w => w[0]));
        var label = Text(initials.ToUpperInvariant(), "value");
        label.Foreground = OnColor(background);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        return new Border
        {
            Name = name,
            Width = size,
            Height = size,
            CornerRadius = new Avalonia.CornerRadius(size / 2),
            Background = new SolidColorBrush(background),
            Child = label,
            Tag = avatar,
        };
    }
}
