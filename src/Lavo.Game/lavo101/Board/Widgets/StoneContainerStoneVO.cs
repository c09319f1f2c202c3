using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>A cell of a table row. A stone that takes a lavo tile's place lies on top of it in the same cell.</summary>
public sealed class StoneContainerStoneVO : StonePlace
{
    private const string Texture = "Cell-Normal";
    private const string SelectedTexture = "Cell-Selected";
    private const string SelectedInTexture = "Cell-SelectedIn";

    /// <summary>A lavo tile that is to be swapped would hide the light, so it fades to this.</summary>
    private const float SwappedAlpha = 0.45f;

    private string? _shownTexture;

    public StoneContainerStoneVO(StoneGroupContainer row, int nId)
    {
        (Row, NId, SizeDelta) = (row, nId, StoneView.TableSize);
        Show(Texture);
    }

    public StoneGroupContainer Row { get; }

    /// <summary>The cell's position in its row.</summary>
    public int NId { get; }

    /// <summary>The dragged stone fits here; the cell stays lit until <see cref="Clear"/>.</summary>
    public bool IsForceSelectedIn { get; private set; }

    public void Selected() => Show(SelectedTexture);

    public void SelectedIn() => Show(SelectedInTexture);

    public void NotSelected() => Show(Texture);

    public void SelectedInForce()
    {
        IsForceSelectedIn = true;
        SelectedIn();
        Top?.Alpha = SwappedAlpha;
    }

    public void Clear()
    {
        IsForceSelectedIn = false;
        NotSelected();
        foreach (var stone in Children)
            stone.Alpha = 1;
    }

    /// <summary>
    /// Every cell is asked in every frame of a drag over the sets, so an unchanged look is not looked up again.
    /// </summary>
    private void Show(string look)
    {
        var shown = IsForceSelectedIn ? SelectedInTexture : look;
        if (shown != _shownTexture)
            (_shownTexture, Sprite) = (shown, SpriteHelper.ToSprite(shown));
    }
}
