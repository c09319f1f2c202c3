namespace Lavo.Protocol;

/// <summary>An invitation that we received; answer it with an <see cref="InvitationReplyRequest"/>.</summary>
public sealed record Invitation(int Id, User Inviter, int SecondsForAnswer, DataObject Parameters);
