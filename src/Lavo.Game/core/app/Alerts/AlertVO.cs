namespace Assets.Game.Scripts.Views.AlertViews;

/// <summary>A message for the player. Its texts are shown as they are: the sender translates them.</summary>
public sealed record AlertVO
{
    /// <summary>Lets the alert be closed by <c>DestroyAlertViewWithIdSignal</c>.</summary>
    public string? Id { get; init; }

    /// <summary>Rich text. An alert without a text is not shown.</summary>
    public string? Text { get; init; } = "";

    /// <summary>From left to right. Without any, only the id closes the alert.</summary>
    public AlertButtonVO[] Buttons { get; init; } = [];

    /// <summary>Gets the index of the pressed button, after that button's own action.</summary>
    public Action<int>? OnComplete { get; init; }

    /// <summary>An alert with one red button, which reads "KAPAT" unless a caption is given.</summary>
    public static AlertVO Notice(string? text, string caption = "", Action? onClosed = null) =>
        new() { Text = text, Buttons = [AlertButtonVO.Red(caption, onClosed)] };

    /// <summary>A question with a green button that accepts and, to its right, a red one that declines.</summary>
    public static AlertVO Confirmation(string text, string accept, string decline, Action onAccept, Action? onDecline = null) =>
        new() { Text = text, Buttons = [AlertButtonVO.Green(accept, onAccept), AlertButtonVO.Red(decline, onDecline)] };

    /// <summary>Like a <see cref="Confirmation"/>, but with the red button first.</summary>
    public static AlertVO Offer(string text, string decline, string accept, Action onAccept) =>
        new() { Text = text, Buttons = [AlertButtonVO.Red(decline), AlertButtonVO.Green(accept, onAccept)] };

    /// <summary>An alert with one green button.</summary>
    public static AlertVO Prompt(string text, string caption, Action? onClicked = null) =>
        new() { Text = text, Buttons = [AlertButtonVO.Green(caption, onClicked)] };
}
