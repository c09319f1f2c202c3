/*
 * Holds the looker and the controls of one row, which WhoLookUserListItemViewMediator fills.
 */
namespace Assets.Game.Scripts.Views.WhoLookViews;

/// <summary>One looker; a tap opens his card.</summary>
public sealed class WhoLookUserListItemView : View
{
    /// <summary>
    /// An empty looker until UpdateUsers sets the real one, which must be there when the mediator
    /// registers.
    /// </summary>
    public WhoLookUser User { get; set; } = new();

    public required Button Button { get; init; }
    public required Box Background { get; init; }
    public required Image ProfilePictureRawImage { get; init; }
    public required Label UsernameText { get; init; }
    public required Node Online { get; init; }
    public required BoxStyle UserNormal { get; init; }
    public required BoxStyle UserFemaleNormal { get; init; }
}
