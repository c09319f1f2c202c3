/*
 * Sends events through the analytics router and reads their effect from the shell's log lines and
 * from the attributes. The adapters write into the caller's own dictionary one after another, so a
 * later one also sees the keys added before it.
 */
using Assets.Core.AnalyticsService.Adapters;
using Assets.Core.AnalyticsService.Services;

namespace Lavo.Game.Tests.Core;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ShellFixture _shell = new();

    private IAnalyticsService Analytics => _shell.Get<IAnalyticsService>();

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void A_login_event_carries_the_keys_of_its_caller_and_of_both_adapters_and_no_value_reaches_the_log()
    {
        var attributes = new Dictionary<string, object?> { ["username"] = "guest-4711" };

        Analytics.Router.LogLogin("GUEST", true, attributes);

        Assert.EndsWith("app event Login [username, method, success, fb_registration_method, fb_success]", _shell.LogLines[^1]);
        Assert.Equal("GUEST", attributes["fb_registration_method"]);
        // "4711" occurs in the username's value, while the log line lists keys alone.
        Assert.DoesNotContain(_shell.LogLines, line => line.Contains("4711"));
    }

    [Fact]
    public void An_adapter_that_fails_does_not_keep_the_event_from_the_next()
    {
        // These keys are already taken when the adapters add theirs. The failure must not surface
        // as a fault either, since disposing the shell asserts that there are none.
        var clashing = new Dictionary<string, object?> { ["rating"] = 1, ["fb_max_rating_value"] = 10 };

        Analytics.Router.LogRating(4, "Lavo 101", null, null, clashing);

        Assert.Contains("app event fb_mobile_rate", _shell.LogLines[^1]);
        Assert.Equal(10, clashing["fb_max_rating_value"]);
    }

    [Fact]
    public void There_is_one_adapter_of_each_class_and_a_removed_one_hears_no_more()
    {
        Assert.False(Analytics.AddAdapter<EngineAnalyticsAdapter>());
        Assert.True(Analytics.RemoveAdapter<FacebookAnalyticsAdapter>());
        // Cleared after the removal, so that only the next event could add a line.
        _shell.LogLines.Clear();

        Analytics.Router.LogLevelStart("Salon");

        Assert.IsType<EngineAnalyticsAdapter>(Assert.Single(Analytics.GetAdapters()));
        Assert.Empty(_shell.LogLines);
    }
}
