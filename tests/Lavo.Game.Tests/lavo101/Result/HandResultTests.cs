/*
 * Checks what the end of a hand brings about: the sound, the scoreboard held by IScoreboardModel,
 * and the answer to a request for scores. Scores come in by two ways: ShowResult dispatches a
 * result together with a container, and ReceiveReply feeds in a $GST message. Sheet builds the
 * scores for both, and Hands turns the model back into one string per hand, so that a whole
 * scoreboard is compared at once.
 */
using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Lavo101.Scripts.Views;
using Lavo.Game.Tests.Lobby;

namespace Lavo.Game.Tests.Lavo101;

public sealed class HandResultTests
{
    /// <summary>
    /// Winners are joined by " ve ", which a screen name may itself contain, so splitting the text
    /// would miss "Ali ve Can". A bare substring search would instead find Can in Canan or Alican.
    /// When "unm" is present it decides over "un": Can then loses, being only the end of "Ali Can".
    /// </summary>
    [Theory]
    [InlineData("Can", "Can", null, "Win")]
    [InlineData("Can", "Elif ve Can", null, "Win")]
    [InlineData("Can", "Canan ve Alican", null, "Lose")]
    [InlineData("Can", "Can", "Elif ve Ali Can", "Lose")]
    [InlineData("Ali ve Can", "Ali ve Can ve Elif", null, "Win")]
    public void The_win_sound_plays_only_for_a_whole_name_among_the_winners(string me, string un, string? unm, string sound)
    {
        using var salon = new SalonFixture(beforeLogin: game => game.Server.Control.Account("oyuncu").ScreenName = me);
        var result = new DataObject { ["un"] = un };
        if (unm is not null)
            result["unm"] = unm;

        ShowResult(salon.Game, result);

        Assert.EndsWith(sound, salon.Game.SoundsPlayed[^1]);
    }

    [Fact]
    public void Only_a_result_with_a_winner_and_all_four_seats_changes_the_scoreboard()
    {
        using var salon = new SalonFixture();
        var (game, model) = (salon.Game, salon.Game.Service<IScoreboardModel>());
        // The seats have played unequal numbers of hands, the fourth none. The first hand
        // therefore lists three seats and the second two.
        var won = new DataObject { ["un"] = "Elif", ["sb"] = Sheet([-101, 5], [20, 6], [202], []) };

        ShowResult(game, won);
        // This result has a winner but three seats, the next one four seats but no winner; after
        // both, the model must still hold the very object of the first.
        ShowResult(game, new DataObject { ["un"] = "Elif", ["sb"] = Sheet([1], [2], [3]) });
        var draw = ShowResult(game, new DataObject { ["sb"] = Sheet([1], [2], [3], [4]) });

        Assert.StartsWith("Oyunu kazanan olmadı.", draw.Text.Text);
        Assert.Same(won, model.Data);
        Assert.Equal(["1:-101 2:20 3:202", "1:5 2:6"], Hands(model));
    }

    [Fact]
    public void Every_request_for_the_scores_ends_in_ready_or_failed()
    {
        using var salon = new SalonFixture();
        var game = salon.Game;
        var outcomes = new List<string>();
        game.Service<ScoreboardReadySignal>().AddListener(() => outcomes.Add("ready"));
        game.Service<ScoreboardFailedSignal>().AddListener(() => outcomes.Add("failed"));

        // Away from a table nothing is sent, yet the request still has to end in a failure.
        game.Service<ScoreboardPrepareSignal>().Dispatch();
        Assert.Empty(game.Sent("$GST"));

        game.CreateOwnTable();
        game.Service<ScoreboardPrepareSignal>().Dispatch();
        Assert.Equal("İlk el henüz sonlanmadı.", game.AnswerAlert("KAPAT"));

        foreach (var sheet in new[] { Sheet([], [], [], []), Sheet([1], [2]), Sheet([1], [2], [3], [4]) })
            game.ReceiveReply("$GST", sheet);

        // In order: no table, no finished hand yet, a sheet without hands, a sheet of two seats,
        // and at last a full one.
        Assert.Equal(["failed", "failed", "failed", "failed", "ready"], outcomes);
        // A $GST sheet keeps three numbers per seat and loses the trailing 9, whereas a result
        // keeps the score alone.
        Assert.Equal(["1:1,7,8 2:2,7,8 3:3,7,8 4:4,7,8"], Hands(game.Service<IScoreboardModel>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hands_scores_read_alike_as_a_typed_or_a_generic_array(bool typed)
    {
        using var salon = new SalonFixture();
        var (game, model) = (salon.Game, salon.Game.Service<IScoreboardModel>());
        // Hides the class's Sheet: here each argument is one seat's score in a single hand.
        DataObject Sheet(params int[] scores)
        {
            var sheet = new DataObject();
            foreach (var (index, score) in scores.Index())
            {
                // Both branches become a DataValue with the same numbers, one wrapping an int
                // array, the other a DataArray, so the same strings are expected of either.
                DataValue hand = typed ? new[] { score, 7, 8 } : new DataArray { score, 7, 8 };
                sheet[$"p{index + 1}"] = new DataObject { ["s"] = new DataArray { hand } };
            }

            return sheet;
        }

        ShowResult(game, new DataObject { ["un"] = "Elif", ["sb"] = Sheet(1, 2, 3, 4) });
        Assert.Equal(["1:1 2:2 3:3 4:4"], Hands(model));

        game.CreateOwnTable();
        game.ReceiveReply("$GST", Sheet(5, 6, 7, 8));
        Assert.Equal(["1:5,7,8 2:6,7,8 3:7,7,8 4:8,7,8"], Hands(model));
    }

    private static GameFinishedDetailsView ShowResult(HeadlessGame game, DataObject result)
    {
        // A new container for each call lets Assert.Single find the view of this result alone.
        var container = game.WaitFor<RoomView>().Add(new Node());
        game.Service<PutGameFinishedDetailsSignal>().Dispatch(container, result);
        game.Frame();
        return Assert.IsType<GameFinishedDetailsView>(Assert.Single(container.Children));
    }

    /// <summary>Each seat's scores, hand by hand; every hand carries 7, 8 and 9 after its score.</summary>
    private static DataObject Sheet(params int[][] seats)
    {
        var sheet = new DataObject();
        foreach (var (index, scores) in seats.Index())
            sheet[$"p{index + 1}"] = new DataObject { ["s"] = DataArray.Of(scores, score => new DataArray { score, 7, 8, 9 }) };
        return sheet;
    }

    /// <summary>
    /// Writes each seat as its number, a colon and its values, as in "3:7,7,8"; a seat missing from
    /// a hand is simply not listed.
    /// </summary>
    private static IEnumerable<string> Hands(IScoreboardModel model) =>
        model.Get().Select(hand => string.Join(' ', hand.Select(seat => $"{seat.Key}:{string.Join(',', seat.Value)}")));
}
