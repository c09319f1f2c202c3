using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Fills the scoreboard: the players in the order of the last hand's ranking, what they won, and their totals.</summary>
public sealed class ScoreboardViewMediator : GameMediator<ScoreboardView>
{
    private const float GiveUpDelay = 1;

    /// <summary>The person in each column, whose card a tap on the picture opens.</summary>
    private readonly User?[] _players = new User?[ScoreboardView.Columns];

    /// <summary>The result that the columns were filled from.</summary>
    private DataObject? _result;

    /// <summary>The chip labels as the template has them, for a result that tells no prizes.</summary>
    private string[] _chipTexts = [];

    /// <summary>The seat in each column: by the ranking, or without one in the seats' order.</summary>
    private int[] rank = [];

    [Inject] public required IScoreboardModel ScoreboardModel { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required ScoreboardReadySignal ScoreboardReady { get; init; }

    private int[]? Ranking => _result?.GetIntArray("rnk");

    protected override void OnRegister()
    {
        if (!ScoreboardModel.IsAvailable() || RoomService.CurrentGame is not { } table)
        {
            View.Active = false;
            View.After(GiveUpDelay, CloseWithClick);
            return;
        }

        _chipTexts = [.. View.SingleTotalQXs.Select(chips => chips.Text)];
        View.CloseButton.Caption.Text = _("KAPAT");
        View.CloseButton.Clicked += CloseWithClick;
        View.Overlay.Clicked += CloseWithClick;
        foreach (var (column, button) in View.SingleUserButton.Index())
            button.Clicked += () => OpenProfile(column);

        Fill(table);
        Listen(ScoreboardReady, () =>
        {
            // Left open through a whole hand, it would pass the last hand's winner off as this one's.
            if (!ReferenceEquals(_result, ScoreboardModel.Data))
                Fill(table);
        });
    }

    private void Fill(Room table)
    {
        _result = ScoreboardModel.Data;
        rank = [.. (Ranking ?? Enumerable.Range(1, ScoreboardView.Columns)).Take(table.MaxUsers)];
        var isPaired = GameRoomHelper.Settings(table) is { IsPartners: true };
        for (var column = 0; column < ScoreboardView.Columns; column++)
        {
            var seat = column < rank.Length ? GameRoomHelper.Seat(table, rank[column]) : null;
            View.SingleUserContainer[column].Active = seat is not null;
            if (seat is null)
                continue;

            ShowPlayer(column, seat.UserId);
            ShowWinnings(column);
            var total = TotalOf(column) + (isPaired ? TotalOf(PartnerOf(column)) : 0);
            View.SingleTotalScores[column].Text = total.ToPlain();
        }
    }

    private void ShowPlayer(int column, string? userName)
    {
        var isRobot = string.IsNullOrEmpty(userName) || UserHelper.IsRobot(userName);
        var user = _players[column] = isRobot ? null : SmartFoxService.Client.GetUserByName(userName);
        var picture = View.SingleUserImage[column];
        View.SingleUserButton[column].ShowsFeedback = user is not null;
        View.SingleUsernameText[column].Text = isRobot ? "Bot" : UserHelper.ScreenName(user) ?? "";
        if (isRobot)
            picture.ShowRobot();
        else if (user is null)
            picture.ShowPlayer(gender: null);
        else
            picture.ShowPlayer(user, ProfilePictureService);
    }

    private void ShowWinnings(int column)
    {
        var prizes = _result?.GetObject("wp");
        var winnings = prizes?.GetObject("p" + rank[column].ToPlain());
        var hasWon = winnings?.GetBool("w") ?? false;
        View.SingleWinnerImage[column].Sprite = _("WinnerItemIcon-Tr").ToSprite();
        View.SingleWinnerImage[column].Active = View.SingleBorderWinnerImage[column].Active = hasWon;
        View.SingleBorderImage[column].Active = winnings is not null && !hasWon;

        // A result that tells no prizes says nothing of chips: 0 would claim that nobody won any.
        View.SingleTotalQXs[column].Text = prizes is null
            ? _chipTexts[column]
            : Markup.Chip + (winnings?.GetInt("p") ?? 0).ToPlain();
    }

    /// <summary>A ranking lists partners side by side; in the seats' order they are two apart, as they sit opposite.</summary>
    private int PartnerOf(int column) => Ranking is null
        ? (column + 2) % ScoreboardView.Columns
        : column + (int.IsEvenInteger(column) ? 1 : -1);

    private int TotalOf(int column) =>
        ScoreboardModel.Get().Sum(hand => hand.GetValueOrDefault(rank.ElementAtOrDefault(column))?.FirstOrDefault() ?? 0);

    private void OpenProfile(int column)
    {
        if (_players[column] is not { } user)
            return;

        ViewManagerService.Create<ProfileView>()?.User = user;
        PlayClick();
    }
}
