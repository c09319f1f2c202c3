/*
 * Builds the card that lies on the table between games: a status line, the two settings summaries
 * and a row of buttons. The controls are made first, then nested and put into the table area;
 * GameStartingViewMediator later chooses the texts and which buttons show.
 */
using Assets.Lavo101.Scripts.Views;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

/// <summary>A card in the middle of the table. It darkens nothing, since the seats, the menu and the chat stay in use.</summary>
internal static class GameStartingTemplate
{
    [Template]
    public static GameStartingView Build()
    {
        // The card is placed by its middle from the top left corner, which is how the positions in
        // GameStartingView are measured.
        var view = new GameStartingView
        {
            Card = Kit.Card(620).CenteredAt(Anchor.TopLeft),
            InfoText = Kit.Title(size: 26),
            SettingsContainer = Kit.Column(10),
            Summary = new TableSummary(),
            Rules = new RulesSummary(),
            ButtonContainer = new Row { Spacing = 12, Height = 56 },
            QuitButton = Kit.Button(ButtonTone.Decline, width: 140, icon: "Exit"),
            InviteButton = Kit.Button(ButtonTone.Social, width: 180, icon: "UserAdd"),
            StartWithBotButton = Kit.Button(ButtonTone.Confirm, width: 210, icon: "Robot"),
            StartNowButton = Kit.Button(ButtonTone.Confirm, width: 210, icon: "Play"),
        };

        view.ButtonContainer.With(view.QuitButton, view.InviteButton, view.StartWithBotButton, view.StartNowButton);
        // Both summaries share one container, so the view can hide them together and leave the
        // status and the buttons in sight.
        view.Card.With(view.InfoText, view.SettingsContainer.With(view.Summary, view.Rules), view.ButtonContainer);
        view.Add(new TableArea()).Content.Add(view.Card);
        return view;
    }
}
