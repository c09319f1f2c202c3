using Assets.Game.Scripts.Managers;

namespace Lavo.Game.Tests.Lavo101;

public sealed class QueueManagerTests : IDisposable
{
    private readonly List<string> _played = [];

    public QueueManagerTests() => QueueManager.Reset();

    public void Dispose() => QueueManager.Reset();

    [Fact]
    public void Each_action_waits_until_the_one_before_is_over_and_a_reset_drops_the_rest()
    {
        Add("a", "b", "c");
        QueueManager.Run(done: false);
        Assert.Equal(["a"], _played);

        QueueManager.Run(done: true);
        QueueManager.Reset();
        Add("d");
        Assert.Equal(["a", "b", "d"], _played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_action_that_throws_is_reported_and_releases_the_queue_exactly_once(bool releasesFirst)
    {
        var faults = new List<Exception>();
        Add("a");
        QueueManager.Add(() =>
        {
            QueueManager.Run(done: releasesFirst);
            throw new InvalidOperationException();
        });
        Add("b", "c");

        Log.Faulted += faults.Add;
        QueueManager.Run(done: true);
        Log.Faulted -= faults.Add;

        Assert.Single(faults);
        Assert.Equal(["a", "b"], _played);
    }

    private void Add(params string[] names)
    {
        foreach (var name in names)
            QueueManager.Add(() => _played.Add(name));
    }
}
