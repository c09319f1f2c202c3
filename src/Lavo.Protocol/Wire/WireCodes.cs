namespace Lavo.Protocol;

/// <summary>The <c>t</c> of a chat message.</summary>
public enum ChatKind : byte
{
    Public = 0,
    Private = 1,
    Admin = 3,
}

/// <summary>The answer to an invitation.</summary>
public enum InvitationReply : byte
{
    Accept = 0,
    Refuse = 1,
}

/// <summary>The <c>dr</c> with which the server announces that it drops a client.</summary>
public enum DropReason : byte
{
    Idle = 0,
    Kicked = 1,
    Banned = 2,
    Manual = 3,
    Unknown = 4,
}

/// <summary>The <c>ec</c> of a refused handshake.</summary>
public static class HandshakeErrors
{
    /// <summary>The client speaks a version of the protocol that the server no longer accepts.</summary>
    public const short ObsoleteVersion = 0;
}

/// <summary>The <c>ec</c> of a refused login.</summary>
public static class LoginErrors
{
    public const short NoSuchZone = 1;
    public const short UnknownName = 2;
    public const short WrongPassword = 3;
    public const short Banned = 4;
    public const short AlreadyOnline = 6;

    /// <summary>The server says why in its own words: the only detail is the text to show.</summary>
    public const short Explained = 28;
}
