namespace Assets.Game.Scripts.Views;

// The input row. While the player types, the window is lifted clear of a keyboard and a tap beside it ends the typing.
public sealed partial class PrivateChatViewMediator
{
    private Button? _overlay;
    private Vector2 _previousPosition;

    private bool IsTyping => View.ChatInputField.Interactable;

    protected override void OnDisabled() => OnOverlayClicked();

    private void SetUpTyping()
    {
        OnClick(View.ActivateButton, OnActivateButtonClicked);
        View.SendButton.Clicked += OnSendButtonClicked;
        View.ChatInputField.Submitted += OnSendButtonClicked;

        _overlay = View.Parent!.Add(View.OverlayPrefab());
        _overlay.Clicked += OnOverlayClicked;
        WhenRemoved(_overlay.Destroy);
        SetTyping(false);
    }

    private void OnSendButtonClicked()
    {
        if (_activeUser is { } partner && TrySend(View.ChatInputField, text => ChatService.Send(partner, text)))
            PlayClick();
    }

    private void OnActivateButtonClicked()
    {
        // Right behind the window, wherever that now stands among its siblings.
        _overlay!.BringToFront();
        _overlay.SiblingIndex = View.SiblingIndex;

        StopShaking();
        _previousPosition = View.AnchoredPosition;
        View.Y = PrivateChatView.TypingY;
        SetTyping(true);
        View.ChatInputField.Focus();
    }

    /// <summary>Ends the typing, and so does whatever takes the input away from the player.</summary>
    private void OnOverlayClicked()
    {
        if (!IsTyping)
            return;

        SetTyping(false);
        StopShaking();

        var wasDraggedMeanwhile = View.AnchoredPosition != _previousPosition with { Y = PrivateChatView.TypingY };
        if (!wasDraggedMeanwhile)
            View.AnchoredPosition = _previousPosition;
    }

    private void SetTyping(bool isTyping)
    {
        _overlay?.Active = isTyping;
        View.ActivateButton.Active = !isTyping;
        View.ChatInputField.Interactable = isTyping;
    }
}
