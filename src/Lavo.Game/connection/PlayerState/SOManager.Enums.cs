namespace Assets.Game.Scripts.Managers;

public static partial class SOManager
{
    /// <summary>The language that a build is set to.</summary>
    public enum TamsirelLanguage
    {
        Auto = 0,
        Turkish = 1,
        English = 2,
    }

    /// <summary>What the store's prices are in.</summary>
    public enum TamsirelPaymentTypes
    {
        None = 0,
        Gem = 1,
    }

    /// <summary>The pages of the store.</summary>
    public enum TamsirelPurchaseTab
    {
        Vip = 0,
        Gem = 1,
        Chip = 2,
        VipAll = 3,
    }

    /// <summary>The operator's games, as its website numbers them.</summary>
    public enum GameIds
    {
        Lavo = 1,
        Lavo101 = 2,
        Gredo = 3,
        Fimsa = 4,
        Norve = 5,
        Bursin101 = 6,
    }
}
