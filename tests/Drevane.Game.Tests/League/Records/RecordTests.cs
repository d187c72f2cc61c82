/*
 * Checks that a win-loss record is read from and written to the same bracketed text, and that its
 * counts can be raised, copied and reset.
 */
using Drevane.Game.League;
using Record = Drevane.Game.League.Record;

namespace Drevane.Game.Tests.League;

public class RecordTests
{
    [Fact]
    public void A_record_reads_a_bracketed_pair_and_nothing_else()
    {
        using var t = new TestGame();
        var record = new Record();
        Assert.True(record.Load(t.Game, "[12,3]"));
        Assert.Equal((12, 3), (record.Wins, record.Losses));
        Assert.Equal("[12,3]", record.Output(t.Game));

        // The record still holds 12 and 3 from the good load, so a refused text that had
        // overwritten either count, or cleared both, would show here.
        foreach (var bad in new[] { "[7]", "[7,8,9]", "[a,1]", "" })
        {
            Assert.False(record.Load(t.Game, bad));
            Assert.Equal((12, 3), (record.Wins, record.Losses));
        }
    }

    [Fact]
    public void Wins_losses_copies_and_resets()
    {
        var record = new Record();
        record.Win();
        record.Win();
        record.Loss();
        var copy = new Record();
        copy.Update(record);
        record.Reset();
        Assert.Equal((2, 1), (copy.Wins, copy.Losses));
        Assert.Equal((0, 0), (record.Wins, record.Losses));
    }
}
