/*
 * Pins the short texts that LeagueText builds for display: rank prefixes, job security, penalties,
 * minutes, class and ratings. Many cases sit where a prefix disappears or a half must be rounded,
 * so a changed cutoff or rounding mode fails here.
 */
namespace Drevane.Game.Tests.League.Display;

public sealed class LeagueTextTests
{
    [Theory]
    [InlineData(1, "#1 ")]
    [InlineData(25, "#25 ")]
    [InlineData(26, "")]
    [InlineData(0, "")]
    public void OnlyTeamsInThePollCarryTheirRank(int rank, string prefix) =>
        Assert.Equal(prefix, LeagueText.RankPrefix(rank));

    [Fact]
    public void AGameShowsTheRankItWasPlayedAtAndOtherwiseTheRankNow()
    {
        var team = new Team { NationalRank = 10 };
        // A stored rank of 30 is used as it stands and gives no prefix, although the team is tenth
        // now. Only 0 falls back to the current rank.
        Assert.Equal("", LeagueText.GameRankPrefix(30, team));
        Assert.Equal("#12 ", LeagueText.GameRankPrefix(12, team));
        Assert.Equal("#10 ", LeagueText.GameRankPrefix(0, team));
        Assert.Equal("", LeagueText.GameRankPrefix(0, null));
    }

    [Theory]
    [InlineData(62.5f, "62%")]
    [InlineData(63.5f, "64%")]
    [InlineData(0.4f, "0%")]
    public void JobSecurityRoundsHalvesToEven(float security, string text) =>
        Assert.Equal(text, LeagueText.SecurityText(security));

    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0.75f, "75%")]
    [InlineData(0.85f, "85%")]
    [InlineData(0.95f, "95%")]
    public void PenaltiesReadAsWholePercentages(float penalty, string text) =>
        Assert.Equal(text, LeagueText.PercentText(penalty));

    /// <summary>
    /// 150 seconds are 2.5 minutes and give 2, 210 are 3.5 and give 4, and 89 are 1.48 and give 1.
    /// </summary>
    [Theory]
    [InlineData(150, 2)]
    [InlineData(210, 4)]
    [InlineData(89, 1)]
    public void SecondsPlayedRoundToWholeMinutesHalvesToEven(int seconds, int minutes) =>
        Assert.Equal(minutes, LeagueText.Minutes(seconds));

    [Fact]
    public void ClassTextCarriesTheRedshirt()
    {
        var player = new Player { CollegiateClass = ClassYear.Sophmore, Redshirt = RedshirtStatus.PreviousRedshirt };
        Assert.Equal("SO (RS)", LeagueText.ClassText(player));
        player.Redshirt = RedshirtStatus.NoRedshirt;
        Assert.Equal("SO", LeagueText.ClassText(player));
    }

    [Fact]
    public void RatingsShowTheirOffseasonChangeWhenThereIsOne()
    {
        Assert.Equal("68 (+2)", LeagueText.RatingText(68, 2));
        // A change of 0 is still printed; only null leaves the brackets out.
        Assert.Equal("70 (+0)", LeagueText.RatingText(70, 0));
        Assert.Equal("70", LeagueText.RatingText(70, null));
    }
}
