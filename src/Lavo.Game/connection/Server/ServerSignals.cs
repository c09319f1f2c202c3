using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Signals;

// The connection service raises one of these for each event of the client; the event itself is always the last value.

/// <summary>Whether the attempt to connect succeeded, and the seconds it took.</summary>
public sealed class SmartFoxConnectionResultSignal : Signal<bool, float, ClientEvent>;

/// <summary>The reason. The connection service has been reset by then.</summary>
public sealed class SmartFoxConnectionLostSignal : Signal<string, ClientEvent>;

/// <summary>The own user and the login data.</summary>
public sealed class SmartFoxLoginResultSignal : Signal<User, DataObject?, ClientEvent>;

/// <summary>One of <see cref="LoginErrors"/>, and its description.</summary>
public sealed class SmartFoxLoginErrorSignal : Signal<short, string, ClientEvent>;

/// <summary>Carries no event when there was no connection to log out of.</summary>
public sealed class SmartFoxLogoutResultSignal : Signal<ClientEvent?>;

/// <summary>The round trip of a ping, in milliseconds.</summary>
public sealed class SmartFoxPingPongSignal : Signal<int, ClientEvent>;

/// <summary>The command code and the parameters.</summary>
public sealed class SmartFoxExtensionResponseSignal : Signal<string, DataObject, ClientEvent>;

/// <summary>The user and the names of the variables that changed.</summary>
public sealed class SmartFoxUserVariablesUpdateSignal : Signal<User, string[], ClientEvent>;

/// <summary>Someone entered a room that we are in.</summary>
public sealed class SmartFoxUserEnterRoomSignal : Signal<Room, User, ClientEvent>;

/// <summary>Someone left a room that we are in; it may be ourselves.</summary>
public sealed class SmartFoxUserExitRoomSignal : Signal<Room, User, ClientEvent>;

/// <summary>We joined the room, at our own request or seated by the server.</summary>
public sealed class SmartFoxRoomJoinSignal : Signal<Room, ClientEvent>;

/// <summary>The error's code and message.</summary>
public sealed class SmartFoxRoomJoinErrorSignal : Signal<short, string, ClientEvent>;

/// <summary>A room was made in a subscribed group.</summary>
public sealed class SmartFoxRoomAddSignal : Signal<Room, ClientEvent>;

/// <summary>A room that we knew of is gone.</summary>
public sealed class SmartFoxRoomRemoveSignal : Signal<Room, ClientEvent>;

/// <summary>The room and the names of the variables that changed.</summary>
public sealed class SmartFoxRoomVariablesUpdateSignal : Signal<Room, string[], ClientEvent>;

/// <summary>The group's id and its rooms.</summary>
public sealed class SmartFoxRoomGroupSubscribeSignal : Signal<string, Room[], ClientEvent>;

/// <summary>The error's code and message.</summary>
public sealed class SmartFoxRoomGroupSubscribeErrorSignal : Signal<short, string, ClientEvent>;

/// <summary>The group's id.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeSignal : Signal<string, ClientEvent>;

/// <summary>The error's code and message.</summary>
public sealed class SmartFoxRoomGroupUnsubscribeErrorSignal : Signal<short, string, ClientEvent>;

/// <summary>Someone invites us to a table.</summary>
public sealed class SmartFoxInvitationSignal : Signal<Invitation, ClientEvent>;

/// <summary>The invitee, his <see cref="InvitationReply"/> as a number, and its parameters.</summary>
public sealed class SmartFoxInvitationReplySignal : Signal<User, int, DataObject?, ClientEvent>;

/// <summary>The error's code and message.</summary>
public sealed class SmartFoxInvitationReplyErrorSignal : Signal<short, string, ClientEvent>;

/// <summary>The sender, if the server names one, the text and its data.</summary>
public sealed class SmartFoxAdminMessageSignal : Signal<User?, string, DataObject, ClientEvent>;

/// <summary>The sender, the text and the sender's chat style.</summary>
public sealed class SmartFoxPrivateMessageSignal : Signal<User, string, DataObject?, ClientEvent>;

/// <summary>The room, the sender and the text; the event's data is the sender's chat style.</summary>
public sealed class SmartFoxPublicMessageSignal : Signal<Room, User, string, PublicMessageEvent>;
