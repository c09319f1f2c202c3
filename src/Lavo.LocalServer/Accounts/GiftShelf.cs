namespace Lavo.LocalServer.Accounts;

/// <summary>
/// The gifts that a player has: the pictures at his seat, and the permanent ones that he may put back for free.
/// </summary>
public sealed class GiftShelf
{
    /// <summary>The picture that stands for no gift.</summary>
    public const int NoGift = 1;

    public int TemporaryPicture { get; internal set; } = NoGift;

    public int PermanentPicture { get; internal set; } = NoGift;

    /// <summary>By product id.</summary>
    internal Dictionary<string, DateTimeOffset> OwnedUntil { get; } = [];
}
