using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// Runs a player's card. This file knows who is shown and keeps his profile fresh; the statistics, the picture, the actions
/// and the gift panel each have their own.
/// </summary>
public sealed partial class ProfileViewMediator : GameMediator<ProfileView>
{
    /// <summary>How long after the card opens a tap beside it is still taken as the second click of the one that opened it.</summary>
    private const double OutsideTapGraceSeconds = 0.3;

    private UserProfileVO _vo = new();
    private double _openedAt;

    [Inject] public required ISmartFoxService SmartFoxService { get; init; }
    [Inject] public required IUserProfileService UserProfileService { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }
    [Inject] public required VIPStatusReceivedSignal VIPStatusReceived { get; init; }
    [Inject] public required ServerWaits Waits { get; init; }

    private string PlayerId => View.User?.Name ?? View.WhoLookUser?.Name ?? "";

    private string ScreenName => UserHelper.ScreenName(View.User) ?? View.WhoLookUser?.ScreenName ?? "";

    private bool IsOwnCard => SmartFoxService.IsItMe(PlayerId);

    protected override void OnRegister()
    {
        if (View is { User: null, WhoLookUser: null })
        {
            Close();
            return;
        }

        _vo.UserId = PlayerId;
        (View.ProfilePanel.Active, View.GiftPanel.Active) = (!View.Gift, View.Gift);
        (View.Right.Active, View.RightMe.Active) = (!IsOwnCard, IsOwnCard);
        View.CloseButtonText.Text = _("Kapat");
        OnClick(View.BackButton, Close);
        _openedAt = Stage.Time;
        View.OverlayButton.Clicked += OnOutsideTapped;
        OnClick(View.CloseButton, Close);

        SetUpGifts();
        SetUpStatistics();
        SetUpPicture();
        SetUpActions();

        ViewManagerService.ShowLoading();
        View.Active = false;
        SetUpMembership();
        Listen(UserVariablesUpdate, OnUserVariablesUpdate);
        Refresh();
        if (View.Gift)
            OfferGifts();
    }

    /// <summary>A double click on whatever opened the card would otherwise land its second click here, and close it at once.</summary>
    private void OnOutsideTapped()
    {
        if (Stage.Time - _openedAt >= OutsideTapGraceSeconds)
            CloseWithClick();
    }

    private void SetUpMembership()
    {
        View.VIPText.Text = _("VİP ÜYE");
        View.VIPOwnInfo.Active = false;
        ListenOnce(VIPStatusReceived, OnVIPStatusReceived);
        if (IsOwnCard)
            UserProfileService.RequestVIPStatus();
    }

    private void OnVIPStatusReceived(VIPStatusVO status)
    {
        View.VIPTimeLeftText.Text = _("VİP Üyelik Bitiş Tarihi: {0}", "\n" + status.Date);
        View.VIPOwnInfo.Active = status.Status;
    }

    /// <summary>A card that was opened from a looker's record has a live user from here on.</summary>
    private void OnUserVariablesUpdate(User user, string[] names, ClientEvent update)
    {
        if (user.Name != PlayerId)
            return;

        View.User = user;
        Refresh();
    }

    private void Refresh()
    {
        ShowName(ScreenName);
        if (_picturePromise is null)
            LoadPicture();
        ClearStatistics();
        EnableRelationButtons(false);
        UpdateFriendAndBlockButtons();
        ShowCard();
        RequestProfile();
    }

    private void RequestProfile() => Await(UserProfileService.Get(PlayerId), OnProfile);

    private void OnProfile(UserProfileVO profile)
    {
        _vo = profile;
        if (SmartFoxService.HasRight(PrivilegeCapabilities.IsStaff))
            ShowName(profile.ScreenName ?? "");

        View.ChipsText.Text = View.ChipsTextGift.Text = profile.Point.ToCasual(full: false);
        View.GemsText.Text = View.GemsTextGift.Text = profile.Gem.ToCasual(full: false);
        View.VIPInfo.Active = View.VIPInfoGift.Active = profile.IsVip;
        ShowLevel(profile);
        ShowStatistics(profile);
        UpdateFriendAndBlockButtons();
        EnableRelationButtons(View.User is not null && !IsOwnCard);
        View.WhoLookCountText.Text = profile.WhoLookCount ?? "";
        View.WhoLookButton.Interactable = profile.WhoLookCount != "0";
        ShowCard();
    }

    private void ShowCard()
    {
        ViewManagerService.HideLoading();
        View.Active = true;
    }

    private void ShowName(string name) => View.UsernameText.Text = View.UsernameTextGift.Text = name;
}
