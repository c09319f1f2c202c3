namespace Assets.Game.Scripts.Views.IngameViews;

internal static class IngameChatUserItemTemplate
{
    /// <summary>A row for a ground of paper, on which a name can take its player's own colour.</summary>
    public static IngameChatUserItemView Build()
    {
        var remove = Kit.IconButton("Kick", ButtonTone.Decline, 36);
        var name = Kit.Heading(size: 18).Tinted(Theme.Ink).Aligned(Anchor.Left).Flexible();
        var score = Kit.Text(size: 16).Tinted(Theme.Cocoa).Snug(80);
        var (male, female) = (Kit.Picture("Vip-Male", 28, 28).Hidden(), Kit.Picture("Vip-Female", 28, 28).Hidden());
        var glyph = Kit.Icon("User", 22).Tinted(Theme.FadedInk);
        return new IngameChatUserItemView
        {
            ActionButton = remove,
            UsernameText = name,
            ScoreText = score,
            VIPIconMale = male,
            VIPIconFemale = female,
            Children = { Kit.Row(8, glyph, name, male, female, score, remove).Stretch(12, 0, 8, 0) },
        }.Sized(0, 50).Backed(Theme.PaperRow);
    }

    /// <summary>The head of the players' or the spectators' rows.</summary>
    public static Label Heading(string text = "") => Kit.Heading(text, 16).Tinted(Theme.FadedInk).Aligned(Anchor.Left);
}
