using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>One user of the salon.</summary>
public sealed class RoomUserListItemView : View
{
    public User? User { get; set; }

    public required Button Button { get; init; }
    public required Box Background { get; init; }
    public required string DefaultProfilePicture { get; init; }
    public required string DefaultProfileFemalePicture { get; init; }
    public required Image ProfilePictureRawImage { get; init; }

    /// <summary>Holds the number of the table that the user is at.</summary>
    public required Node GameContainer { get; init; }
    public required Label GameNumberText { get; init; }
    public required Label UsernameText { get; init; }
    public required Label ChipsText { get; init; }

    /// <summary>The VIP or privilege mark.</summary>
    public required Image Icon { get; init; }
    public required BoxStyle UserNormal { get; init; }
    public required BoxStyle UserFemaleNormal { get; init; }
    public required BoxStyle UserVipMale { get; init; }
    public required string UserVipMaleIcon { get; init; }
    public required BoxStyle UserVipFemale { get; init; }
    public required string UserVipFemaleIcon { get; init; }

    /// <summary>Sprite names by privilege id; an empty one means no mark.</summary>
    public required string[] PrivilegeIcons { get; init; }
    public required Node Container { get; init; }

    public bool IsFemale => UserHelper.IsFemale(UserHelper.Gender(User));

    public void UpdateBackground() => Background.Style = GetUserNormal();

    private BoxStyle GetUserNormal() => IsFemale ? UserFemaleNormal : UserNormal;
}
