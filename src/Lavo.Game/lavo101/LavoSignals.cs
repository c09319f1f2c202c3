using Assets.Lavo101.Scripts.Models.VOs;
using Lavo.Protocol;

namespace Assets.Lavo101.Scripts;

/// <summary>The whole table was sent.</summary>
public sealed class LavoSetStonesSignal : Signal<GameDetailsVO>;

/// <summary>A seat's opening is final: its value is under "c", the seat under "s".</summary>
public sealed class LavoOpenedStoneCountSignal : Signal<DataObject>;

/// <summary>A player got a penalty: its code is under "ec", his name under "un".</summary>
public sealed class LavoShowPunishmentSignal : Signal<DataObject>;

/// <summary>A player is opening or collecting back: the code is under "ic", his name under "un".</summary>
public sealed class LavoGameInfoSignal : Signal<DataObject>;

/// <summary>The active player laid these groups.</summary>
public sealed class LavoOpenStonesSignal : Signal<GroupKind, List<StoneVO[]>>;

/// <summary>The active player took back this turn's openings.</summary>
public sealed class LavoCancelOpenStonesSignal : Signal;

/// <summary>The active player added stones to the table's rows; the entries are under "s".</summary>
public sealed class LavoAdditionalStoneSignal : Signal<DataObject>;

/// <summary>The active player took back this turn's additions.</summary>
public sealed class LavoCancelAdditionalStonesSignal : Signal;

/// <summary>The active player drew a stone.</summary>
public sealed class LavoRequestStoneSignal : Signal<DrawSource>;

/// <summary>The active player discarded.</summary>
public sealed class LavoThrownStoneSignal : Signal<ThrownStoneVO>;

/// <summary>The active player gave the side stone back.</summary>
public sealed class LavoBackRequestStoneSignal : Signal<BackRequestStoneVO>;

/// <summary>A player, by name and seat, showed a stone.</summary>
public sealed class LavoShowShowingStoneSignal : Signal<string?, int>;

/// <summary>A player goes for pairs; carries the server's text.</summary>
public sealed class LavoGoDoubleSignal : Signal<string?>;

/// <summary>True once I have drawn and must play; false when my move has ended or I gave the side stone back.</summary>
public sealed class LavoYourTurnSignal : Signal<bool>;
