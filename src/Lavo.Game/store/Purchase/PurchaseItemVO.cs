namespace Assets.Game.Scripts.Views;

/// <summary>One good of the store or of the gift catalogue.</summary>
public sealed record PurchaseItemVO
{
    /// <summary>The product id; the full one is the application's id, a "." and the catalogue id.</summary>
    public string Id { get; set; } = "";

    /// <summary>The amount that a pack holds.</summary>
    public string Name { get; set; } = "";

    public string Price { get; set; } = "";

    /// <summary>An index into the sprite names of the good's kind.</summary>
    public int ImageId { get; set; }

    /// <summary>The place among its siblings, in the gift catalogue.</summary>
    public int Order { get; set; }
}
