/*
 * Checks the list of players who looked at one's profile: its order, its pictures and the cards
 * opened from it. OpenWith puts the given accounts on the server as lookers of "vip", opens the
 * list from his own card and returns the rows in the order shown. Later steps compare against
 * those same row objects.
 */
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.WhoLookViews;
using Lavo.LocalServer.Accounts;

namespace Lavo.Game.Tests.Social;

public sealed class WhoLookTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_later_list_moves_known_rows_and_keeps_the_others()
    {
        var rows = OpenWith(Account("oyuncu"), Account("root"), Account("operator"));
        Assert.Equal(["Oyuncu", "Yönetici", "Operatör"], rows.Select(row => row.UsernameText.Text));
        Assert.Equal([Theme.Row, Theme.Row, Theme.FemaleRow], rows.Select(row => row.Background.Style));

        // The second message names "operator" and "oyuncu" but not "root". The two named rows move
        // to the front as the same objects, and the unnamed one stays behind them.
        var later = DataArray.Of(["operator", "oyuncu"], name => new DataObject { ["looker_id"] = Account(name).Name });
        _game.MyAccount().Player!.Send("$WLMP", new DataObject { ["l"] = later });
        _game.Run(0.1);

        Assert.Equal([rows[2], rows[0], rows[1]], _game.All<WhoLookUserListItemView>());
    }

    [Fact]
    public void A_picture_is_fetched_only_when_its_row_comes_into_view()
    {
        // Twenty rows are too many to be in view at once, so after three seconds the first has its
        // picture and the last does not.
        var rows = OpenWith([.. _game.Server.Zone.Accounts.All.Where(account => account.Kind == AccountKind.Resident).Take(20)]);
        _game.Run(3);
        Assert.Equal((true, false), (HasPicture(rows[0]), HasPicture(rows[^1])));

        _game.Reach(rows[^1].Button);
        _game.Until(() => HasPicture(rows[^1]), seconds: 5);

        // Until its own picture has arrived, a row shows the default for the player's gender, so a
        // different sprite means that it was fetched.
        static bool HasPicture(WhoLookUserListItemView row) =>
            row.ProfilePictureRawImage.Sprite != PlayerPicture.DefaultFor(row.User.Gender);
    }

    [Fact]
    public void The_card_of_an_offline_looker_allows_no_contact_and_what_it_opens_lies_over_it()
    {
        var row = OpenWith(Account("oyuncu"))[0];
        Assert.False(row.Online.Active);

        var card = _game.OpenCard(row.Button);
        Assert.Equal(("Oyuncu", "75.0K"), (card.UsernameText.Text, card.ChipsText.Text));
        Assert.False(card.ChatButton.Interactable || card.BlockButton.Interactable || card.AddFriendButton.Interactable);

        _game.Click(card.ReportButton);
        // The report form is closed before the next click on the card; the store is then opened
        // over the same card, where its buy button must be reachable.
        _game.Click(_game.WaitFor<ReportView>().CloseButton);
        _game.Click(card.SendGiftButton);
        _game.Reach(_game.StoreTile("vip1").BuyButton);
    }

    [Fact]
    public void A_lookers_card_allows_contact_once_the_server_reports_a_change_of_his()
    {
        var looker = _game.BringToSalon("oyuncu");
        var card = _game.OpenCard(OpenWith(Account("oyuncu"))[0].Button);
        Assert.False(card.ChatButton.Interactable);

        // The signal is raised in the client with an empty list of changes. That it concerns this
        // player is enough for the card to allow contact.
        _game.Service<SmartFoxUserVariablesUpdateSignal>().Dispatch(looker.Me, [], new ConnectionEvent(true));

        _game.Until(() => card.ChatButton.Interactable, seconds: 1);
    }

    private Account Account(string name) => _game.Server.Control.Account(name);

    private List<WhoLookUserListItemView> OpenWith(params Account[] lookers)
    {
        // The viewer is a VIP because others are sent to the store instead. The lookers are set
        // before the button asks for the list, and old ones are removed so that the rows match the
        // arguments.
        _game.LogInAsMember("vip");
        _game.MyAccount().Lookers.Clear();
        _game.MyAccount().Lookers.AddRange(lookers);
        _game.Click(_game.OpenOwnCard().WhoLookButton);
        _game.WaitFor<WhoLookUserListItemView>();
        return _game.All<WhoLookUserListItemView>();
    }
}
