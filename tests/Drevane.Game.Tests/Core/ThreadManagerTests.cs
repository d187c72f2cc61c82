/*
 * Checks how ThreadManager runs background work and hands its results back. Work runs away from
 * the caller, while completions run inside Poll, newest item first and once each. The tests call
 * Join before Poll, so an item is known to be finished and the outcome does not hang on timing.
 */
using Drevane.Game.Core;

namespace Drevane.Game.Tests.Core;

public class ThreadManagerTests
{
    private static readonly TimeSpan _wait = TimeSpan.FromSeconds(10);

    [Fact]
    public void Work_that_throws_completes_with_false_and_its_reason_and_is_logged()
    {
        var log = new GameLog();
        var threads = new ThreadManager(log);
        var calls = new List<(bool Ok, string Reason)>();
        var item = threads.Start(() => throw new InvalidOperationException("disk on fire"), (ok, reason) => calls.Add((ok, reason)));
        // Join waits for the work only; the callback has not run yet and needs the Poll below.
        Assert.True(item.Join(_wait));

        threads.Poll();
        // A second poll must add nothing: the item was dropped when its completion ran.
        threads.Poll();
        Assert.Equal([(false, "disk on fire")], calls);
        Assert.Empty(threads.Threads);
        Assert.Equal(1, log.ErrorCount);
        Assert.Contains("disk on fire", log.Recent()[^1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Finished_items_complete_newest_first_once_each()
    {
        var threads = new ThreadManager(new GameLog());
        var order = new List<string>();
        // Work that is done before it is registered still completes at the next poll.
        var first = new CustomThread(() => true, ok => order.Add("first " + ok));
        var second = new CustomThread(() => false, ok => order.Add("second " + ok));
        Assert.True(first.Join(_wait) && second.Join(_wait));
        threads.Poll();
        // Both items are finished but not registered, so this poll cannot know of them.
        Assert.Empty(order);

        threads.AddThread(first);
        threads.AddThread(second);
        threads.Poll();
        threads.Poll();
        Assert.Equal(["second False", "first True"], order);
    }

    [Fact]
    public void An_item_started_by_a_completion_waits_for_the_next_poll()
    {
        var threads = new ThreadManager(new GameLog());
        var log = new List<string>();
        using var release = new ManualResetEventSlim();
        // Stays unfinished until release is set, which shows that a pending item does not hold up
        // the others.
        var blocked = threads.Start(() => release.Wait(_wait), ok => log.Add("blocked"));
        var outer = threads.Start(() => true, ok =>
        {
            log.Add("outer");
            var inner = threads.Start(() => true, _ => log.Add("inner"));
            // Makes sure the inner work is finished while the outer poll is still running, so only
            // the manager's own rule can keep "inner" out of this round.
            inner.Join(_wait);
        });
        outer.Join(_wait);

        threads.Poll();
        Assert.Equal(["outer"], log);
        threads.Poll();
        Assert.Equal(["outer", "inner"], log);
        release.Set();
        // Returns true once nothing is left within the time limit; it also delivers the completion
        // of the released item.
        Assert.True(threads.RunUntilIdle(_wait));
        Assert.Equal(["outer", "inner", "blocked"], log);
    }
}
