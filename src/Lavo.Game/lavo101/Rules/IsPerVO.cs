using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>The result of checking one group of stones.</summary>
public sealed record IsPerVO
{
    /// <summary>The group is a valid series: a run or a set.</summary>
    public bool status { get; init; }

    public bool allStonesSameColor { get; init; }

    /// <summary>The direction of a run.</summary>
    public bool smallToBig { get; init; }

    public bool allStonesDifferentColor { get; init; }

    public bool allStonesSameNumber { get; init; }

    public int stoneCount => stones.Count;

    public int lavoCount { get; init; }

    /// <summary>The checked control values, each wildcard replaced by what it stands for.</summary>
    public required IReadOnlyList<StoneVO> stones { get; init; }

    /// <summary>For a valid set, the colours that may still join it.</summary>
    public IReadOnlyList<StoneColor> usableColors { get; init; } =
        [StoneColor.Black, StoneColor.Yellow, StoneColor.Red, StoneColor.Blue];

    public bool IsRun => status && allStonesSameColor;

    public bool IsSet => status && allStonesDifferentColor;

    public override string ToString() => string.Join(" | ", stones);
}
