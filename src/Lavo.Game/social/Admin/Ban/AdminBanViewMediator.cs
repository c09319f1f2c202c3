/*
 * Bans or unbans one player who is found by name. Both buttons check their fields, pack what is to
 * be done into a Verdict and hand it to LookUp, whose reply goes to List. No match raises an
 * alert, a single one goes straight to Choose, and several fill the selector, where pressing a row
 * calls Choose. Choose asks for confirmation and then sends the request.
 */
using Assets.Game.Scripts.Signals;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Looks a name up, lets the moderator pick the player, and bans or unbans him after a confirmation.</summary>
public sealed class AdminBanViewMediator : AdminTabMediator<AdminBanView>
{
    private const float RestSeconds = 5;

    /// <summary>
    /// An unban goes through the same Ban call as a ban, told apart by its zero minutes.
    /// </summary>
    private static readonly Verdict Pardon = new("banını açmak", Minutes: 0, Reason: "");

    [Inject] public required IProfileAdminService ProfileAdminService { get; init; }

    protected override void OnRegister()
    {
        View.BanButton.Clicked += OnBanClicked;
        View.UnBanButton.Clicked += OnUnBanClicked;
        View.UserSelectorCloseButton.Clicked += CloseSelector;
    }

    /// <summary>
    /// The selector is closed both when the tab is shown and when it is hidden, so no choice from
    /// an earlier visit is left open.
    /// </summary>
    protected override void OnEnabled() => CloseSelector();

    protected override void OnDisabled() => CloseSelector();

    private void OnBanClicked()
    {
        var (name, reason) = (View.BanInputField.Text, View.BanReasonInputField.Text);
        // Null when no duration is chosen, which the last condition below turns into a complaint.
        var minutes = View.BanDurationToggleGroup.Chosen()?.GetValueAsInt();
        var isComplete = Require(
            (name != "", NameMissing),
            (reason != "", "Sebep girmelisiniz."),
            (minutes is not null, "Banlama süresi seçmelisiniz."));
        // Require has passed, so minutes has a value here. The floor of 60 keeps a ban away from
        // 0, the value that lifts one; a day's 1440 passes unchanged.
        if (isComplete)
            LookUp(name, new Verdict("banlamak", Math.Max(BanDurations.Shortest, minutes.GetValueOrDefault()), reason));
    }

    private void OnUnBanClicked()
    {
        if (Require((View.UnBanInputField.Text != "", NameMissing)))
            LookUp(View.UnBanInputField.Text, Pardon);
    }

    /// <summary>
    /// Both buttons rest whichever was pressed, since a second look-up would displace the first in
    /// AwaitLatest. The verdict travels in the callback, so editing the form while waiting does not
    /// alter what will be done.
    /// </summary>
    private void LookUp(string name, Verdict verdict)
    {
        Rest(View.BanButton, RestSeconds);
        Rest(View.UnBanButton, RestSeconds);
        CloseSelector();
        AwaitLatest(AdminService.ListUsersWithSameName(name), reply => List(reply, verdict));
    }

    private void List(DataObject reply, Verdict verdict)
    {
        // A reply without a user list is treated like an empty one and reported as no match.
        DataObject[] users = [.. reply.GetArray("userList")?.Objects ?? []];
        switch (users)
        {
            case []:
                ShowError("Kullanıcı bulunamadı.");
                break;
            case [var only]:
                Choose(only, verdict);
                break;
            default:
                // Entries without an id get no row, because the id is what the ban is sent with.
                foreach (var user in users.Where(user => !string.IsNullOrEmpty(user.GetString("id"))))
                    AddRow(user, verdict);
                View.UserSelector.Active = true;
                break;
        }
    }

    private void AddRow(DataObject user, Verdict verdict)
    {
        var row = View.UserSelectorScroller.Content.Add(View.UserSelectorRowPrefab());
        row.User = user;
        row.NameText.Text = user.GetString("name") ?? "";
        row.PointsText.Text = user.GetInt("score").ToPlain();
        row.DateText.Text = user.GetString("date") ?? "";
        row.Clicked += () => Choose(row.User, verdict);
    }

    private void Choose(DataObject user, Verdict verdict)
    {
        CloseSelector();
        var name = Markup.Escape(user.GetString("name"));
        // The request is sent only from the "EVET" callback. The name is escaped so that
        // characters in it are not read as markup, and ip: false aims at the player and not at his
        // address.
        ShowAlert.Confirm(
            Fill("{0} isimli kullanıcıyı {1} istediğinize emin misiniz?", name, verdict.Verb),
            "EVET",
            "HAYIR",
            () => ProfileAdminService.Ban(user.GetString("id") ?? "", verdict.Minutes, verdict.Reason, ip: false));
    }

    /// <summary>
    /// Destroys the rows as well as hiding the window, because List only adds rows and would
    /// otherwise mix old matches, with their old verdicts, into the new ones.
    /// </summary>
    private void CloseSelector()
    {
        View.UserSelector.Active = false;
        View.UserSelectorScroller.Content.Children.DestroyAll();
    }

    /// <summary>What is to be done to the player whom a look-up finds.</summary>
    private sealed record Verdict(string Verb, int Minutes, string Reason);
}
