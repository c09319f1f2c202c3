/*
 * Keeps one user's row up to date. Draw runs on registration, if the user is already set, and
 * again when that user's variables change. It fills in the texts, leaves the background and the
 * mark to DrawRank, and passes the user to the lazy picture. Visibility calls reach that same
 * picture, which is told to forget on removal.
 */
using Assets.Core.LazyLoadingService;
using Assets.Game.Scripts.ProfilePictureService.Services;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>Draws a user's row whenever his variables change; a tap opens his profile card.</summary>
public sealed class RoomUserListItemViewMediator : GameMediator<RoomUserListItemView>, ILazyUIElement
{
    private const float VipIconX = -15;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }
    [Inject] public required SmartFoxUserVariablesUpdateSignal UserVariablesUpdate { get; init; }

    /// <summary>
    /// Made on first use, since a visibility call, a draw or the removal may be the first to need
    /// it.
    /// </summary>
    private LazyPlayerPicture Picture => field ??= new LazyPlayerPicture(View.ProfilePictureRawImage, ProfilePictureService);

    public void OnLazyUIElement(bool visible, bool firstTime) => Picture.SetVisible(visible);

    protected override void OnRegister()
    {
        Listen(UserVariablesUpdate, OnSmartFoxUserVariablesUpdate);
        View.Button.Clicked += OnClicked;
        if (View.User is { } user)
            Draw(user);
    }

    protected override void OnRemove() => Picture.Forget();

    private void OnSmartFoxUserVariablesUpdate(User user, string[] keys, ClientEvent update)
    {
        // Matched by name, not by object; Draw then keeps the User that came with the update.
        if (user.Name == View.User?.Name)
            Draw(user);
    }

    private void Draw(User user)
    {
        // Must come first: IsFemale reads View.User, and the background and the default picture
        // depend on it.
        View.User = user;
        View.UsernameText.Text = UserHelper.ScreenName(user) ?? "";
        View.ChipsText.Text = UserHelper.Points(user).ToCasual(full: true);

        var table = UserHelper.RoomNo(user);
        View.GameContainer.Active = table > 0;
        View.GameNumberText.Text = table.ToPlain();

        DrawRank(user);
        Picture.Show(user, GetDefaultProfilePicture());
        View.Container.Active = true;
    }

    /// <summary>A privilege's mark takes the place of the VIP's, whose background stays.</summary>
    private void DrawRank(User user)
    {
        // The user may have lost a rank since the last draw, so the mark and the background go
        // back to plain before any rank is applied.
        View.Icon.Active = false;
        View.UpdateBackground();
        if (UserHelper.IsVIP(user))
        {
            View.Background.Style = View.IsFemale ? View.UserVipFemale : View.UserVipMale;
            ShowMark(View.IsFemale ? View.UserVipFemaleIcon : View.UserVipMaleIcon, VipIconX);
        }

        // An id outside the array gives null, and an id without a mark gives an empty name; in
        // both cases a VIP mark set above stays.
        if (View.PrivilegeIcons.ElementAtOrDefault(user.PrivilegeId) is { Length: > 0 } privilege)
            ShowMark(privilege, x: 0);
    }

    private void ShowMark(string sprite, float x)
    {
        View.Icon.Sprite = sprite.ToSprite();
        View.Icon.X = x;
        View.Icon.Active = true;
    }

    private Sprite? GetDefaultProfilePicture() =>
        (View.IsFemale ? View.DefaultProfileFemalePicture : View.DefaultProfilePicture).ToSprite();

    private void OnClicked()
    {
        if (View.User is { } user)
            ViewManagerService.Create<ProfileView>()?.SetUser(user, false);
    }
}
