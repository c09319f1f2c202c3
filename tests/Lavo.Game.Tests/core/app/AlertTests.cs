/*
 * Drives alerts through the signals and the simulated clock of a shell fixture, then checks which
 * button actions ran and which alerts are left on screen. Show dispatches an alert, takes the
 * newest view and lets 0.6 seconds pass, so that a test starts from a settled alert. Question
 * builds an alert whose callbacks write into the shared _calls list, and the tests compare that
 * list with the expected strings in order. xUnit makes a new instance for each test case, so shell
 * and list start fresh and Dispose ends the shell.
 */
using Assets.Core.InternetStatusService.Services;
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Engine;

namespace Lavo.Game.Tests.Core;

public sealed class AlertTests : IDisposable
{
    private readonly ShellFixture _shell = new();
    /// <summary>
    /// Filled only by the callbacks that Question wires up; an empty list therefore means that
    /// neither a button action nor a completion has run.
    /// </summary>
    private readonly List<string> _calls = [];

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void Only_the_first_press_counts_and_it_acts_after_the_alert_has_gone()
    {
        var buttons = Buttons(Show(Question()));

        _shell.Click(buttons[1]);
        // The action is still outstanding 0.2 + 0.25 = 0.45 seconds after the first press and must
        // have run by 0.55. The two further presses and the id signal fall into that gap, and none
        // of them may add, replace or cancel a call.
        _shell.Run(0.2);
        _shell.Click(buttons[1]);
        _shell.Click(buttons[0]);
        _shell.Get<DestroyAlertViewWithIdSignal>().Dispatch("buy");
        _shell.Run(0.25);
        Assert.Empty(_calls);

        _shell.Run(0.1);
        // The count is taken inside the callback, so 0 shows that the alert had left the screen
        // before the action ran. The completion follows the action and carries the index of the
        // pressed button.
        Assert.Equal(["no with 0 open", "complete 1"], _calls);
        Assert.Equal(["Click"], _shell.Sounds);
    }

    [Fact]
    public void An_id_closes_its_own_alerts_only_and_runs_no_action_even_if_a_button_is_pressed_meanwhile()
    {
        var other = Show(AlertVO.Notice("Kimliksiz"));
        var named = Show(Question());

        // An empty id must match nothing, not even the notice that was shown without naming an id.
        _shell.Get<DestroyAlertViewWithIdSignal>().Dispatch("");
        _shell.Get<DestroyAlertViewWithIdSignal>().Dispatch("buy");
        // The press comes while the alert is already closing by id, so "yes" must not reach
        // _calls.
        _shell.Click(Buttons(named)[0]);
        _shell.Run(1);

        Assert.Equal("AlertView(buy)", named.Name);
        Assert.Equal([other], _shell.All<AlertView>());
        Assert.Empty(_calls);
    }

    [Fact]
    public void An_empty_text_shows_nothing_an_unknown_colour_is_left_out_and_an_empty_caption_reads_KAPAT()
    {
        // Show needs a view directly after the dispatch, so even an empty alert gets one; it must
        // be destroyed by the end of the 0.6 seconds.
        Assert.True(Show(Question() with { Text = "" }).IsDestroyed);

        // The first button is dropped for its colour, yet pressing the one that remains reports 1:
        // the index counts the buttons as given, not as shown.
        var alert = Show(Question() with { Buttons = [new() { Color = (AlertButtonColor)7 }, new()] });
        var button = Assert.Single(Buttons(alert));
        Assert.Equal("KAPAT", button.Caption.Text);

        _shell.Click(button);
        _shell.Run(1);
        Assert.Equal(["complete 1"], _calls);
    }

    [Fact]
    public void An_alert_lies_over_the_loading_overlay_and_keeps_its_buttons_on_screen_however_long_its_text()
    {
        var alert = Show(Question() with { Text = string.Concat(Enumerable.Repeat("Uzun bir duyuru.\n", 80)) });
        // Read before the overlay opens, because the alert is expected to rise by exactly 2 to
        // stay above it.
        var order = alert.SortOrder;
        _shell.Views.ShowLoading();
        _shell.Run(4.1);
        Assert.Equal(order + 2, alert.SortOrder);
        Assert.True(_shell.Stage.Root.Contains(alert.ButtonContainer.WorldRect.Min));

        _shell.Click(Buttons(alert)[0]);
        _shell.Run(1);

        Assert.Equal(["yes", "complete 0"], _calls);
        // Closing the alert must leave the overlay beneath it standing.
        Assert.Equal("Lütfen Bekleyiniz...", Assert.Single(_shell.All<LoadingView>()).Text.Text);
    }

    [Fact]
    public void The_internet_alert_stands_for_as_long_as_the_network_is_unreachable()
    {
        var internet = _shell.Get<IInternetStatusService>();

        internet.SetStatus(InternetStatus.NotReachable);
        // Reporting the same status again must not stack a second alert, which Assert.Single
        // checks below.
        internet.SetStatus(InternetStatus.NotReachable);
        _shell.Run(1);
        Assert.Equal("Lütfen internet bağlantınızı kontrol ediniz.", Assert.Single(_shell.All<AlertView>()).Text.Text);

        internet.InitService();
        _shell.Run(2);
        Assert.Equal(InternetStatus.Reachable, internet.Status);
        Assert.Empty(_shell.All<AlertView>());
    }

    [Theory]
    [InlineData("administrator within the delay", "ADMİN MESAJI\nİki")]
    [InlineData("administrator twice at once", "ADMİN MESAJI\nİki")]
    [InlineData("friend request twice at once", "Cem size arkadaşlık isteği gönderdi.")]
    [InlineData("outcome then plain message at once", "İki")]
    [InlineData("another id beside the replaced one", "Kimliksiz", "Alınsın mı?")]
    public void An_alert_replaced_in_the_frame_that_made_it_is_closed_all_the_same(string how, params string[] texts)
    {
        switch (how)
        {
            case "administrator within the delay":
                AdminMessage("Bir");
                _shell.Run(0.05);
                AdminMessage("İki");
                break;
            case "administrator twice at once":
                AdminMessage("Bir");
                AdminMessage("İki");
                break;
            case "friend request twice at once":
                var asker = new User(5, "5") { Variables = { ["screenName"] = "Cem" } };
                _shell.Get<FriendRequestSignal>().Dispatch(asker);
                _shell.Get<FriendRequestSignal>().Dispatch(asker);
                break;
            case "outcome then plain message at once":
                SystemMessage(new() { ["message"] = "Bir", ["ecode"] = 3 });
                SystemMessage(new() { ["message"] = "İki" });
                break;
            case "another id beside the replaced one":
                // This alert has a different id and must survive the destroy signal for
                // "replaced". It was shown first, so it also comes first in the expected texts.
                _shell.Get<ShowAlertSignal>().Dispatch(AlertVO.Notice("Kimliksiz") with { Id = "chat_x" });
                _shell.Get<ShowAlertSignal>().Dispatch(Question() with { Id = "replaced" });
                _shell.Get<DestroyAlertViewWithIdSignal>().Dispatch("replaced");
                _shell.Get<ShowAlertSignal>().Dispatch(Question() with { Id = "replaced" });
                break;
        }

        // Gives the replaced alerts time to close; the comparison that follows covers number and
        // order, so a leftover "Bir" would fail it.
        _shell.Run(1);

        Assert.Equal(texts, _shell.All<AlertView>().Select(alert => alert.VO?.Text));
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Sends the bare text; the heading line in the expected "ADMİN MESAJI\nİki" is added by
    /// whatever handles the signal.
    /// </summary>
    private void AdminMessage(string text) =>
        _shell.Get<SmartFoxAdminMessageSignal>().Dispatch(null, text, [], new AdminMessageEvent(null, text, null));

    private void SystemMessage(DataObject data) =>
        _shell.Get<SmartFoxExtensionResponseSignal>().Dispatch("$SM", data, new ExtensionResponseEvent("$SM", data));

    private static List<Button> Buttons(AlertView alert) => [.. alert.ButtonContainer.Children.Cast<Button>()];

    /// <summary>
    /// Button 0 is "Evet" and button 1 is "Hayır". Open is called when the "no" action runs, not
    /// when the alert is built.
    /// </summary>
    private AlertVO Question()
    {
        var question = AlertVO.Confirmation(
            "Alınsın mı?", "Evet", "Hayır", () => _calls.Add("yes"), () => _calls.Add($"no with {Open()} open"));
        return question with { Id = "buy", OnComplete = index => _calls.Add($"complete {index}") };
    }

    private int Open() => _shell.All<AlertView>().Count;

    private AlertView Show(AlertVO alert)
    {
        _shell.Get<ShowAlertSignal>().Dispatch(alert);
        // Taken before the clock runs, so that a view which closes itself in the meantime can
        // still be returned and examined.
        var view = _shell.All<AlertView>()[^1];
        _shell.Run(0.6);
        return view;
    }
}
