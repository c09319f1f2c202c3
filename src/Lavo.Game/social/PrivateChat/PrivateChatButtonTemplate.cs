namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>For the templates of the screens that carry the private chat's button.</summary>
internal static class PrivateChatButtonTemplate
{
    /// <summary>The screen gives the face, to match its other buttons; the view takes its size.</summary>
    public static PrivateChatButtonView Build(Button face) =>
        new PrivateChatButtonView { Button = face }.Sized(face.Width, face.Height).With(face.Stretch());
}
