namespace Assets.Lavo101.Scripts;

/// <summary>A line from the board and the chat that it is for; the table frame passes it on to the shell.</summary>
public sealed class SystemMessageToChatErrorSignal : Signal<string, int>;
