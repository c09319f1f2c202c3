/*
 * Plays, shares and watches hands of the game to picture the table frame and the dialogs that a
 * game raises. Each of the three walks starts its own game, and takes the viewpoint of a guest in
 * a quick game, of a table's owner, or of a spectator. Other players are staged with OtherPlayer,
 * whose clients act on the same local server, and deals and pace are set on that server
 * beforehand. Steps wait on game state, such as the turn or a dealt board, as well as on views.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Views.IngameViews;
using Lavo.LocalServer.Game;
using Lavo.LocalServer.Tables;
using GameFinishedDetailsView = Assets.Lavo101.Scripts.Views.GameFinishedDetailsView;

namespace Lavo.Lab;

/// <summary>The table frame and the dialogs around a game: as an owner, among friends, and as a spectator.</summary>
internal sealed class FrameLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        PlayAHand(tour);
        PlayWithFriends(tour);
        Watch(tour);
    }

    private static void PlayAHand(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsGuest();
        var frame = game.PlayNow();
        tour.Shoot<NotificationUserItemView>(settleSeconds: 0.5);
        tour.Shoot<GameStartingView>("countdown", settleSeconds: 2);

        var board = game.AwaitDeal();
        for (var turn = 0; turn < 3; turn++)
            game.PlayPlainTurn(board);
        game.Until(() => board.IsMyTurn);
        tour.Shoot<IngameView>("my-turn", settleSeconds: 8);
        game.Click(frame.DropdownButton);
        tour.Shoot<IngameView>("menu");
        game.Click(frame.DropdownButton);

        // PlayPlainTurn doubles as the loop's condition: once it returns false the hand is over
        // for the player, and the scoreboard is awaited. The single frame in between lets the game
        // move on.
        while (game.PlayPlainTurn(board))
            game.Frame();
        var scoreboard = tour.Shoot<ScoreboardView>();
        // Broadcast straight from the table's room, so the level changes without having to be
        // earned.
        board.Table.Room.Broadcast(Codes.LevelChanged, new DataObject { ["l"] = 7 });
        tour.Shoot<IngameView>("new-level", settleSeconds: 2);
        tour.Shoot<GameStartingView>("next-hand");
        game.AwaitDeal();
        // The scoreboard is closed only after this picture, which shows it still open over the
        // next deal.
        tour.Shoot<ScoreboardView>("next-hand", settleSeconds: 3);
        game.Click(scoreboard.CloseButton);
    }

    private static void PlayWithFriends(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsMember();
        game.EnterSalon();
        var frame = game.CreateOwnTable();
        tour.Shoot<GameStartingView>("waiting");

        var table = game.CurrentTable();
        var (sultan, deneme) = (new OtherPlayer(game, "vip"), new OtherPlayer(game, "2"));
        var (sultansRoom, denemesRoom) = (sultan.SitAt(table, seat: 2), deneme.SitAt(table, seat: 3));
        // The plan applies to the next deal, so it must be in place before the click that starts
        // the game.
        game.Server.Tables.ArrangeNextDeal(new DealPlan { Starter = 2 });
        game.Click(game.WaitFor<GameStartingView>().StartWithBotButton);
        var board = game.AwaitDeal();

        sultan.Say(sultansRoom, "Herkese bol şanslar!");
        deneme.Say(denemesRoom, "Teşekkürler, sana da.");
        // The second player sends this with the first one's name in it, so the gift passes between
        // the two others and not to the player. The product name is the server's application id
        // followed by ".drink1".
        var tea = new DataObject { ["u"] = sultan.Me.Name, ["p"] = $"{game.ServerSettings.ApplicationId}.drink1" };
        sultan.Client.Send(new PrivateMessageRequest("Kolay gelsin!", game.Me().Id));
        tour.Shoot<IngamePlayerView>(settleSeconds: 4);
        deneme.Send(Codes.SendGiftUserToUser, tea, denemesRoom);
        game.Drag(board.Rack[0], board.View.BottomContainer);
        tour.Shoot<GameAlertView>(settleSeconds: 0.5);

        sultan.Send(Codes.GamePauseOrPlay, new DataObject { ["isPause"] = true }, sultansRoom);
        tour.Shoot<BreakView>("other", settleSeconds: 3);
        sultan.Send(Codes.GamePauseOrPlay, new DataObject { ["isPause"] = false }, sultansRoom);
        // The other player's break has to be gone first, or the wait for the player's own
        // BreakView could be met by the old one.
        game.WaitUntilGone<BreakView>();
        game.ChooseFromMenu(frame.BreakButton);
        game.Click("Evet");
        game.Click(tour.Shoot<BreakView>("own").AbortButton);

        var chat = game.OpenTableChat();
        tour.Shoot<IngameView>("chat");
        game.Click(chat.TabSwitcherUserListButton);
        // Find gives null if no row bears this name, and the leg then fails here with a
        // NullReferenceException.
        game.Click(game.All<IngameChatUserItemView>().Find(row => row.UsernameText.Text == "Deneme")!.ActionButton);
        tour.Shoot<AlertView>("kick-vote");
    }

    private static void Watch(Tour tour)
    {
        var game = tour.Start();
        game.LogInAsGuest();
        game.EnterSalon();
        // Arrivals an hour apart keep newcomers from taking the free seats while the leg runs.
        game.Server.Tables.Pace = new TablePace { Arrival = TimeSpan.FromHours(1) };
        var settings = new TableSettings { Stake = 500, Rules = new Rules(Partners: true), RobotsTakeOver = false };
        var table = game.OpenTable(settings, residents: 1, standIns: 1);
        var running = game.Spectate(game.OpenTable(settings, residents: 2, standIns: 2));
        game.AwaitDeal();
        tour.Shoot<IngameView>("watching", settleSeconds: 15);

        // A hand that someone wins ends in a dialog that hides itself: its details reach the player through the scoreboard
        // that they fill.
        var result = game.WaitFor<ScoreboardView>(seconds: 900);
        // The stage is searched directly, and the picture is saved under a given name, because
        // Shoot with a type would first wait for the view.
        game.Until(() => game.Stage.Root.Find<GameFinishedDetailsView>() is not null);
        tour.Shoot(nameof(GameFinishedDetailsView));
        game.Click(result.CloseButton);
        game.ChooseFromMenu(running.QuitButton);
        game.WaitFor<RoomView>();

        var frame = game.Spectate(table);
        var sultan = new OtherPlayer(game, "vip");
        var room = sultan.SitAt(table, seat: 3);
        tour.Shoot<IngameView>("spectator");

        game.Click(frame.PlayerRight.Button);
        game.Until(() => table.Seating.IsFull);
        game.AwaitDeal();
        // RobotsTakeOver is off for this table, so nobody steps in for the leaver and the hand
        // ends in the dialog awaited next.
        sultan.Client.Send(new LeaveRoomRequest(room));
        game.Click(tour.Shoot<GameFinishedView>().AcceptButton);

        // No screen carries this prompt, so it is opened directly.
        game.Service<IViewManagerService>().Create<PlayWithBotsView>();
        tour.Shoot<PlayWithBotsView>();
    }
}
