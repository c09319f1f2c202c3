/*
 * Ties the chat button to incoming messages, vibrations and the chat window. A message or
 * vibration reveals the button, and makes it sound and blink if no window exists; the creation of
 * a window ends the blinking. A click shows the existing window or creates one for the partner
 * last heard from. While the player's settings turn private chat off, incoming signals are ignored
 * and a click brings an alert instead.
 */
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.PrivateChatViews;

/// <summary>Shows the button once there is a conversation, and blinks for lines that arrive while there is no window.</summary>
public sealed class PrivateChatButtonViewMediator : GameMediator<PrivateChatButtonView>
{
    /// <summary>
    /// Whoever wrote or vibrated last. It is handed to the next window created by a click and then
    /// cleared, so that a later window does not open on an old partner.
    /// </summary>
    private User? _lastMessageUser;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IChatService ChatService { get; init; }
    [Inject] public required PrivateMessageSignal PrivateMessage { get; init; }
    [Inject] public required VibrationReceivedSignal VibrationReceived { get; init; }
    [Inject] public required ViewCreatedSignal ViewCreated { get; init; }

    /// <summary>
    /// Read anew at each use, so a changed setting counts at once. Missing settings count as off.
    /// </summary>
    private bool AcceptsPrivateChat => SmartFoxService.Settings?.PrivateChat == 1;

    private bool HasConversations => ChatService.GetPrivateChats().Count > 0;

    protected override void OnRegister()
    {
        Listen(PrivateMessage, (partner, line) => OnHeardFrom(partner));
        Listen(VibrationReceived, OnHeardFrom);
        Listen(ViewCreated, OnViewCreated);
        OnClick(View.Button, OpenWindow);

        // A new screen starts uncovered.
        ViewManagerService.Disable<PrivateChatView>();
        View.Active = ViewManagerService.Has<PrivateChatView>() || HasConversations;
    }

    /// <summary>
    /// The signal comes for other views too, hence the type check. It also covers windows that were
    /// not opened by this button.
    /// </summary>
    private void OnViewCreated(View created)
    {
        if (created is not PrivateChatView)
            return;

        View.Active = true;
        View.Animate(run: false);
    }

    private void OnHeardFrom(User partner)
    {
        if (!AcceptsPrivateChat)
            return;

        _lastMessageUser = partner;
        View.Active = true;
        // Looks for a window without creating one. The partner is noted before this, so he is
        // remembered even when the sound and the blinking are skipped.
        if (ViewManagerService.Get<PrivateChatView>(createIfNotExists: false) is not null)
            return;

        Play(Sounds.Instance.Chat);
        View.Animate(run: true);
    }

    private void OpenWindow()
    {
        View.Animate(run: false);
        // The button may still be visible from before the setting was turned off, so the setting
        // is checked again here.
        if (!AcceptsPrivateChat)
        {
            ShowAlert.Dispatch(
                LockedFeatures.PrivateChatOff(LocalizationService, () => ViewManagerService.Create<SettingsView>()));
        }
        else if (ViewManagerService.Get<PrivateChatView>(createIfNotExists: false) is { } window)
        {
            window.Show();
        }
        else if (HasConversations)
        {
            ViewManagerService.Create<PrivateChatView>()?.User = _lastMessageUser;
            _lastMessageUser = null;
        }
    }
}
