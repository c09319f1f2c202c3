/*
 * Builds a dialog over the game whose bar fills in four seconds, and reports how it ended. The
 * constructor starts the count; its end gives Finished, and a click on the skip button gives
 * Skipped. Both ways go through End, which takes the node down before it calls back.
 */
using Assets.Core.AdService;

namespace Assets.Core.Platform;

/// <summary>Covers the game as a rewarded video would, and reports whether it was sat through or skipped.</summary>
internal sealed class StandInVideo : Node
{
    public const float Seconds = 4;

    private readonly Action<RewardedAdResult> _onResult;

    public StandInVideo(Action<RewardedAdResult> onResult)
    {
        _onResult = onResult;
        SortOrder = SortOrders.Platform;

        var progress = new Box(Theme.GoldFill).AlongLeft(0);
        var track = new Box(Theme.Track) { Height = 14 }.With(progress);
        var screen = new Box(Theme.Curtain with { Radius = Theme.Well.Radius }) { Height = 260, Masks = true }
            .With(Kit.Picture("Rays", 560, 560), Kit.Picture("Logo", 364, 210));
        var note = Kit.Body("Bu gerçek bir reklam değildir. Yerel sunucuda ödüllü videonun yerini tutar.", 18)
            .Tinted(Theme.Muted);
        this.Stretch().Add(Kit.Dialog(width: 640, Kit.Title("Örnek Video"), screen, track, note, Kit.Row(0, SkipButton)));

        SkipButton.Clicked += () => End(RewardedAdResult.Skipped);
        // The share runs from 0 to 1, so after two of the four seconds the bar covers half the
        // track.
        this.Count(0, 1, Seconds, share => progress.Width = share * track.Width).Then(() => End(RewardedAdResult.Finished));
    }

    public Button SkipButton { get; } = Kit.Button(ButtonTone.Neutral, "Ödülsüz Geç", width: 260);

    private void End(RewardedAdResult result)
    {
        // Destroyed first, so that a callback which asks StandInAdNetwork for another video is not
        // refused because of this one.
        Destroy();
        _onResult(result);
    }
}
