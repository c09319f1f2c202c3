/*
 * Covers the promotion offer, from the player's click to the answer sent to the server, and the
 * alert for the daily bonus. The constructor-made game is shared by the steps of one test and
 * disposed after it, and each test picks its own kind of login.
 */
using Assets.Core.LocalizationService.Services;
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.Signals;

namespace Lavo.Game.Tests.Store;

public sealed class PromotionTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last column lists the answers sent: accepting sends true, going back with the toggle set
    /// sends false, and going back without it sends nothing at all.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { true })]
    [InlineData(false, true, new[] { false })]
    [InlineData(false, false, new bool[0])]
    public void The_server_hears_of_an_acceptance_or_of_a_refusal_for_good(bool accept, bool dontShow, bool[] answers)
    {
        _game.LogInAsMember("kampanya");
        var promotion = _game.WaitFor<PromotionView>();

        if (dontShow)
            _game.Click(promotion.DontShowToggle);
        _game.Click(accept ? promotion.AcceptButton : promotion.BackButton);

        Assert.True(promotion.IsDestroyed);
        Assert.Equal(answers, _game.Sent("$RP").Select(answer => answer.GetBool("accept")));
        Assert.Equal(accept ? ["market://details?id=com.lavo.gredo"] : [], _game.Window.OpenedLinks);
    }

    [Fact]
    public void Other_promotion_messages_and_the_daily_bonus_open_nothing()
    {
        _game.LogInAsGuest();
        var player = _game.MyAccount().Player!;

        player.Send("$RP", []);
        player.Send("$RP", new DataObject { ["t"] = 2 });
        player.Send("$DB", new DataObject { ["b"] = 2500 });
        _game.Run(0.2);

        Assert.False(_game.Shows<PromotionView>() || _game.Shows<AlertView>());
    }

    /// <summary>
    /// An amount of zero or less is announced as 500, while 2500 is shown in its short form.
    /// </summary>
    [Theory]
    [InlineData(2500, "2.5K")]
    [InlineData(0, "500")]
    [InlineData(-1, "500")]
    public void The_daily_bonus_command_announces_a_positive_amount(int bonus, string shown)
    {
        _game.LogInAsGuest();

        // The command is built and executed by hand because a "$DB" message from the server opens
        // no alert, as the test above shows.
        new CheckDailyBonusCommand
        {
            Command = "$DB",
            Data = new DataObject { ["b"] = bonus },
            LocalizationService = _game.Service<ILocalizationService>(),
            ShowAlert = _game.Service<ShowAlertSignal>(),
        }.Execute();
        _game.Frame();

        Assert.StartsWith($"Tebrikler günlük hediye {shown} QX", _game.WaitFor<AlertView>().Text.Text);
    }
}
