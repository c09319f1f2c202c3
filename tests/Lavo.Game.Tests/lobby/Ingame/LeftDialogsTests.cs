/*
 * Checks what becomes of an open dialog when the player is called away to a table: it is closed,
 * or in the case of a report kept beneath until he returns. The constructor logs a member in and
 * makes a befriended second player, who opens a table and then invites or calls him. Each test
 * opens its dialog first, accepts with "Kabul", and then looks for leftovers over the table's menu
 * button.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Lobby;

/// <summary>An invitation or a friend's call takes the player to a table from a screen with a dialog open.</summary>
public sealed class LeftDialogsTests : IDisposable
{
    private readonly HeadlessGame _game = new(new HeadlessOptions { Server = settings => settings with { LivelyLobby = false } });
    private readonly OtherPlayer _sultan;

    public LeftDialogsTests()
    {
        _game.LogInAsMember();
        _sultan = _game.BringToSalon("vip");
        _game.Server.Control.Befriend("oyuncu", "vip");
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(nameof(RoomView.BuyButton), typeof(PurchaseView))]
    [InlineData(nameof(RoomView.ReportButton), typeof(ReportView))]
    [InlineData("card", typeof(ProfileView))]
    public void An_accepted_invitation_leaves_no_salon_dialog_over_the_table(string opener, Type dialog)
    {
        var salon = _game.EnterSalon();
        var table = _sultan.OpenTable();
        // The opener is the name of a button property on the salon view, read by reflection,
        // except for "card", which stands for the button in Sultan's user row.
        _game.Click(opener == "card" ? _game.UserRow("Sultan").Button : (Node)typeof(RoomView).GetProperty(opener)!.GetValue(salon)!);
        // The type is known only at run time, hence the search through all views. The loading
        // overlay must be gone as well, so that the call arrives at a dialog that has settled.
        _game.Until(() => _game.All<View>().Exists(dialog.IsInstanceOfType) && !_game.Shows<LoadingView>());

        _game.GetInvitedBy(_sultan, table);
        _game.Click("Kabul");
        var frame = _game.WaitFor<IngameView>();
        _game.Run(1);

        Assert.DoesNotContain(_game.All<View>(), dialog.IsInstanceOfType);
        // The absence of the dialog's view is not enough: the menu button must also have a point
        // that a tap can reach, with nothing else lying over it.
        Assert.NotNull(_game.FreePoint(frame.DropdownButton));
    }

    [Fact]
    public void A_half_written_report_waits_beneath_the_table_until_the_player_leaves_it()
    {
        var salon = _game.EnterSalon();
        _sultan.OpenTable();
        _game.Click(salon.ReportButton);
        _game.Fill(_game.WaitFor<ReportView>().TextInputField, "yarım kalan");

        _game.GetCalledByFriend(_sultan);
        _game.Click("Kabul");
        var frame = _game.WaitFor<IngameView>();
        _game.Run(1);
        // The report must not show here, yet its text has to be there again at the end, so hiding
        // it must not lose its state.
        Assert.False(_game.Shows<ReportView>());
        Assert.NotNull(_game.FreePoint(frame.DropdownButton));

        _game.ChooseFromMenu(frame.QuitButton);
        _game.WaitUntilGone<IngameView>();
        _game.Run(1);
        Assert.Equal("yarım kalan", _game.WaitFor<ReportView>().TextInputField.Text);
    }

    [Theory]
    [InlineData(nameof(HomeView.LeaderboardButton), typeof(LeaderboardView))]
    [InlineData(nameof(HomeView.BuyButton), typeof(PurchaseView))]
    [InlineData(nameof(HomeView.UserInfoPanel), typeof(ProfileView))]
    [InlineData(nameof(HomeView.SettingsButton), typeof(SettingsView))]
    [InlineData(nameof(HomeView.HelpButton), typeof(HowToView))]
    [InlineData(null, typeof(MessageBoxView))]
    [InlineData(null, typeof(FortuneWheelView))]
    [InlineData(null, typeof(RewardedVideoView))]
    public void A_friend_s_call_from_home_takes_none_of_its_dialogs_along(string? opener, Type dialog)
    {
        var home = _game.WaitFor<HomeView>();
        var table = _sultan.OpenTable();
        // Dialogs without an opener are created directly through the view manager, since this test
        // has no home screen button for them.
        if (opener is null)
            _game.Service<IViewManagerService>().Create(dialog);
        else
            _game.Click((Node)typeof(HomeView).GetProperty(opener)!.GetValue(home)!);
        _game.Until(() => _game.All<View>().Exists(dialog.IsInstanceOfType) && !_game.Shows<LoadingView>());

        _game.GetCalledByFriend(_sultan);
        _game.Click("Kabul");
        // Makes sure that the call led to Sultan's table and no other before the frame is
        // examined.
        _game.Until(() => _game.Service<IRoomService>().CurrentGame?.Name == table.Name);
        var frame = _game.WaitFor<IngameView>();
        _game.Run(1);

        Assert.DoesNotContain(_game.All<View>(), dialog.IsInstanceOfType);
        Assert.NotNull(_game.FreePoint(frame.DropdownButton));
    }

    [Fact]
    public void Settings_that_a_friend_s_call_closes_are_saved_as_on_leaving_them()
    {
        _sultan.OpenTable();
        _game.Click(_game.WaitFor<HomeView>().SettingsButton);
        _game.Click(_game.WaitFor<SettingsView>().InvitesSwitcher.Indicator);

        _game.GetCalledByFriend(_sultan);
        _game.Click("Kabul");
        _game.WaitFor<IngameView>();

        // Exactly one save may go out, and it carries the flipped switch: tapping the indicator
        // turned invitations to 0. No tap on a close button takes place, so the call itself must
        // cause the save.
        Assert.Equal(0, Assert.Single(_game.Sent("$SUS")).GetInt("invitation"));
    }
}
