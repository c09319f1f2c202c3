namespace Assets.Game.Scripts.Views;

internal static class SharePotBrokenTemplate
{
    /// <summary>A slim banner at the top, clear of the dialogs that close the game.</summary>
    [Template]
    public static SharePotBrokenView Build()
    {
        var text = Kit.Heading(size: 19).Stretch(left: 76, right: 212);
        var face = new Image { Fit = ImageFit.Contain }.Stretch();
        var share = new Button().Sized(194, 50).At(Anchor.Right, -10).With(face);
        var banner = Kit.Panel(Theme.Dialog).Sized(640, 66).At(Anchor.Top, 0, -6)
            .With(Kit.Picture("Pot", 54, 54).At(Anchor.Left, 14), text, share);
        return new SharePotBrokenView { ShareButton = share, ShareImage = face, Text = text, Children = { banner } };
    }
}
