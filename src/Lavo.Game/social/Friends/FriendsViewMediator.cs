/*
 * Runs the friends window. OnRegister subscribes to the two signals that can change the list, sets
 * the captions, fills the list and opens the window. UpdateFriends rebuilds all the rows from
 * FriendsService, and each row then works through its own mediator. Leave plays the closing
 * movement and passes Close on to it.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.LoginService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;

namespace Assets.Game.Scripts.Views;

/// <summary>Lists the friends by name, anew whenever they change.</summary>
public sealed class FriendsViewMediator : GameMediator<FriendsView>
{
    private const float RightMargin = 40;
    /// <summary>
    /// The invitation's own margin of 40 and width of 305 from FriendsTemplate, plus a gap of 18;
    /// change it along with them.
    /// </summary>
    private const float RightMarginBesideInvitation = 363;

    [Inject] public required IFriendsService FriendsService { get; init; }
    [Inject] public required ILoginService LoginService { get; init; }
    [Inject] public required IFacebook Facebook { get; init; }
    [Inject] public required SmartFoxFriendsUpdatedSignal FriendsUpdated { get; init; }
    [Inject] public required UserBlockedSignal UserBlocked { get; init; }

    protected override void OnRegister()
    {
        Listen(FriendsUpdated, friends => UpdateFriends());
        // What the signal carries is not needed, as the list is read afresh from the service.
        Listen(UserBlocked, (id, type) => UpdateFriends());
        OnClick(View.Overlay, Leave);
        OnClick(View.CloseButton, Leave);
        OnClick(View.InviteButton, InviteThroughFacebook);

        View.TitleText.Text = _("Arkadaşlar");
        View.InviteButtonText.Text = _("Davet Et");
        View.WinText.Text = _("Kazan");
        UpdateFriends();
        // Info may be null; the comparison with true then gives false and the area stays hidden.
        ShowInvitationArea(LoginService.Info?.IsFacebook == true);
        View.RiseIn(View.Container);
    }

    private void UpdateFriends()
    {
        var list = View.Scroller.Content;
        // The old rows must go first, or each update would add the whole list again.
        list.Children.DestroyAll();
        foreach (var (index, friend) in FriendsService.GetFriendsByName().Index())
        {
            var row = list.Add(View.ListItemPrefab());
            // Rows 0, 2, 4 take the first background and the odd ones the second. This depends on
            // the position, so a change in the order calls for a full rebuild.
            row.UseBackground1 = int.IsEvenInteger(index);
            row.Item = friend;
        }

        // Counted after the rebuild, so the note comes back when the last friend is gone.
        View.EmptyNote.Active = list.Children.Count == 0;
    }

    private void ShowInvitationArea(bool isShown)
    {
        View.InviteContiner.Active = isShown;
        // The offset is counted from the right edge, so a margin is negative: -363 beside the
        // invitation, -40 without it. Only X changes; the top offset keeps its value.
        View.Scroller.OffsetMax = View.Scroller.OffsetMax with { X = isShown ? -RightMarginBesideInvitation : -RightMargin };
    }

    private void InviteThroughFacebook()
    {
        try
        {
            Facebook.AppRequest("Haydi Bursin 101 oynamaya");
        }
        catch (Exception failure)
        {
            // Whatever goes wrong in the platform's dialog, the player can do nothing about it.
            Log.Error($"{nameof(FriendsViewMediator)} : {failure.Message}");
        }
    }

    private void Leave() => View.SinkOut(View.Container, Close);
}
