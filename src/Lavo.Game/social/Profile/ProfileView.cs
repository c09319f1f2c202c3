using Assets.Game.Scripts.Views.WhoLookViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>
/// One player's card. It shows either his profile or the gifts that can be sent to him; each of the two panels has a header of
/// its own, and the widgets of the gift panel's end in "Gift".
/// </summary>
public sealed partial class ProfileView : View
{
    public User? User { get; set; }

    /// <summary>Stands in for <see cref="User"/> when the player may be offline.</summary>
    public WhoLookUser? WhoLookUser { get; private set; }

    /// <summary>The card opens on the gift panel.</summary>
    public bool Gift { get; private set; }

    /// <summary>Names the player to show. Call it right after creating the card.</summary>
    public void SetUser(User? user, bool gift) => (User, Gift) = (user, gift);

    /// <inheritdoc cref="SetUser(Lavo.Protocol.User, bool)"/>
    public void SetUser(WhoLookUser record, bool gift) => (WhoLookUser, Gift) = (record, gift);
}
