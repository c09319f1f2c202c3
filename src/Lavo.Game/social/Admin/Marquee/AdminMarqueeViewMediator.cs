using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Fetches the marquee messages each time the tab is shown, and sends the verdict on each.</summary>
public sealed class AdminMarqueeViewMediator : AdminTabMediator<AdminMarqueeView>
{
    private const int Approved = 1;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }

    private Node Rows => View.Scroller.Content;

    protected override void OnEnabled()
    {
        if (!SmartFoxService.HasRight(PrivilegeCapabilities.IsRoot))
            return;

        ViewManagerService.ShowLoading();
        AwaitLatest(AdminService.GetMarqueeMessages(), Show);
    }

    private void Show(DataObject reply)
    {
        ViewManagerService.HideLoading();
        Rows.Children.DestroyAll();
        foreach (var message in reply.GetArray("m")?.Objects ?? [])
            AddRow(message);
        ShowWhetherEmpty();
    }

    private void AddRow(DataObject message)
    {
        var row = Rows.Add(View.ListItemPrefab());
        var id = message.GetInt("id");
        row.Text.Text = $"{message.GetString("un")}: {message.GetString("m")}";
        row.DateText.Text = message.GetString("d") ?? "";
        row.ApproveButton.Active = message.GetInt("v") != Approved;

        OnClick(row.ApproveButton, () =>
        {
            row.ApproveButton.Active = false;
            AdminService.VerifyMarqueeMessage(id, true);
        });
        OnClick(row.DeleteButton, () =>
        {
            row.Destroy();
            ShowWhetherEmpty();
            AdminService.VerifyMarqueeMessage(id, false);
        });
    }

    private void ShowWhetherEmpty() => View.Placeholder.Active = Rows.Children.Count == 0;
}
