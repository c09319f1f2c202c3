namespace Assets.Game.Scripts.Views;

/// <summary>One of the operator's games, and the path of its page on his website.</summary>
internal sealed record OperatorGame(string Name, string Path, string Sprite)
{
    public static IReadOnlyList<OperatorGame> All { get; } =
    [
        new("Lavo", "/lavo", "Game-Lavo"),
        new("Gredo", "/gredo", "Game-Gredo"),
        new("101 Lavo", "/lavo101", "Game-Lavo101"),
        new("Fimsa", "/fimsa", "Game-Fimsa"),
        new("Norve", "/norve", "Game-Norve"),
        new("Bursin 101", "/bursin101", "Game-Bursin101"),
    ];
}
