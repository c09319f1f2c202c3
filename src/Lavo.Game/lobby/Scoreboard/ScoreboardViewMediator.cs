using System.Globalization;
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Fills the scoreboard: the players in the order of the last hand's ranking, what they won, and their totals.</summary>
public sealed class ScoreboardViewMediator : GameMediator<ScoreboardView>
{
    private const float GiveUpDelay = 1;
    private const string ChipSprite = "<sprite=\"EmojiTamsirel\" name=\"qx\">";

    [Inject] public required IScoreboardModel ScoreboardModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    protected override void OnRegister()
    {
        if (!ScoreboardModel.IsAvailable() || RoomService.CurrentGame is not { } table)
        {
            View.Active = false;
            View.After(GiveUpDelay, Close);
            return;
        }

        View.CloseButton.Caption.Text = _("KAPAT");
        OnClick(View.CloseButton, Close);
        OnClick(View.Overlay, Close);

        // Without a ranking the seats are listed in their order.
        var rank = ScoreboardModel.Data?.GetIntArray("rnk") ?? [.. Enumerable.Range(1, table.MaxUsers)];
        for (var column = 0; column < ScoreboardView.Columns; column++)
        {
            var seat = column < Math.Min(rank.Length, table.MaxUsers) ? GameRoomHelper.Seat(table, rank[column]) : null;
            View.SingleUserContainer[column].Active = seat is not null;
            if (seat is null)
                continue;

            ShowPlayer(column, seat.UserId);
            ShowWinnings(column, rank[column]);
            View.SingleTotalScores[column].Text = TotalOf(rank[column], table).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowPlayer(int column, string? userName)
    {
        var user = SmartFoxService.Client.GetUserByName(userName);
        View.SingleUserButton[column].ShowsFeedback = user is not null && !UserHelper.IsRobot(userName);
        if (string.IsNullOrEmpty(userName) || UserHelper.IsRobot(userName))
        {
            View.SingleUsernameText[column].Text = "Bot";
            View.SingleUserImage[column].ShowRobot();
        }
        else if (user is not null)
        {
            View.SingleUsernameText[column].Text = UserHelper.ScreenName(user) ?? "";
            View.SingleUserImage[column].ShowPlayer(UserHelper.Gender(user), ProfilePictureService.Load(user, thumb: false));
            OnClick(View.SingleUserButton[column], () => ViewManagerService.Create<ProfileView>()?.User = user);
        }
    }

    private void ShowWinnings(int column, int slot)
    {
        var winnings = ScoreboardModel.Data?.GetObject("wp")?.GetObject(string.Create(CultureInfo.InvariantCulture, $"p{slot}"));
        var hasWon = winnings?.GetBool("w") ?? false;
        View.SingleWinnerImage[column].Sprite = _("WinnerItemIcon-Tr").ToSprite();
        View.SingleWinnerImage[column].Active = View.SingleBorderWinnerImage[column].Active = hasWon;
        View.SingleBorderImage[column].Active = !hasWon;
        View.SingleTotalQXs[column].Text = ChipSprite + (winnings?.GetInt("p") ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Partners sit opposite each other, at seats that are both odd or both even, and share one total.</summary>
    private int TotalOf(int slot, Room table)
    {
        var isPaired = GameRoomHelper.Settings(table) is { IsPartners: true };
        return ScoreboardModel.Get()
            .SelectMany(hand => hand)
            .Where(seat => isPaired ? int.IsEvenInteger(seat.Key - slot) : seat.Key == slot)
            .Sum(seat => seat.Value.FirstOrDefault());
    }
}
