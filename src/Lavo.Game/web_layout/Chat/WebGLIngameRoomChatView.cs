namespace Assets.Game.Scripts.WebGL;

/// <summary>The salon's chat in a window that floats over the table in the browser layout.</summary>
public sealed class WebGLIngameRoomChatView : View
{
    public required TextField Input { get; init; }
    public required Button SendButton { get; init; }
    public required Button CloseButton { get; init; }
    public required UIPointerHandlers MoverButton { get; init; }
    public required ScrollView MessageArea { get; init; }
    public required Func<Label> MessagePrefab { get; init; }
}
