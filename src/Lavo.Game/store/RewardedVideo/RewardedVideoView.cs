namespace Assets.Game.Scripts.Views;

/// <summary>The watch-and-earn screen: chips for every video, or diamonds for a series of them.</summary>
public sealed class RewardedVideoView : View
{
    private const float PulseScale = 0.8f;

    public required Button CloseButton { get; init; }
    public required Label TitleText { get; init; }

    public required Button QXWatchButton { get; init; }
    public required Image QXWatchIcon { get; init; }
    public required Label QXTitleText { get; init; }
    public required Label QXRewardText { get; init; }

    public required Button GemWatchButton { get; init; }
    public required Image GemWatchIcon { get; init; }
    public required Label GemTitleText { get; init; }
    public required Label GemRewardText { get; init; }
    public required Label GemLeftText { get; init; }
    public required Node GemButtonContainer { get; init; }
    public required Label GemAgainText { get; init; }

    /// <summary>Covers both offers during the wait for the next video; it holds <see cref="AdAgainText"/>.</summary>
    public required Node AdAgainContainer { get; init; }

    public required Label AdAgainText { get; init; }

    public required RewardFlight QX { get; init; }
    public required RewardFlight Gem { get; init; }

    public Label QXWatchText => QXWatchButton.Caption;
    public Label GemWatchText => GemWatchButton.Caption;

    /// <summary>Fades in and sets the watch icons pulsing, unless they are already.</summary>
    public void Appear()
    {
        if (QXWatchIcon.IsTweening())
            return;

        this.FadeIn();
        QXWatchIcon.ScaleTo(PulseScale, 1).Looping(yoyo: true);
        GemWatchIcon.ScaleTo(PulseScale, 1).Looping(yoyo: true);
    }

    /// <summary>Shows either the diamond offer or the wait for the next one.</summary>
    public void ShowGemOffer(bool isOnOffer)
    {
        GemWatchIcon.Active = GemLeftText.Active = GemButtonContainer.Active = isOnOffer;
        GemAgainText.Active = !isOnOffer;
    }
}
