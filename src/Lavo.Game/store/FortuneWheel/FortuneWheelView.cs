/*
 * Holds the parts of the fortune wheel screen and runs the animations around the wheel; the spin
 * itself belongs to Wheel. StartAnimations has to run first, because it moves the reward panel out
 * by its own height and hides the extra-roll offer. ShowBonus then slides the panel to 0, and
 * HideBonus returns it to where it began, so the pair can be repeated for a second spin.
 */
using Assets.Game.Scripts.Views.FortuneWheelViews;

namespace Assets.Game.Scripts.Views;

/// <summary>The fortune wheel with its lights, the panel of the bonus that was won and the offer of an extra spin.</summary>
public sealed class FortuneWheelView : View
{
    private const float LightSeconds = 0.1f;
    private const float SlideSeconds = 0.5f;
    private const int FlyingChips = 30;
    private const float RewardSeconds = 2.45f;

    private static readonly Vector2 ArrowEnd = new(-50, -150);
    private static readonly Vector2 ChipsEnd = new(-410, 625);

    public required Button CloseButton { get; init; }
    public required Node WheelContainer { get; init; }

    /// <summary>Hints how to pull the wheel.</summary>
    public required Node Arrow { get; init; }

    public required Node Indicator { get; init; }
    public required FortuneWheelWheelView Wheel { get; init; }
    public required Image[] Lights { get; init; }

    public required Node RewardContainer { get; init; }
    public required Label DailyBonusLabel { get; init; }
    public required Label DailyBonusText { get; init; }
    public required Label WheelBonusLabel { get; init; }
    public required Label WheelBonusText { get; init; }
    public required Label TotalBonusText { get; init; }
    public required Button CollectButton { get; init; }
    public required Toggle ShareToggle { get; init; }
    public required RewardFlight Chip { get; init; }

    public required Node ExtraRollContainer { get; init; }
    public required Label ExtraRollTitleText { get; init; }
    public required Label ExtraRollDescriptionText { get; init; }
    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    public Label CollectButtonText => CollectButton.Caption;
    public Label ShareText => ShareToggle.Caption;
    public Label ExtraRollYesButtonText => YesButton.Caption;
    public Label ExtraRollNoButtonText => NoButton.Caption;

    public void StartAnimations()
    {
        RewardContainer.Y = -RewardContainer.Height;
        ExtraRollContainer.Active = false;
        this.FadeIn();
        // The arrow swings to ArrowEnd and back without end; hiding it is left to whoever sets its
        // Active.
        Arrow.MoveTo(ArrowEnd, 1).Eased(Ease.InOutSine).Looping(yoyo: true);
        ChaseLights();
    }

    public void ShowBonus() => RewardContainer.MoveYTo(0, SlideSeconds).Eased(Ease.OutBack);

    public void HideBonus() => RewardContainer.MoveYTo(-RewardContainer.Height, SlideSeconds).Eased(Ease.InBack);

    /// <summary>
    /// The callback hangs on a timer of RewardSeconds and not on the chips landing, so a change to
    /// the flight's length needs a matching change there.
    /// </summary>
    public void GiveReward(Action callback)
    {
        Chip.Launch(FlyingChips, ChipsEnd);
        this.After(RewardSeconds, callback);
    }

    /// <summary>
    /// Lights come on one after another and go out in the same order. With 12 lights, one lap takes
    /// 12 × 0.1 s on and 12 × 0.1 s off, 2.4 s in all.
    /// </summary>
    private void ChaseLights()
    {
        var chase = WheelContainer.Sequence();
        foreach (var light in Lights)
        {
            light.Alpha = 0;
            chase.Append(light.FadeTo(1, LightSeconds));
        }

        foreach (var light in Lights)
            chase.Append(light.FadeTo(0, LightSeconds));
        // A lap ends with the lights at alpha 0, just as it began, so the loop restarts without a
        // jump.
        chase.Looping();
    }
}
