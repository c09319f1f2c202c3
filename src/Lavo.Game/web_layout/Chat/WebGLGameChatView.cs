using Assets.Game.Scripts.Views.IngameViews;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The table's chat and its users, beside the board in the browser layout.</summary>
public sealed class WebGLGameChatView : View
{
    public required TextField Input { get; init; }
    public required Button SendButton { get; init; }
    public required Button RoomUserListButton { get; init; }
    public required Button RoomChatButton { get; init; }
    public required ScrollView MessageArea { get; init; }
    public required Func<Label> MessagePrefab { get; init; }
    public required ScrollView UserList { get; init; }
    public required Node UserContainer { get; init; }

    /// <summary>The spectators with their heading.</summary>
    public required Node SpectatorsRoot { get; init; }
    public required Node SpectatorContainer { get; init; }
    public required Func<IngameChatUserItemView> UserPrefab { get; init; }
}
