/*
 * Checks that LeagueDownload.TryGet turns a good HTTP answer into its text and reports failure for
 * the other answers, with a LoopbackServer for each kind so that the HTTP cases need no outside
 * network.
 */
using System.Diagnostics;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

public class LeagueDownloadTests
{
    [Fact]
    public void A_successful_answer_is_the_league_text()
    {
        using var server = LoopbackServer.Text(200, ":TEAMS\r\nt1\n");
        Assert.True(LeagueDownload.TryGet(new Uri(server.Url), TimeSpan.FromSeconds(10), 1 << 20, out var text));
        Assert.Equal(":TEAMS\r\nt1\n", text);
    }

    [Fact]
    public void Error_statuses_stalls_and_endless_answers_all_fail_in_time()
    {
        // The body looks like the start of a league, so it is the status that has to make this one
        // fail.
        using var missing = LoopbackServer.Text(404, ":TEAMS\nnot a league");
        using var stalled = LoopbackServer.Stalled();
        using var endless = LoopbackServer.Endless();
        foreach (var server in (LoopbackServer[])[missing, stalled, endless])
        {
            var clock = Stopwatch.StartNew();
            Assert.False(LeagueDownload.TryGet(new Uri(server.Url), TimeSpan.FromSeconds(2), 1 << 20, out var text));
            Assert.Equal("", text);
            // Eight seconds leave slack over the two-second limit for a slow machine, yet still
            // expose a read that waits on a stalled body.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(8), server.Url + " took " + clock.Elapsed);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/league.txt")]
    public void Only_web_addresses_are_fetched(string url) =>
        Assert.False(LeagueDownload.TryGet(new Uri(url), TimeSpan.FromSeconds(2), 1 << 20, out _));
}
