using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Models;

/// <summary>Turns the server's scores, which come seat by seat, into the scoreboard's hands.</summary>
internal static class ScoreSheet
{
    private static readonly string[] SeatKeys = ["p1", "p2", "p3", "p4"];

    /// <summary>The server answers without any seat until the first hand has ended.</summary>
    public static bool HasBegun(DataObject sheet) => sheet.ContainsKey(SeatKeys[0]);

    /// <summary>Each hand with the first few numbers of every seat that played it; none if the sheet lacks a seat.</summary>
    public static Dictionary<int, int[]>[]? Read(DataObject? sheet, int numbersPerSeat)
    {
        var hands = new List<Dictionary<int, int[]>>();
        foreach (var (seatIndex, key) in SeatKeys.Index())
        {
            if (sheet?.GetObject(key)?.GetArray("s") is not { } played)
                return null;

            // A hand's numbers come as a typed or a generic array; read in one form only, a hand in the other would vanish.
            foreach (var (hand, numbers) in played.Select(numbers => numbers.AsIntArray()).OfType<int[]>().Index())
            {
                if (hand == hands.Count)
                    hands.Add([]);
                hands[hand][seatIndex + 1] = [.. Enumerable.Range(0, numbersPerSeat).Select(index => numbers.ElementAtOrDefault(index))];
            }
        }

        return [.. hands];
    }
}
