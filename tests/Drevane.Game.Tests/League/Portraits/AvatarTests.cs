/*
 * Checks the avatar's save form, the ranges of random looks and the layers and tints of the
 * portrait drawn from an avatar. Looks are stored as indexes into the art held by the game's
 * AvatarManager, with -1 for no hair or facial hair. GetPortrait resolves those indexes, and takes
 * its colour from the caller or from the person's team.
 */
using Drevane.Game.Core;
using Drevane.Game.League;

namespace Drevane.Game.Tests.League;

public class AvatarTests
{
    [Fact]
    public void The_save_form_puts_facial_hair_before_hair_colour_and_reads_back_equal()
    {
        using var t = new TestGame();
        var avatar = new Avatar();
        Assert.Equal("[0,0,0,0,0,0,0,0,0,0]", avatar.Output(t.Game));

        // The ninth number, 2, reads as false because only 1 counts as true, so it is written back
        // as 0.
        Assert.True(avatar.Load(t.Game, "[0,1,2,3,-1,0,1,0,2,23]"));
        Assert.Equal((-1, 0, true, false, 23), (avatar.FacialHair, avatar.HairColor, avatar.Headband, avatar.ClothesColor, avatar.Number));
        Assert.Equal("[0,1,2,3,-1,0,1,0,0,23]", avatar.Output(t.Game));
        // Nine numbers are one too few. The load fails and the number read before, 23, is still
        // there.
        Assert.False(avatar.Load(t.Game, "[0,1,2,3,-1,0,1,0,0]"));
        Assert.Equal(23, avatar.Number);
        // Init does not give the state of a new Avatar, which is all zeros: the fifth and eighth
        // numbers become -1.
        avatar.Init();
        Assert.Equal("[0,0,0,0,-1,0,0,-1,0,0]", avatar.Output(t.Game));

        for (var i = 0; i < 50; i++)
        {
            var drawn = t.Game.AvatarManager.CreateRandom(i % 2 == 0 ? AvatarType.Player : AvatarType.Coach, i);
            var copy = new Avatar();
            Assert.True(copy.Load(t.Game, drawn.Output(t.Game)));
            Assert.Equal(drawn.Output(t.Game), copy.Output(t.Game));
        }
    }

    [Fact]
    public void Random_looks_stay_inside_the_art_and_players_come_from_the_two_player_races()
    {
        using var t = new TestGame(seed: 9);
        var art = t.Game.AvatarManager;
        for (var i = 0; i < 300; i++)
        {
            var coach = i % 2 == 1;
            var avatar = art.CreateRandom(coach ? AvatarType.Coach : AvatarType.Player, coach ? -1 : 12);
            var race = art.GetRace(avatar.Race)!;
            Assert.InRange(avatar.SkinTone, 0, race.SkinColors.Count - 1);
            Assert.InRange(avatar.Hair, -1, race.Hair.Count - 1);
            Assert.InRange(avatar.FacialHair, -1, art.FacialHair.Count - 1);
            // A negative hair colour is the bitwise complement of an index into OldHair, so -1 is
            // the first grey and -2 the second. The lowest value allowed is thus the complement of
            // the last index.
            Assert.InRange(avatar.HairColor, ~(art.OldHair.Count - 1), race.HairColors.Count - 1);
            if (coach)
            {
                Assert.False(avatar.Headband);
                Assert.InRange(avatar.Clothes, 0, 2);
            }
            else
            {
                Assert.InRange(avatar.Race, 0, 1);
                // Grey hair is for coaches only.
                Assert.True(avatar.HairColor >= 0);
            }
            Assert.NotNull(art.GetPortrait(avatar, "#102030"));
        }
    }

    [Fact]
    public void A_portrait_tints_its_layers_by_the_avatar_and_the_team_colour()
    {
        using var league = new LeagueFixture();
        var art = league.Game.AvatarManager;
        var team = league.Team();
        team.PrimaryColor = "#FF0000";
        var red = ColorManager.HexToColor("#FF0000");

        var player = league.Player(team, Position.SG);
        player.Avatar.Create(AvatarType.Player, 0, 1, -1, -1, 0, true, 0, false, 23);
        var drawn = art.GetPortrait(player)!;
        Assert.Equal((true, "23", red, red), (drawn.Jersey, drawn.JerseyNumber, drawn.JerseyTint, drawn.HeadbandTint));
        // Bald: no hair layer and no hair tint, but the grey still reaches eyebrows and facial hair.
        Assert.Equal((null, null, art.OldHair[0], art.OldHair[0]), (drawn.Hair, drawn.HairTint, drawn.EyebrowsTint, drawn.FacialHairTint));

        var coach = new Coach { Avatar = new Avatar() };
        coach.Avatar.Create(AvatarType.Coach, 0, 0, 0, 0, -1, false, 5, false, -1);
        var suited = art.GetPortrait(coach)!;
        Assert.Same(art.Suit, suited.Clothes);
        Assert.False(suited.Jersey);
        Assert.Null(suited.FacialHair);
        // The tints run parallel to the parts of the clothes, so a part's position in Parts finds
        // its tint.
        var suitTint = suited.ClothesTints[suited.Clothes!.Parts.ToList().IndexOf("Suit")];
        Assert.Equal(ColorManager.HexToColor(AvatarManager.DarkSuitColor), suitTint);
        coach.Avatar.Clothes = 0;
        coach.Avatar.ClothesColor = true;
        var tied = art.GetPortrait(coach, "#00FF00")!;
        // The colour passed in reaches only the suit and tie; other parts get white, which leaves
        // the art as it is.
        Assert.All(tied.ClothesTints.Zip(tied.Clothes!.Parts), pair =>
            Assert.Equal(pair.Second is "Suit" or "Tie" ? ColorManager.HexToColor("#00FF00") : new GameColor(1, 1, 1, 1), pair.First));

        // A coach without a team is drawn in the colour of nobody's team.
        coach.Avatar.ClothesColor = true;
        var free = art.GetPortrait(coach)!;
        Assert.Equal(ColorManager.HexToColor(AvatarManager.NoTeamColor), free.ClothesTints[0]);

        // A race or skin tone the art lacks draws nothing, so the old picture stays.
        coach.Avatar.Race = art.AvatarRaces.Count;
        // The race index is one past the end here. It must be valid again before the skin tone is
        // tried, or the second null would prove nothing about skin tones.
        Assert.Null(art.GetPortrait(coach));
        coach.Avatar.UpdateRace(0);
        coach.Avatar.SkinTone = 99;
        Assert.Null(art.GetPortrait(coach));
    }
}
