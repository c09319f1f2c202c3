using Assets.Game.Scripts.IngameService.Models;
using Assets.Game.Scripts.Managers;
using Assets.Lavo101.Scripts.Views.IngameViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views.IngameViews;

/// <summary>One of the four places around the board. The frame says who sits there, and the seat draws itself.</summary>
public sealed class IngamePlayerView : View
{
    /// <summary>The picture id that stands for no gift.</summary>
    public const int NoGift = 1;

    /// <summary>In place of a seat that is ready, this takes every ready mark away.</summary>
    public const int NoSeat = 0;

    /// <summary>What a tap on the empty seat does.</summary>
    public enum ButtonAction
    {
        None = 0,
        Invite = 1,
        Play = 2,
    }

    public required Button Button { get; init; }
    public required Node PlayerReady { get; init; }
    public required PlatformView PlatformView { get; init; }
    public required StoneScoreView StoneScoreView { get; init; }
    public required Button GiftButton { get; init; }
    public required Image GiftImage { get; init; }
    public required Node GiftContainer { get; init; }

    /// <summary>Sparkles while a gift flies in.</summary>
    public required Node StarView { get; init; }

    public required Node ChatClosedContainer { get; init; }
    public required Node ChatClosed { get; init; }

    /// <summary>The number of the seat that is shown here.</summary>
    public int Slot { get; set; }

    public ButtonAction Action { get; set => Change(ref field, value); }
    public User? User { get; set => Change(ref field, value); }

    /// <summary>It is this seat's turn. (<see cref="Node.Active"/> tells whether the seat is shown at all.)</summary>
    public bool IsActiveSeat { get; set => Change(ref field, value); }

    /// <summary>A robot keeps the place of a player who has left.</summary>
    public bool IsBot { get; set => Change(ref field, value); }

    public required IngamePlayerPosition Position { get; init; }
    public required Box UserInfoContainer { get; init; }

    /// <summary>For odd seats; even seats have the second one, so that partners match.</summary>
    public required BoxStyle BackgroundDefault { get; init; }

    public required BoxStyle BackgroundDefault2 { get; init; }
    public required BoxStyle BackgroundActive { get; init; }
    public required Label UsernameText { get; init; }
    public required Label ChipsText { get; init; }
    public required Node ProfilePictureContainer { get; init; }
    public required Image ProfilePicture { get; init; }
    public required Node EmptyContainer { get; init; }
    public required Label WaitingText { get; init; }
    public required Node InviteContainer { get; init; }
    public required Label InviteText { get; init; }
    public required Node PlayContainer { get; init; }
    public required Label PlayText { get; init; }

    /// <summary>Tells a spectator that a tap on this robot takes its seat.</summary>
    public required Node TakeOverMark { get; init; }

    public required Node ChatBubbleContainer { get; init; }
    public required Label ChatBubbleText { get; init; }
    public required Node TimerContainer { get; init; }

    /// <summary>The ring that fills while the seat's time runs.</summary>
    public required Image Timer { get; init; }

    public Signal OnChangedSignal { get; } = new();

    public void SetGift(int imageId) => GiftImage.Sprite = Images.getGift(imageId, fallbackId: NoGift);

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        OnChangedSignal.Dispatch();
    }
}
