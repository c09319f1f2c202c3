namespace Assets.Game.Scripts.Signals;

/// <summary>The chats that a system line can be written to.</summary>
public static class ChatTarget
{
    public const int Salon = 0;
    public const int Table = 1;
}
