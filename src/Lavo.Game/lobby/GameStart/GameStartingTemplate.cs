using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

/// <summary>A card in the middle of the table. It darkens nothing, since the seats, the menu and the chat stay in use.</summary>
internal static class GameStartingTemplate
{
    [Template]
    public static GameStartingView Build()
    {
        var view = new GameStartingView
        {
            SortOrder = SortOrders.Waiting,
            InfoText = Kit.Title(size: 26),
            BetText = Kit.Amount(22),
            TimeText = Kit.Heading(),
            TypeText = Kit.Heading(),
            FolingText = Kit.Heading(),
            HelpText = Kit.Heading(),
            PunishmentText = Kit.Heading(),
            BetLabel = Kit.Note(),
            TimeLabel = Kit.Note(),
            TypeLabel = Kit.Note(),
            FolingLabel = Kit.Note(),
            HelpLabel = Kit.Note(),
            PunishemntLabel = Kit.Note(),
            ButtonContainer = new Row { Spacing = 12, Height = 56 },
            QuitButton = Kit.Button(ButtonTone.Decline, width: 140, icon: "Exit"),
            InviteButton = Kit.Button(ButtonTone.Social, width: 180, icon: "UserAdd"),
            StartWithBotButton = Kit.Button(ButtonTone.Confirm, width: 210, icon: "Robot"),
            StartNowButton = Kit.Button(ButtonTone.Confirm, width: 210, icon: "Play"),
        };

        var summary = Kit.Column(
            10,
            Kit.Row(10, Fact(view.BetLabel, view.BetText), Fact(view.TimeLabel, view.TimeText), Fact(view.TypeLabel, view.TypeText)),
            Kit.Row(
                10,
                Fact(view.FolingLabel, view.FolingText),
                Fact(view.HelpLabel, view.HelpText),
                Fact(view.PunishemntLabel, view.PunishmentText)));
        view.ButtonContainer.With(view.QuitButton, view.InviteButton, view.StartWithBotButton, view.StartNowButton);
        view.Add(new TableArea()).Content.Add(Kit.Card(620, view.InfoText, summary, view.ButtonContainer).CenteredAt(Anchor.TopLeft, 565, -298));
        return view;
    }

    private static Box Fact(Label caption, Label value) =>
        Kit.Well().Sized(178, 68).With(caption.AlongTop(22, 8, 8, 8), value.AlongBottom(30, 8, 8, 8));
}
