/*
 * Draws odds, picks and amounts from the Random passed in.
 */
namespace Lavo.Lab;

/// <summary>Short ways to ask a random source.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>
    /// An empty list throws, as Next(0) gives 0 and nothing is there.
    /// </summary>
    public static T Any<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static double UpTo(this Random random, double most) => random.NextDouble() * most;
}
