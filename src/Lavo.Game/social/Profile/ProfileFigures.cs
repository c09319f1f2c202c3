using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.Views;

/// <summary>The numbers that a card works out for itself.</summary>
public static class ProfileFigures
{
    private const int LeastEnlargedWidth = 500;

    /// <summary>How far the player has come within his level, from 0 to 1.</summary>
    public static float LevelProgress(UserProfileVO profile)
    {
        var width = profile.NextLevelPoint - profile.CurruntLevelPoint;
        return width == 0 ? 0 : Math.Clamp((float)(profile.MyLevelPoint - profile.CurruntLevelPoint) / width, 0, 1);
    }

    /// <summary>The games won, in whole percent, rounded up.</summary>
    public static int SuccessRate(UserProfileVO profile) =>
        profile.PlayedGames < 1 ? 0 : (int)MathF.Ceiling(profile.WonGames * 100f / profile.PlayedGames);

    /// <summary>A picture is enlarged to its own size, and a narrow one further.</summary>
    public static Vector2 EnlargedSize(int width, int height) => width < LeastEnlargedWidth
        ? new Vector2(LeastEnlargedWidth, height * LeastEnlargedWidth / width)
        : new Vector2(width, height);
}
