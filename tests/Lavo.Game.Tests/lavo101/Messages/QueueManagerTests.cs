/*
 * Checks the static QueueManager, which runs actions one at a time. An action that takes a release
 * callback occupies the queue until it calls it, while a plain one is over on return. Hold adds
 * actions that note their name and store their release, so the test decides when each ends; Add
 * adds plain ones. The queue is shared by the whole process, hence the reset before and after each
 * test.
 */
using Assets.Game.Scripts.Managers;

namespace Lavo.Game.Tests.Lavo101;

public sealed class QueueManagerTests : IDisposable
{
    private readonly List<string> _played = [];
    private readonly Dictionary<string, Action> _releases = [];

    public QueueManagerTests() => QueueManager.Reset();

    public void Dispose() => QueueManager.Reset();

    [Fact]
    public void Each_action_waits_until_the_one_before_is_over_and_a_reset_drops_the_rest()
    {
        Hold("a", "b", "c");
        Assert.Equal(["a"], _played);

        _releases["a"]();
        // b is running and unreleased here; the reset frees the queue and drops c, so d starts as
        // soon as it is added.
        QueueManager.Reset();
        Hold("d");
        Assert.Equal(["a", "b", "d"], _played);
    }

    [Fact]
    public void An_action_without_a_release_of_its_own_is_over_as_it_returns()
    {
        Add("a", "b");
        Hold("c");
        Add("d");

        Assert.Equal(["a", "b", "c"], _played);
        _releases["c"]();
        Assert.Equal(["a", "b", "c", "d"], _played);
        Assert.False(QueueManager.IsRunning());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_action_that_throws_is_reported_and_releases_the_queue_exactly_once(bool releasesFirst)
    {
        var faults = new List<Exception>();
        // Keeps the throwing action waiting, so that it runs only once the fault listener is
        // attached.
        Hold("a");
        QueueManager.Add(release =>
        {
            // After a release of its own, the throw must not release again: that would end b and
            // let c play.
            if (releasesFirst)
                release();
            throw new InvalidOperationException();
        });
        Hold("b", "c");

        Log.Faulted += faults.Add;
        _releases["a"]();
        Log.Faulted -= faults.Add;

        Assert.Single(faults);
        Assert.Equal(["a", "b"], _played);
    }

    [Fact]
    public void A_release_counts_only_while_its_own_action_runs()
    {
        var faults = new List<Exception>();
        Log.Faulted += faults.Add;
        QueueManager.Add(release =>
        {
            // The throw has already ended this action, so its stored release is stale and must not
            // end b later.
            _releases["x"] = release;
            throw new InvalidOperationException();
        });
        Log.Faulted -= faults.Add;
        Hold("b", "c");

        _releases["x"]();
        Assert.Equal(["b"], _played);

        _releases["b"]();
        // By now c is running, and a repeated release of b must not end it, so d keeps waiting.
        _releases["b"]();
        Hold("d");
        Assert.Equal(["b", "c"], _played);

        QueueManager.Reset();
        Hold("e", "f");
        // This release dates from before the reset; if it counted, e would end and f would play.
        _releases["c"]();
        Assert.Equal(["b", "c", "e"], _played);
        Assert.Single(faults);
    }

    private void Hold(params string[] names)
    {
        foreach (var name in names)
        {
            QueueManager.Add(release =>
            {
                _played.Add(name);
                _releases[name] = release;
            });
        }
    }

    private void Add(params string[] names)
    {
        foreach (var name in names)
            QueueManager.Add(() => _played.Add(name));
    }
}
