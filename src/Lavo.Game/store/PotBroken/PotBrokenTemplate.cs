/*
 * Builds the broken-pot screen in code: both pictures of the pot, the banner, and an empty node
 * that PotBrokenView fills with shards as it animates.
 */
namespace Assets.Game.Scripts.Views;

internal static class PotBrokenTemplate
{
    /// <summary>
    /// Shared by both pictures, so that one pot seems to crack as they cross-fade in place.
    /// </summary>
    private const float PotSize = 440;

    [Template]
    public static PotBrokenView Build()
    {
        var whole = Kit.Picture("Pot-Whole", PotSize, PotSize);
        var broken = Kit.Picture("Pot-Broken", PotSize, PotSize);
        var shards = new Node();

        // Over the pot, since the badge of a new level may come up beneath it.
        var banner = new Box(Theme.VipCard with { Radius = Theme.Round }).Sized(540, 84).CenteredAt(Anchor.Center, 0, 250)
            .With(Kit.Title("ÇANAK KIRILDI!", 48).Stretch(24, 0, 24, 0));
        return new PotBrokenView
        {
            PotImage = whole,
            PotBrokenImage = broken,
            ParticleContainer = shards,
            ParticlePrefabs = [Particle("Pot-Shard-1"), Particle("Pot-Shard-2"), Particle("Pot-Shard-3"), Particle("Coin")],
            Children = { Kit.Scrim(), Kit.Picture("Rays", 800, 800), whole, broken, banner, shards },
        };
    }

    /// <summary>
    /// Returns a factory and not an image, because every shard thrown needs a picture of its own,
    /// which is destroyed after its flight.
    /// </summary>
    private static Func<Image> Particle(string sprite) => () => Kit.Picture(sprite, 44, 44);
}
