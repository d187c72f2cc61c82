/*
 * Checks that CollectionPause holds garbage collection off for the length of a load and gives it
 * back afterwards. The tests watch the runtime's latency mode, which reads NoGCRegion while a
 * pause is in force. They cover nested pauses and a pause the runtime ends early.
 */
using System.Runtime;
using Drevane.Game.Persistence;

namespace Drevane.Game.Tests.Persistence;

// The pause is process-wide, so these run on their own: a load in another test would hold it.
[CollectionDefinition(nameof(CollectionPauseTests), DisableParallelization = true)]
public sealed class CollectionPauseCollection;

[Collection(nameof(CollectionPauseTests))]
public class CollectionPauseTests
{
    private static readonly string[] _smallLeague = ["a,b,c"];

    [Fact]
    public void Only_the_first_of_two_loads_holds_collections_off_and_ending_it_resumes_them()
    {
        using (new CollectionPause(_smallLeague))
        {
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            // The runtime refuses to start a second no-collection region inside a running one, so
            // the inner pause has to do without.
            using (new CollectionPause(_smallLeague))
            {
                Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            }
            // The second load's end must not end the first one's pause.
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void A_load_that_outgrows_its_room_ends_quietly_and_the_next_load_pauses_again()
    {
        var pause = new CollectionPause(_smallLeague);
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        var kept = new List<byte[]>();
        for (var i = 0; i < 64; i++)
        {
            // Adds up to 64 MiB, meant to exceed the room reserved for a one-line league so that
            // the runtime ends the region by itself.
            kept.Add(new byte[1 << 20]);
        }
        pause.Dispose();
        // Using the list here keeps its blocks reachable up to this point.
        Assert.Equal(64, kept.Count);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        using (new CollectionPause(_smallLeague))
        {
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }
    }
}
