/*
 * Lists the marquee messages for a root and sends the decision on each. OnEnabled starts a loading
 * wait and a request; Show ends the wait and rebuilds the rows through AddRow. Approving or
 * deleting changes the row at once and then tells the server, without fetching the list again.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Fetches the marquee messages each time the tab is shown, and sends the verdict on each.</summary>
public sealed class AdminMarqueeViewMediator : AdminTabMediator<AdminMarqueeView>
{
    private const int Approved = 1;

    /// <summary>
    /// The rows now in the scroller. The empty note depends on this count, so a row must be added
    /// to or removed from both together.
    /// </summary>
    private readonly List<AdminMarqueeListItem> _rows = [];
    private ServerWait? _wait;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    protected override void OnEnabled()
    {
        if (!SmartFoxService.HasRight(PrivilegeCapabilities.IsRoot))
            return;

        // Without a list the rows shown before stay, and the panel can be closed.
        _wait?.Stop();
        _wait = ShowLoadingUntilReply(Waits, SmartFoxExtensionCommands.GetTopMessages);
        AwaitLatest(AdminService.GetMarqueeMessages(), Show);
    }

    private void Show(DataObject reply)
    {
        // Ends the loading state that OnEnabled began; the old rows are replaced only now, so they
        // stay in place during the wait.
        _wait?.Answer();
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
        foreach (var message in reply.GetArray("m")?.Objects ?? [])
            AddRow(message);
        ShowWhetherEmpty();
    }

    private void AddRow(DataObject message)
    {
        var row = View.Scroller.Content.Add(View.ListItemPrefab());
        _rows.Add(row);

        var id = message.GetInt("id");
        row.Text.Text = $"{message.GetString("un")}: {message.GetString("m")}";
        row.DateText.Text = message.GetString("d") ?? "";
        // A message already approved (v is 1) offers only deletion.
        row.ApproveButton.Active = message.GetInt("v") != Approved;

        OnClick(row.ApproveButton, () =>
        {
            row.ApproveButton.Active = false;
            AdminService.VerifyMarqueeMessage(id, true);
        });
        // The row leaves the list before the check, so that deleting the last one takes the count
        // from 1 to 0 and brings up the note.
        OnClick(row.DeleteButton, () =>
        {
            row.Destroy();
            _rows.Remove(row);
            ShowWhetherEmpty();
            AdminService.VerifyMarqueeMessage(id, false);
        });
    }

    private void ShowWhetherEmpty() => View.EmptyNote.Active = _rows.Count == 0;
}
