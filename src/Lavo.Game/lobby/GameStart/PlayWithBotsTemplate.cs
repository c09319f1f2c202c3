/*
 * Builds the small waiting prompt: a title, a row of dots for the mediator to blink, and the
 * invite and start buttons.
 */
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.Views;

internal static class PlayWithBotsTemplate
{
    private const int BlipCount = 5;

    [Template]
    public static PlayWithBotsView Build()
    {
        var view = new PlayWithBotsView
        {
            Text = Kit.Title(size: 26),
            Blips = [.. Enumerable.Range(0, BlipCount).Select(blip => new Box(Theme.PlainFill).Sized(16, 16))],
            CloseButton = Kit.Button(ButtonTone.Social, icon: "UserAdd"),
            StartButton = Kit.Button(ButtonTone.Confirm, width: 210, icon: "Robot"),
        };
        var card = Kit.Card(500, view.Text, Kit.Row(12, view.Blips), Kit.Row(12, view.CloseButton, view.StartButton));
        // Uses the same spot as the waiting card on the table, so moving OnSets moves both.
        view.Add(new TableArea()).Content.Add(card.CenteredAt(Anchor.TopLeft)).AnchoredPosition = GameStartingView.OnSets;
        return view;
    }
}
