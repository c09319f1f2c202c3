/*
 * Shows the share offer with a sound, and on a click opens Facebook's sharing for the game's page
 * and closes.
 */
using Assets.Core.Platform;
using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.Views;

/// <summary>Shares the website's page about a broken pot.</summary>
public sealed class SharePotBrokenViewMediator : GameMediator<SharePotBrokenView>
{
    [Inject] public required IFacebook Facebook { get; init; }
    [Inject] public required GameSettings Settings { get; init; }

    protected override void OnRegister()
    {
        Play(Sounds.Instance.Canak);
        View.SortOrder = SortOrders.ShareOffer;
        View.Text.Text = _("Kırdığın çanağı Facebook'ta paylaş.");
        // The sprite's name goes through translation because the caption is part of the picture.
        View.ShareImage.Sprite = _("Share-Tr").ToSprite();
        OnClick(View.ShareButton, OnClicked);
    }

    private void OnClicked()
    {
        // The game's id is read at the click, and formatted independently of the player's culture.
        Facebook.ShareLink(FormattableString.Invariant($"{Settings.WebsiteURL}/share/fb.php?g={SOGameManager.GameId}&t=2&v=1"));
        Close();
    }
}
