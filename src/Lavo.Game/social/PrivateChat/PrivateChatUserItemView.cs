/*
 * Keeps a row's state in two places: the background's style tells active from read, and a running
 * tween stands for unread. SetActive goes through UnreadAnimation, so the blinking is stopped
 * before the final style is set; otherwise the next tick would overwrite it.
 */
namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>One conversation in the private chat's list: active, read, or blinking while unread.</summary>
public sealed class PrivateChatUserItemView : View
{
    private const float BlinkSeconds = 0.5f;

    private Tween? _tween;

    /// <summary>The partner's user name.</summary>
    public string Id { get; set; } = "";

    public required Button Button { get; init; }
    public required Box Background { get; init; }
    public required Label UsernameText { get; init; }
    public required Button CloseButton { get; init; }
    public required BoxStyle SpriteActive { get; init; }
    public required BoxStyle SpriteReaded { get; init; }
    public required BoxStyle SpriteNew { get; init; }

    public bool IsActiveConversation => Background.Style == SpriteActive;

    public bool HasUnreadAnimation() => _tween is not null;

    public void UnreadAnimation(bool status)
    {
        // Without this, a second unread message would start a second blink beside the first, and
        // the lost one could no longer be stopped from here.
        _tween?.Kill();
        _tween = status ? this.Every(BlinkSeconds, Blink) : null;
        Background.Style = SpriteReaded;
    }

    public void SetActive(bool status)
    {
        UnreadAnimation(false);
        Background.Style = status ? SpriteActive : SpriteReaded;
    }

    private void Blink() => Background.Style = Background.Style == SpriteNew ? SpriteReaded : SpriteNew;
}
