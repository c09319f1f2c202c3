using Assets.Game.Scripts.ProfilePictureService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>
/// A player's thumbnail in a long list: it is asked for once, when the image is first on screen, and is shown only there.
/// </summary>
internal sealed class LazyPlayerPicture(Image image, IProfilePictureService pictures)
{
    private User? _user;
    private Sprite? _defaultPicture;
    private Sprite? _texture;
    private Promise<Sprite>? _promise;
    private bool _visible;

    /// <summary>Nothing of another player stays: neither his picture, nor one that is still on its way.</summary>
    public void Show(User? user, Sprite? defaultPicture)
    {
        if (user?.Name != _user?.Name || (user != _user && _texture is null))
            Forget();
        (_user, _defaultPicture) = (user, defaultPicture);
        Refresh();
    }

    public void SetVisible(bool visible)
    {
        _visible = visible;
        Refresh();
    }

    public void Forget()
    {
        _promise?.RemoveAllListeners();
        (_promise, _texture) = (null, null);
    }

    private void Refresh()
    {
        if (_visible && _user is not null && _promise is null)
            LoadProfileImage();
        image.Sprite = (_visible ? _texture : null) ?? _defaultPicture;
    }

    private void LoadProfileImage()
    {
        _promise = pictures.Load(_user, thumb: true);
        _promise.Then(texture =>
        {
            _texture = texture;
            Refresh();
        });
    }
}
