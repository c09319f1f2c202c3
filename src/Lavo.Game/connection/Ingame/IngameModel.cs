/*
 * Holds what the player's screen needs to know of the current table: seats, whose turn it is, the
 * pot and the flags around a game's start and end. Seat questions rest on SlotFixed, the seat
 * shown at the bottom, from which CalculateSlot goes round the table; GetPosition and GetSlot
 * translate between seats and screen places with it. Setting ActiveSlot announces the turn, and
 * FollowPot tracks the pot from room updates. Reset must run between tables, and the own Slot be
 * set after it.
 */
using Assets.Game.Scripts.Signals.API;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Lavo.Protocol;

namespace Assets.Game.Scripts.IngameService.Models;

/// <summary>One model serves every table in turn: it is reset, not made anew.</summary>
public sealed class IngameModel : IIngameModel
{
    private const int Nobody = -1;
    private const int FullTable = 4;

    // The positions in the order of play, from the seat that the player looks from.
    private static readonly IngamePlayerPosition[] TwoSeats = [IngamePlayerPosition.Bottom, IngamePlayerPosition.Top];

    private static readonly IngamePlayerPosition[] FourSeats =
        [IngamePlayerPosition.Bottom, IngamePlayerPosition.Right, IngamePlayerPosition.Top, IngamePlayerPosition.Left];

    private readonly Dictionary<IngamePlayerPosition, Node> _playerIndicators = [];
    private int _activeSlot = Nobody;
    private int _currentCanak;

    [Inject] public required IRoomService RoomService { get; init; }
    [Inject] public required SmartFoxRoomVariablesUpdateSignal RoomVariablesUpdate { get; init; }
    [Inject] public required IngameActiveSlotChangedSignal ActiveSlotChanged { get; init; }

    public int LastCanak { get; set; }
    public bool IsGameViewAdded { get; set; }
    public int Slot { get; set; }
    public bool OpenGameStartingView { get; set; }
    public bool WaitForPotAnimation { get; set; }
    public bool IsFinishing { get; set; }
    public int? PendingCountdown { get; set; }
    public DataObject? GameFinishedData { get; set; }
    public float MaxPlayTimeSecs { get; set; } = 30;
    public int PreviousSlot { get; private set; } = Nobody;

    public bool AmISpectator => Slot <= 0;

    public bool AmIOwner => RoomService.CurrentGame is { } table && Slot == GameRoomHelper.OwnerSlot(table);

    /// <summary>
    /// Half the table on: two places with four seats, one place with two.
    /// </summary>
    public int PartnerSlot => CalculateSlot(SeatCount() / 2);

    public int SlotFixed => AmISpectator ? GameRoomHelper.OwnerSlot(RoomService.CurrentGame) : Slot;

    public IngamePlayerPosition PreviousPosition => GetPosition(PreviousSlot);

    public int ActiveSlot
    {
        get => _activeSlot;
        set
        {
            // At a four-seat table 7 becomes 4 and -5 becomes -1. The comparison comes after the
            // clamp, so a value that ends up at the active seat raises no signal.
            var slot = Math.Clamp(value, Nobody, SeatCount());
            if (slot == _activeSlot)
                return;

            // A pause with nobody active does not erase the previous seat: going from 2 to -1 to 3
            // leaves PreviousSlot at 2.
            if (_activeSlot != Nobody)
                PreviousSlot = _activeSlot;

            _activeSlot = slot;
            ResendActiveSlot(fast: 0);
        }
    }

    public IngamePlayerPosition ActivePosition
    {
        get => GetPosition(_activeSlot);
        set => ActiveSlot = value == IngamePlayerPosition.None ? Nobody : GetSlot(value);
    }

    [PostConstruct]
    public void PostConstruct()
    {
        Reset();
        // Reset is silent, so the starting state, with nobody active, is announced here.
        ResendActiveSlot(fast: 0);
        RoomVariablesUpdate.AddListener((room, _, _) => FollowPot(room));
    }

    public void ResendActiveSlot(int fast) => ActiveSlotChanged.Dispatch(_activeSlot, ActivePosition, fast);

    public void Reset()
    {
        _currentCanak = 0;
        LastCanak = GameRoomHelper.Canak(RoomService.CurrentGame);
        IsGameViewAdded = false;
        OpenGameStartingView = false;

        // No celebration outlives the table it was for; a wait left over from one would keep the next game from starting.
        WaitForPotAnimation = IsFinishing = false;
        PendingCountdown = null;
        PreviousSlot = Nobody;
        _activeSlot = Nobody;
        // Seat 0 makes the player a spectator until a seat is set.
        Slot = 0;
        ClearPlayerIndicators();
    }

    public void ClearPlayerIndicators() => _playerIndicators.Clear();

    public void RegisterPlayerIndicator(IngamePlayerPosition position, Node element) => _playerIndicators[position] = element;

    public Node? GetPlayerIndicator(IngamePlayerPosition position) => _playerIndicators.GetValueOrDefault(position);

    public Node? GetPlayerIndicator(int slot) => GetPlayerIndicator(GetPosition(slot));

    public IngamePlayerPosition GetPosition(int slot, int maxPlayers = -1)
    {
        // The own seat is the bottom even when it lies outside the table's seats, where going round would not find it.
        if (slot == SlotFixed)
            return IngamePlayerPosition.Bottom;

        var positions = Positions(maxPlayers);
        // Looking from seat 3 of four, seat 4 is Right, seat 1 is Top and seat 2 is Left.
        for (var places = 1; places < positions.Length; places++)
        {
            if (CalculateSlot(places) == slot)
                return positions[places];
        }

        return IngamePlayerPosition.None;
    }

    /// <summary>
    /// Bottom has index 0 and a missing position -1; both give SlotFixed, as does Right at a table
    /// of two.
    /// </summary>
    public int GetSlot(IngamePlayerPosition position, int maxPlayers = -1) =>
        Array.IndexOf(Positions(maxPlayers), position) is var places and > 0 ? CalculateSlot(places) : SlotFixed;

    public int CalculateSlot(int add, int currentSlot = -1, int maxPlayer = -1)
    {
        var from = currentSlot > 0 ? currentSlot : SlotFixed;
        var seats = SeatCount(maxPlayer);
        // In C# the remainder keeps the sign, so a full round is added to allow steps backwards.
        // With four seats, -1 from seat 1 gives 3, then (0 + 3) % 4 + 1 = 4; 2 from seat 3 gives
        // 6, then (2 + 6) % 4 + 1 = 1.
        var forward = (add % seats) + seats;
        return ((from - 1 + forward) % seats) + 1;
    }

    /// <summary>
    /// The result is at least 1, which CalculateSlot needs for its remainder.
    /// </summary>
    private int SeatCount(int given = -1) =>
        given > 0 ? given : RoomService.CurrentGame is { MaxUsers: > 0 } table ? table.MaxUsers : FullTable;

    private IngamePlayerPosition[] Positions(int maxPlayers) => SeatCount(maxPlayers) == TwoSeats.Length ? TwoSeats : FourSeats;

    private void FollowPot(Room room)
    {
        var pot = GameRoomHelper.Canak(room);
        // Updates of other rooms are ignored, and so are those that leave the pot as it was;
        // otherwise LastCanak would take the current value and the change would be lost.
        if (room.Id != RoomService.CurrentGame?.Id || pot == _currentCanak)
            return;

        // After Reset the current pot counts as 0, so an update to 500 gives a LastCanak of 0, and
        // a following 700 gives 500.
        LastCanak = _currentCanak;
        _currentCanak = pot;
    }
}
