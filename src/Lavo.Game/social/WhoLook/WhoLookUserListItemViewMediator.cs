/*
 * Fills a row from its looker, opens his card at a press, and swaps the picture as the row scrolls
 * in and out of view. Visibility and the loaded picture arrive separately; each is stored and
 * followed by ShowPicture, so their order does not matter.
 */
using Assets.Core.LazyLoadingService;
using Assets.Game.Scripts.ProfilePictureService.Services;

namespace Assets.Game.Scripts.Views.WhoLookViews;

/// <summary>Draws one looker. His picture is fetched only once his row has come into view.</summary>
public sealed class WhoLookUserListItemViewMediator : GameMediator<WhoLookUserListItemView>, ILazyUIElement
{
    /// <summary>
    /// Null until the picture has loaded. It is kept while the row is out of view, so that a return
    /// needs no second load.
    /// </summary>
    private Sprite? _texture;
    private bool _visible;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    public void OnLazyUIElement(bool visible, bool firstTime)
    {
        _visible = visible;
        if (visible && firstTime)
            Await(ProfilePictureService.Load(View.User.Name, View.User.UserPhoto, thumb: true), OnPictureLoaded);
        ShowPicture();
    }

    protected override void OnRegister()
    {
        View.Button.Clicked += OpenCard;
        View.UsernameText.Text = View.User.ScreenName;
        View.Background.Style = UserHelper.IsFemale(View.User.Gender) ? View.UserFemaleNormal : View.UserNormal;
        View.Online.Active = View.User.Online;
        ShowPicture();
    }

    private void OnPictureLoaded(Sprite picture)
    {
        _texture = picture;
        ShowPicture();
    }

    /// <summary>
    /// A row out of view, or one whose picture has not come, shows the default for the gender.
    /// </summary>
    private void ShowPicture() =>
        View.ProfilePictureRawImage.Sprite = (_visible ? _texture : null) ?? PlayerPicture.DefaultFor(View.User.Gender);

    private void OpenCard()
    {
        var card = ViewManagerService.Create<ProfileView>();
        card?.SetUser(View.User, gift: false);
        card?.SortOrder = SortOrders.LookerCard;
    }
}
