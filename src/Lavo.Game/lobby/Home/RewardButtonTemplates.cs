/*
 * Each builder puts a new view together from Emblem and Ribbon, which fix the places of the
 * picture and the ribbon, so that both buttons line up. The labels start without text and are
 * handed to the view for its user to fill. The wheel's button has two ribbons in the same place,
 * and the view exposes both so that they can be swapped.
 */
using Assets.Game.Scripts.Views.FortuneWheelViews;
using Assets.Game.Scripts.Views.RewardedVideoViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The home screen's reward buttons and their parts: a picture over a ribbon, 104 by 96.</summary>
internal static class RewardButtonTemplates
{
    public const float Width = 104;
    public const float Height = 96;

    public static FortuneWheelButtonView FortuneWheel()
    {
        var wheel = Emblem("Wheel-Button", 80);
        var button = new Button().Stretch().With(wheel);
        var label = Kit.Heading(size: 15).Tinted(Theme.Cocoa);
        var timer = Kit.Heading(size: 15);
        // Starts hidden while the countdown shows, so a new button looks as if it is still waiting
        // until someone swaps the two.
        var invitation = Ribbon(Theme.FaceOf(ButtonTone.Buy), label).Hidden();
        // Lies beside the button in the view, not inside it like the invitation, so changes to the
        // button's own content leave it alone.
        var countdown = Ribbon(Theme.Panel, timer);
        return new FortuneWheelButtonView
        {
            Button = button,
            Whell = wheel,
            LabelContainer = invitation,
            LabelText = label,
            TimerContainer = countdown,
            TimerText = timer,
            Children = { button.With(invitation), countdown },
        }.Sized(Width, Height);
    }

    public static RewardedVideoButtonView RewardedVideo()
    {
        var screen = Emblem("Video-Button", 72);
        var label = Kit.Heading(size: 15).Tinted(Theme.Cocoa);
        var invitation = Ribbon(Theme.FaceOf(ButtonTone.Buy), label);
        var button = new Button().Stretch().With(screen, invitation);
        return new RewardedVideoButtonView
        {
            Button = button,
            ButtonView = screen,
            LabelContainer = invitation,
            LabelText = label,
            Children = { button },
        }.Sized(Width, Height);
    }

    /// <summary>
    /// The lift of 9 makes room for the ribbon. The centre stands at 48 + 9 = 57 above the bottom,
    /// so a picture of 80 starts at 17 and one of 72 at 21, and the ribbon, 25 high, overlaps their
    /// feet by 8 and 4.
    /// </summary>
    public static Image Emblem(string sprite, float size) => Kit.Picture(sprite, size, size).CenteredAt(Anchor.Center, 0, 9);

    /// <summary>
    /// The side insets of -4 let the ribbon stick out past the button, 112 wide on a width of 104.
    /// </summary>
    public static Box Ribbon(BoxStyle style, Label label) =>
        new Box(style with { Radius = Theme.Round }).AlongBottom(25, 0, -4, -4).With(label.Stretch(5, 0, 5, 0));
}
