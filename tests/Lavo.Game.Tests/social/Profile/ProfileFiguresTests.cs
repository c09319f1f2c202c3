/*
 * Checks the arithmetic behind the profile's level bar, success rate and enlarged picture without
 * starting a game.
 */
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Lavo.Game.Tests.Social;

public sealed class ProfileFiguresTests
{
    /// <summary>
    /// 125 lies 25 into the 100 points between 100 and 200, hence 0.25. Points outside are clamped,
    /// and a level without a span gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 125, 200, 0.25f)]
    [InlineData(100, 50, 200, 0)]
    [InlineData(100, 900, 200, 1)]
    [InlineData(100, 100, 100, 0)]
    [InlineData(100, 150, 100, 0)]
    public void The_level_bar_stays_between_empty_and_full(long start, long points, long next, float expected)
    {
        var profile = new UserProfileVO { CurruntLevelPoint = start, MyLevelPoint = points, NextLevelPoint = next };

        Assert.Equal(expected, ProfileFigures.LevelProgress(profile));
    }

    /// <summary>
    /// 1 of 3 is 33.3 and becomes 34, but 7 of 100 must stay 7: a floating-point product just above
    /// 7 would round up to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3, 34)]
    [InlineData(7, 100, 7)]
    [InlineData(2, 2, 100)]
    public void The_success_rate_is_rounded_up(int won, int played, int expected) =>
        Assert.Equal(expected, ProfileFigures.SuccessRate(new UserProfileVO { WonGames = won, PlayedGames = played }));

    [Theory]
    [InlineData(250, 300, 500, 600)]
    [InlineData(640, 480, 640, 480)]
    public void Only_a_narrow_picture_is_enlarged_beyond_its_size(int width, int height, int shownWidth, int shownHeight) =>
        Assert.Equal(new Vector2(shownWidth, shownHeight), ProfileFigures.EnlargedSize(width, height));
}
