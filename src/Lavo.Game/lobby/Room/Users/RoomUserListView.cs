namespace Assets.Game.Scripts.Views.RoomViews;

/// <summary>The list of the salon's users. There is one at a time; it fills whichever container it is docked into.</summary>
public sealed class RoomUserListView : View;
