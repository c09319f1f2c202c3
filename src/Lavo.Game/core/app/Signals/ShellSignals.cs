using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Signals;

/// <summary>Opens one more alert.</summary>
public sealed class ShowAlertSignal : Signal<AlertVO>;

/// <summary>Closes the alerts with this id, without running their actions.</summary>
public sealed class DestroyAlertViewWithIdSignal : Signal<string>;

/// <summary>Logs out and disconnects.</summary>
public sealed class DisconnectSignal : Signal;

/// <summary>A system line for the table chat.</summary>
public sealed class SystemMessageSignal : Signal<string>;

/// <summary>A system line, and the chat that it is for: one of <see cref="ChatTarget"/>.</summary>
public sealed class SystemMessageToChatSignal : Signal<string, int>;

/// <summary>The code and text of a system message for the board; code 1 means that the hand cannot be finished.</summary>
public sealed class SystemMessageToGameSignal : Signal<int, string>;

/// <summary>The server has refused a sign-up or a password request.</summary>
public sealed class SignupFailedSignal : Signal;

/// <summary>Finds a table in the salon of this name and joins it.</summary>
public sealed class PlayNowSignal : Signal<string>;

/// <summary>A salon could not be entered.</summary>
public sealed class RoomSubscribeFailedSignal : Signal;

/// <summary>Explains why a chat line was not sent.</summary>
public sealed class ShowChatResultMessageSignal : Signal<ChatSendResult>;

/// <summary>Closes the table chat.</summary>
public sealed class CloseIngameChatPanelSignal : Signal;

/// <summary>Opens the table chat of the browser layout.</summary>
public sealed class OpenIngameChatPanelSignal : Signal;

/// <summary>Closes the private conversation with the player of this user name.</summary>
public sealed class CloseUsersChatPanelSignal : Signal<string>;

/// <summary>Shows the private conversation with the player of this user name.</summary>
public sealed class SwitchToUsersChatPanelSignal : Signal<string>;

/// <summary>The inbox's messages and gifts have arrived.</summary>
public sealed class GetMessageSignal : Signal<DataObject>;

/// <summary>One player has sent another a gift.</summary>
public sealed class SendGiftUserToUserSignal : Signal<DataObject>;

/// <summary>The list of those who looked at the player's profile has arrived.</summary>
public sealed class WhoLookSignal : Signal<DataObject>;

/// <summary>A player has reached another level.</summary>
public sealed class LevelChangedSignal : Signal<DataObject>;

/// <summary>The store's product list has arrived.</summary>
public sealed class MobileProductListSignal : Signal<DataObject>;

/// <summary>The server has credited a rewarded video.</summary>
public sealed class WatchVieoCompletedSignal : Signal;

/// <summary>The height that the browser layout's container must have.</summary>
public sealed class ContainerResizeHeightSignal : Signal<float>;

/// <summary>This view was resized for the browser layout.</summary>
public sealed class ViewResizedForWebGLSignal : Signal<View>;
