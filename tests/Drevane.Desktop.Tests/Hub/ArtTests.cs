/*
 * Checks that the game's portrait art can be drawn and that different looks can be told apart. The
 * first test compares the names of the art pieces with the paths there are to draw, the second
 * renders faces and compares hashes of their pixels, and the third looks for repeated avatars on a
 * league's roster. The last two also fill the window with a sheet of the pictures and save it for
 * a person to look at.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Media.Imaging;
using Drevane.Desktop.Ui;
using Drevane.Desktop.Ui.Portraits;
using Drevane.Game.League;

namespace Drevane.Desktop.Tests.Hub;

public sealed class ArtTests
{
    [AvaloniaFact]
    public void Every_piece_of_portrait_art_the_game_can_pick_has_a_drawing()
    {
        using var app = new UiDriver();
        var art = app.Host.Game.AvatarManager;
        var pieces = art.AvatarRaces.SelectMany(r => r.Hair)
            .Concat(art.FacialHair)
            .Concat([art.SuitAndTie, art.SuitOpen, art.Suit]);
        // A piece is drawn in parts and each part needs its own path, so a piece with two parts
        // gives two pairs to look up. Keeping the pairs lets a failure name what is missing.
        var missing = pieces.SelectMany(p => p.Parts.Select(part => (p.Name, part)))
            .Where(x => PortraitPaths.Get(x.Name, x.part) is null)
            .ToList();
        Assert.Empty(missing);
        Assert.All(art.AvatarRaces, race =>
        {
            Assert.True(race.SkinColors.Count >= 5 && race.HairColors.Count >= 5 && race.Hair.Count >= 8);
        });
        Assert.Equal(3, art.OldHair.Count);
        Assert.True(art.FacialHair.Count >= 6);
    }

    [AvaloniaFact]
    public void Each_hair_style_facial_hair_and_suit_draws_a_different_face()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        var looks = new List<Avatar>();
        for (var race = 0; race < 2; race++)
        {
            // The index -1 is a look of its own here, so a race with 8 hair styles adds 9
            // pictures.
            for (var hair = -1; hair < game.AvatarManager.AvatarRaces[race].Hair.Count; hair++)
            {
                looks.Add(game.AvatarManager.CreateAvatar(AvatarType.Player, race, 1, hair, 0, -1, false, 0, false, 10));
            }
        }
        // Starts at 0, not -1: the look with hair -1 and facial hair -1 for race 0 is already in
        // the list, and a repeat would fail the comparison below.
        for (var facial = 0; facial < game.AvatarManager.FacialHair.Count; facial++)
        {
            looks.Add(game.AvatarManager.CreateAvatar(AvatarType.Player, 0, 1, -1, 0, facial, false, 0, false, 10));
        }
        for (var clothes = 0; clothes < 3; clothes++)
        {
            looks.Add(game.AvatarManager.CreateAvatar(AvatarType.Coach, 0, 1, -1, 0, -1, false, clothes, false, -1));
        }
        // Size and colour are the same for all, so any difference between two hashes comes from
        // the avatar.
        var pictures = looks.Select(a => Pixels(PortraitView.Of(game, a, "#17548F", 100))).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct(StringComparer.Ordinal).Count());

        var sheet = new WrapPanel { Margin = new Thickness(8) };
        foreach (var look in looks)
        {
            sheet.Children.Add(PortraitView.Of(game, look, "#17548F", 140));
        }
        app.Window.Content = sheet;
        Pictures.Save(app, "art-styles");
    }

    [AvaloniaFact]
    public void A_roster_shows_sixteen_people_with_logos_and_home_states()
    {
        using var app = new UiDriver();
        var game = app.Host.Game;
        var team = LeagueFixture.Start(game);
        var roster = team.Roster.Select(id => game.PlayerManager.GetPlayer(id)!).ToList();
        // Two players with the same look would give the same output, leaving fewer distinct texts
        // than players.
        var distinct = roster.Select(p => p.Avatar.Output(game)).Distinct().Count();
        Assert.Equal(roster.Count, distinct);

        var grid = new WrapPanel { Margin = new Thickness(16) };
        foreach (var player in roster)
        {
            grid.Children.Add(new StackPanel
            {
                Margin = new Thickness(6),
                Children = { PortraitView.Of(game, player, 110), Kit.Text(player.LastName + " " + player.Position) },
            });
        }
        foreach (var coach in game.CoachManager.Coaches.Values.Take(6))
        {
            grid.Children.Add(new StackPanel { Margin = new Thickness(6), Children = { PortraitView.Of(game, coach, 110) } });
        }
        foreach (var other in game.TeamManager.AllTeams.Values.Take(10))
        {
            grid.Children.Add(new StackPanel { Margin = new Thickness(6), Children = { TeamLogo.Of(other, 56), StateMap.Of(other.Location, 56) } });
        }
        grid.Children.Add(TeamLogo.Of(null, 56));
        app.Window.Content = new ScrollViewer { Content = grid };
        Pictures.Save(app, "art-gallery");
        Assert.True(StateMap.Has(team.Location));
        Assert.False(StateMap.Has("XX"));
    }

    /// <summary>
    /// Turns a control that is in no window into a text that is equal for equal pictures. Layout
    /// has to be run by hand, Measure before Arrange, or the control would have no size to render
    /// at. The hash of the PNG keeps the compared texts short.
    /// </summary>
    private static string Pixels(Control control)
    {
        control.Measure(new Size(100, 100));
        control.Arrange(new Rect(0, 0, 100, 100));
        using var bitmap = new RenderTargetBitmap(new PixelSize(100, 100));
        bitmap.Render(control);
        using var stream = new MemoryStream();
        bitmap.Save(stream, new PngBitmapEncoderOptions());
        return Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(stream.ToArray()));
    }
}
