namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>For the templates of the screens that carry the private chat's button.</summary>
internal static class PrivateChatButtonTemplate
{
    public static PrivateChatButtonView Build() => Build(Kit.IconButton("Chat", ButtonTone.Social));

    /// <summary>With a face that matches the screen's other buttons, and at that face's size.</summary>
    public static PrivateChatButtonView Build(Button face) =>
        new PrivateChatButtonView { Button = face }.Sized(face.Width, face.Height).With(face.Stretch());
}
