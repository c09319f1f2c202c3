/*
 * Runs the inbox window. OnRegister sets up the loading wait and the listener, then asks for the
 * list; OnGetMessage turns the reply into rows, and each row's button leads to Delete.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Fetches the inbox's messages and deletes them; a deleted one stays, dimmed, until the window is closed.</summary>
public sealed class MessageBoxViewMediator : GameMediator<MessageBoxView>
{
    private const float DeletedAlpha = 0.2f;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required GetMessageSignal GetMessage { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    protected override void OnRegister()
    {
        // Waits for a list reply in particular, since a count under the same code would otherwise
        // end the loading too early.
        ShowLoadingUntilReply(Waits, SmartFoxExtensionCommands.GetMessage, InboxRequests.IsList);
        Listen(GetMessage, OnGetMessage);
        OnClick(View.Overlay, Close);
        OnClick(View.BackButton, Close);
        View.TitleText.Text = _("HEDİYELER");
        SmartFoxService.Send(InboxRequests.List());
    }

    private void OnGetMessage(DataObject data)
    {
        if (!InboxRequests.IsList(data))
            return;

        // A reply without "l" counts as an empty list. With two backgrounds, rows 0 and 2 take the
        // first and row 1 the second; Bgs must not be empty, or the remainder would divide by
        // zero.
        foreach (var (index, message) in (data.GetArray("l")?.Objects ?? []).Index())
            AddRow(message, View.Bgs[index % View.Bgs.Length]);
        View.EmptyNote.Active = View.MessageContainer.Children.Count == 0;
    }

    private void AddRow(DataObject message, BoxStyle background)
    {
        var row = View.MessageContainer.Add(View.MessageItemPrefab());
        row.Id = message.GetInt("id");
        row.MessageText.Text = message.GetString("message") ?? "";
        row.Bg.Style = background;
        row.DeleteButtonText.Text = _("Sil");
        // The handler keeps its own row, so Delete reads the Id of the message that was clicked.
        row.DeleteButton.Clicked += () => Delete(row);
    }

    private void Delete(MessageBoxItemView row)
    {
        (row.DeleteButton.Active, row.Alpha) = (false, DeletedAlpha);
        // Sent after the button is gone, so a message cannot be deleted twice; the row is dimmed
        // without waiting for an answer.
        SmartFoxService.Send(InboxRequests.Delete(row.Id));
    }
}
