namespace Lavo.LocalServer.Accounts;

/// <summary>The privilege ids, and what each allows.</summary>
public static class Privileges
{
    public const int Guest = 0;
    public const int Member = 1;
    public const int Root = 3;
    public const int LowestOperator = 4;
    public const int HighestOperator = 9;

    private const int LowestChipGiver = 8;

    public static bool IsModerator(int privilege) => privilege is >= Root and <= HighestOperator;

    /// <summary>Every moderator but the lowest operator opens the moderator panel and sets a player's chips.</summary>
    public static bool IsSenior(int privilege) => IsModerator(privilege) && privilege != LowestOperator;

    public static bool IsRoot(int privilege) => privilege == Root;

    public static bool MayAddChips(int privilege) => privilege is >= LowestChipGiver and <= HighestOperator;

    /// <summary>Nobody acts on a root; a root acts on everyone else, an operator on those below him.</summary>
    public static bool Outranks(int actor, int target) =>
        target != Root && (actor == Root || (IsModerator(actor) && actor > target));
}
