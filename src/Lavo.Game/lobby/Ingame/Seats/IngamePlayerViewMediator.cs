/*
 * Keeps one seat's view in step with whoever sits there. OnRegister sets the fixed texts, wires
 * taps and signals and draws once; after that a change to the view's state triggers a full Redraw,
 * while ready marks, user variables and chat update only their own parts. Chat is cut into pieces
 * and queued, and a single chain of timed bubbles empties the queue. Taps are judged by the view's
 * state at that moment.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;
using static Assets.Game.Scripts.Views.IngameViews.IngamePlayerView;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>Draws a seat with its player, his ready mark and what he says, and answers the taps on it.</summary>
public sealed class IngamePlayerViewMediator : GameMediator<IngamePlayerView>
{
    private const int BubbleLength = 25;
    private const float BubbleSeconds = 5;

    /// <summary>
    /// Pieces not yet shown. While the bubble is visible a timer is pending that will take the next
    /// one, so adding to the queue is enough.
    /// </summary>
    private readonly Queue<string> _chatQueue = new();

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required IIngameModel IngameModel { get; init; }
    [Inject] public required StartGameSignal StartGame { get; init; }
    [Inject] public required SmartFoxPublicMessageSignal PublicMessage { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }

    protected override void OnRegister()
    {
        View.ChatBubbleContainer.Active = false;
        View.InviteText.Text = _("Davet Et");
        View.PlayText.Text = _("Otur");
        View.WaitingText.Text = _("Bekleniyor");
        OnClick(View.Button, OnSeatClicked);
        View.GiftButton.Clicked += OnGiftClicked;

        Listen(View.OnChangedSignal, Redraw);
        Listen(PublicMessage, OnPublicMessage);
        Listen(StartGame, OnStartGame);
        Listen(UserVariablesUpdate, OnUserVariablesUpdate);
        Redraw();
    }

    private void Redraw()
    {
        // A robot counts as an occupant even without a User. A free seat shows just one of the
        // three containers below, picked by Action.
        var isTaken = View.IsBot || View.User is not null;
        View.UserInfoContainer.Active = View.StoneScoreView.Active = isTaken;
        View.EmptyContainer.Active = !isTaken && View.Action == ButtonAction.None;
        View.InviteContainer.Active = !isTaken && View.Action == ButtonAction.Invite;
        View.PlayContainer.Active = !isTaken && View.Action == ButtonAction.Play;
        // A robot's seat is taken, so PlayContainer stays hidden there and this mark has to show
        // that the seat can be had.
        View.TakeOverMark.Active = View is { IsBot: true, Action: ButtonAction.Play };
        View.Button.Interactable = !View.EmptyContainer.Active;
        View.GiftButton.Active = View.ChatClosedContainer.Active = !View.IsBot;
        // Setting Slot raises no signal, so the colour follows a new Slot only at the next Redraw.
        // The turn's background wins over both seat colours.
        View.UserInfoContainer.Style = View switch
        {
            { IsActiveSeat: true } => View.BackgroundActive,
            _ when int.IsOddInteger(View.Slot) => View.BackgroundDefault,
            _ => View.BackgroundDefault2,
        };

        // IsBot is tested first: a robot's seat is drawn as a robot even while User is still set.
        if (View is { IsBot: false, User: { } user })
            DrawPlayer(user);
        else
            DrawWithoutPlayer();
    }

    private void DrawPlayer(User user)
    {
        // A temporary gift covers the permanent one, which shows again once the temporary id is
        // NoGift.
        var temporaryGift = UserHelper.TemporaryGiftId(user);
        View.SetGift(temporaryGift == NoGift ? UserHelper.PermanantGiftId(user) : temporaryGift);
        View.PlatformView.SetPlatform(user.Variables["platform"].AsString());
        View.ChatClosed.Active = !UserHelper.TableChat(user);
        View.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        View.ChipsText.Text = UserHelper.Points(user).ToCasual(full: false);
        View.ProfilePicture.ShowPlayer(user, ProfilePictureService);
    }

    private void DrawWithoutPlayer()
    {
        View.PlatformView.SetPlatform("");
        (View.UsernameText.Text, View.ChipsText.Text) = View.IsBot ? ("Bot", "0") : ("", "");
        View.ProfilePicture.ShowRobot();
    }

    private void OnStartGame(int slotId)
    {
        // With slot 0, or once the game runs, the mark goes out whatever this seat's number.
        // Otherwise slot 3 lights only the seat whose Slot is 3, and the other seats keep their
        // marks.
        if (slotId == NoSeat || GameRoomHelper.IsRunning(RoomService.CurrentGame))
            View.PlayerReady.Active = false;
        else if (slotId == View.Slot)
            View.PlayerReady.Active = true;
    }

    private void OnUserVariablesUpdate(User user, string[] names, ClientEvent cause)
    {
        if (user.Name != View.User?.Name)
            return;

        View.ChatClosed.Active = !UserHelper.TableChat(user);
        // Chips bought, won from a video or given by a moderator while seated would otherwise show only at the next hand.
        if (!View.IsBot && names.Contains("point"))
            View.ChipsText.Text = UserHelper.Points(user).ToCasual(full: false);
    }

    private void OnPublicMessage(Room room, User user, string message, PublicMessageEvent cause)
    {
        // Without a current game the id compares as null, so the message is dropped.
        if (user.Name != View.User?.Name || room.Id != RoomService.CurrentGame?.Id)
            return;

        for (var rest = message; rest.Length > 0;)
        {
            // A message of 60 characters gives pieces of 25, 25 and 10. If a surrogate pair starts
            // at the 25th, the piece stops at 24, so that an emoji is not split between two
            // bubbles.
            var length = Math.Min(BubbleLength, rest.Length);
            if (char.IsSurrogatePair(rest, length - 1))
                length--;
            _chatQueue.Enqueue(rest[..length]);
            rest = rest[length..];
        }

        // Starting a second chain while a bubble is up would cut short the piece being read.
        if (!View.ChatBubbleContainer.Active)
            ShowNextBubble();
    }

    private void ShowNextBubble()
    {
        // An empty queue hides the bubble and ends the chain; the next message starts it again.
        View.ChatBubbleContainer.Active = _chatQueue.TryDequeue(out var piece);
        if (piece is null)
            return;

        View.ChatBubbleText.Text = piece;
        View.After(BubbleSeconds, ShowNextBubble);
    }

    private void OnSeatClicked()
    {
        switch (View)
        {
            // A user with id 0 or a robot's name matches no case, since the others need User to be
            // null, so the tap does nothing.
            case { User: { Id: not 0 } user } when !UserHelper.IsRobot(user.Name):
                ViewManagerService.Create<ProfileView>()?.User = user;
                break;
            case { User: null, Action: ButtonAction.Play, Slot: > 0 }:
                RoomService.SpectatorToPlayer(View.Slot);
                break;
            case { User: null, Action: ButtonAction.Invite }:
                ViewManagerService.Create<InviteView>();
                break;
        }
    }

    private void OnGiftClicked()
    {
        if (View.User is { } user && !IngameModel.AmISpectator)
            ViewManagerService.Create<ProfileView>()?.SetUser(user, true);
    }
}
