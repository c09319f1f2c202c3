/*
 * Loads the player's picture and enlarges it on a click. The properties choose the widgets of the
 * panel in view, so the methods needn't know which one it is. LoadPicture shows a default at once
 * and replaces it when the promise completes; only then can the picture be enlarged. A viewer
 * without VIP membership gets a notice that rises and fades instead.
 */
using Assets.Game.Scripts.ProfilePictureService.Services;

namespace Assets.Game.Scripts.Views;

// The picture of whichever panel is shown, which only VIP members may enlarge.
public sealed partial class ProfileViewMediator
{
    private const float NoticeRise = 100;
    private const float NoticeSeconds = 1.5f;
    private const float NoticeFadeSeconds = 0.7f;
    private const float NoticeFadeDelay = 0.75f;

    /// <summary>
    /// Also marks that loading has begun: Refresh calls LoadPicture only while this is null, so
    /// later refreshes don't load again.
    /// </summary>
    private Promise<Sprite>? _picturePromise;
    private bool _pictureLoaded;

    [Inject] public required IProfilePictureService ProfilePictureService { get; init; }

    private Button PictureButton => View.Gift ? View.ProfilePictureButtonGift : View.ProfilePictureButton;
    private Image Picture => View.Gift ? View.ProfilePictureGift : View.ProfilePicture;
    private Image BigPicture => View.Gift ? View.ProfilePictureBigGift : View.ProfilePictureBig;
    private Button PictureOverlay => View.Gift ? View.ProfilePictureOverlayGift : View.ProfilePictureOverlay;
    private Node PictureAlert => View.Gift ? View.ProfilePictureAlertGift : View.ProfilePictureAlert;

    private void SetUpPicture()
    {
        View.ProfilePictureAlertText.Text = View.ProfilePictureAlertTextGift.Text = _("VIP Üyelik gerekli");
        OnClick(PictureButton, OnPictureClicked);
        OnClick(PictureOverlay, () => Enlarge(false));

        // The sound of the card's opening, which not every opener plays itself.
        PlayClick();
    }

    private void LoadPicture()
    {
        // The looker's record counts only while there is no live user. It yields a thumbnail, a
        // live user the full picture.
        var record = View.User is null ? View.WhoLookUser : null;
        Picture.Sprite = PlayerPicture.DefaultFor(record?.Gender ?? UserHelper.Gender(View.User));
        _picturePromise = record is null
            ? ProfilePictureService.Load(View.User, thumb: false)
            : ProfilePictureService.Load(record.Name, record.UserPhoto, thumb: true);
        Await(_picturePromise, OnPictureLoaded);
    }

    private void OnPictureLoaded(Sprite picture)
    {
        _pictureLoaded = true;
        Picture.Sprite = BigPicture.Sprite = picture;
        // The size is worked out from the loaded sprite's pixels, so it can't be set earlier.
        BigPicture.Size = ProfileFigures.EnlargedSize(picture.PixelWidth, picture.PixelHeight);
    }

    private void OnPictureClicked()
    {
        // It is the viewer's membership that counts, not that of the player shown. A VIP's click
        // before the picture has loaded does nothing.
        if (!UserHelper.IsVIP(SmartFoxService.Me))
            FloatVipNotice();
        else if (_pictureLoaded)
            Enlarge(true);
    }

    private void Enlarge(bool isLarge) => PictureOverlay.Active = BigPicture.Active = isLarge;

    private void FloatVipNotice()
    {
        var notice = PictureAlert;
        // Disabled until the rise ends, so that a second tap can't start the animation over a
        // running one.
        PictureButton.Interactable = false;
        (notice.Y, notice.Alpha, notice.Active) = (0, 1, true);
        // The fade ends after 0.75 + 0.7 = 1.45 seconds, just before the 1.5-second rise completes
        // and hides the notice.
        notice.FadeTo(0, NoticeFadeSeconds).Delayed(NoticeFadeDelay);
        notice.MoveYTo(NoticeRise, NoticeSeconds).Then(() => (PictureButton.Interactable, notice.Active) = (true, false));
    }
}
