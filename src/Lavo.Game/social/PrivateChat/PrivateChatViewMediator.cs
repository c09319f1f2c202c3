using Assets.Core.RoutineRunnerService.Services;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Runs the private chat's window. This file holds its opening and its frame; the list of conversations, the active one and
/// typing have their own.
/// </summary>
public sealed partial class PrivateChatViewMediator : ChatMediator<PrivateChatView>
{
    [Inject] public required IRoutineRunnerService RoutineRunnerService { get; init; }

    protected override void OnRegister()
    {
        Listen(View.ShowSignal, Show);
        Listen(View.OpenUsersPanelSignal, OnOpenUsersPanel);
        SetUpFrame();
        SetUpRows();
        SetUpConversation();
        SetUpActions();
        SetUpTyping();
        SetCaptions();

        View.Active = false;
        RoutineRunnerService.StartCoroutine(Check());
    }

    private void SetUpFrame()
    {
        WindowMover.Wire(View, View.MoveButton);
        OnClick(View.MinimizeButton, OnMinimizeButtonClicked);
        OnClick(View.CloseButton, () => View.Active = false);
    }

    private void SetCaptions()
    {
        View.BlockButtonText.Text = _("Engelle");
        View.VibrationButtonText.Text = _("Titreşim");
        View.ReportButtonText.Text = _("Ş");
        View.SendButtonText.Text = _("Gönder");
        View.UserListTitle.Text = _("Sohbet Listesi");
        View.ChatInputField.Placeholder.Text = _("Mesajınızı giriniz...");
    }

    /// <summary>Lists the stored conversations, selects one and only then shows the window; with none, the window goes.</summary>
    private IEnumerator<Wait> Check()
    {
        yield return Wait.NextFrame;
        if (IsDestroyed)
            yield break;

        if (FirstPartner() is not { } partner)
        {
            Close();
            yield break;
        }

        foreach (var chat in ChatService.GetPrivateChats().Values)
            CreateUserRow(chat.User, unread: false);

        yield return Wait.NextFrame;
        if (IsDestroyed)
            yield break;

        OpenConversation(FirstPartner() ?? partner);
        Show();
    }

    private User? FirstPartner() => View.User is { } user && !SmartFoxService.IsItMe(user)
        ? user
        : ChatService.GetPrivateChats().Values.FirstOrDefault()?.User;

    // The profile is not needed: whether the partner is blocked is read from the own block list, which is always current.
    private void OnOpenUsersPanel(User user, UserProfileVO? profile) => OpenConversation(user);

    // The input keeps the window's own order. Lifted on its own, as the table chat's is, it would show through a table dialog
    // that covers the rest of the window.
    private void Show() => View.Active = true;

    private void OnMinimizeButtonClicked()
    {
        OnOverlayClicked();
        View.ChatPanel.Active = !View.ChatPanel.Active;
    }
}
