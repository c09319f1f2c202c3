/*
 * Cross-fades two pictures of a pot and throws shards out of it, then reports the end through
 * AnimationCompletedSignal. Animate creates all shards at once, each with its own random delay and
 * landing place. The signal runs on a timer, so it comes even with no shards.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Celebrates a broken pot: the whole pot fades into the broken one and shards burst out.</summary>
public sealed class PotBrokenView : View
{
    /// <summary>
    /// Fits the latest shard: it starts at 1.5 + 0.3 = 1.8 s and flies for 0.8 s, which ends at 2.6
    /// s.
    /// </summary>
    private const float TotalSeconds = 2.6f;
    private const float CrackAt = 1;
    private const float BurstAt = 1.5f;
    private const float BurstSpread = 0.3f;
    private const float FlightSeconds = 0.8f;
    private const float ShortestFlight = 150;

    private static readonly Vector2 Lift = new(0, 100);

    /// <summary>The finished game, for the dialog that follows; the creator sets it.</summary>
    public DataObject Data { get; set; } = [];

    public Signal AnimationCompletedSignal { get; } = new();

    public required Image PotImage { get; init; }
    public required Image PotBrokenImage { get; init; }
    public required Node ParticleContainer { get; init; }
    public required Func<Image>[] ParticlePrefabs { get; init; }

    /// <summary>
    /// The view must already be on the stage, whose random source the shards use.
    /// </summary>
    public void Animate(int particleCount)
    {
        (PotImage.Alpha, PotBrokenImage.Alpha) = (1, 0);
        PotImage.FadeTo(0, seconds: 2).Delayed(CrackAt);
        PotBrokenImage.FadeTo(1, seconds: 0.5f).Delayed(CrackAt);
        for (var shard = 0; shard < particleCount; shard++)
            ThrowShard(Stage!.Random);
        this.After(TotalSeconds, AnimationCompletedSignal.Dispatch);
    }

    /// <summary>Anywhere above the pot's middle or, lower down, beside it.</summary>
    private static Vector2 LandingPlace(Random random)
    {
        while (true)
        {
            var y = random.Next(-300, 200);
            // Below the middle, x lies between 200 and 339 on the right or -340 and -201 on the
            // left, which leaves the space under the pot free.
            var x = y < 0 ? random.Next(-70, 70) + (random.Next(2) == 0 ? 270 : -270) : random.Next(-370, 370);
            // Draws again when the place is too near: (100, 50) is about 112 away and is refused.
            // Only places with y of 0 or more can fail, as the others are at least 200 to the
            // side.
            if (float.Hypot(x, y) >= ShortestFlight)
                return new Vector2(x, y);
        }
    }

    private void ThrowShard(Random random)
    {
        var delay = BurstAt + float.Lerp(-BurstSpread, BurstSpread, random.NextSingle());
        var shard = ParticleContainer.Add(ParticlePrefabs[random.Next(ParticlePrefabs.Length)]());
        var end = LandingPlace(random);

        // Shards wait at the centre from the start, so they stay invisible until their delay is
        // over.
        shard.Alpha = 0;
        shard.FadeTo(1, seconds: 0.1f).Delayed(delay);
        // The fade fills the second half of the flight, so a shard is gone from sight as it is
        // destroyed.
        shard.FadeTo(0, FlightSeconds / 2).Delayed(delay + FlightSeconds / 2);
        shard.RotateTo(random.Next(180), FlightSeconds).Delayed(delay);
        shard.Count(0, 1, FlightSeconds, t => shard.AnchoredPosition = BezierCurve.Cubic(t, Vector2.Zero, Lift, end, end + Lift))
            .Eased(Ease.OutQuad).Delayed(delay).Then(shard.Destroy);
    }
}
