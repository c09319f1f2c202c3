namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>A cell of a table row. A stone that takes a lavo tile's place lies on top of it in the same cell.</summary>
public sealed class StoneContainerStoneVO : StonePlace
{
    private readonly Sprite? _texture = SpriteHelper.ToSprite("Cell-Normal");
    private readonly Sprite? _selectedTexture = SpriteHelper.ToSprite("Cell-Selected");
    private readonly Sprite? _selectedInTexture = SpriteHelper.ToSprite("Cell-SelectedIn");

    public StoneContainerStoneVO(StoneGroupContainer row, int nId)
    {
        (Row, NId, SizeDelta) = (row, nId, StoneView.TableSize);
        Show(_texture);
    }

    public StoneGroupContainer Row { get; }

    /// <summary>The cell's position in its row.</summary>
    public int NId { get; }

    /// <summary>The dragged stone fits here; the cell stays lit until <see cref="Clear"/>.</summary>
    public bool IsForceSelectedIn { get; private set; }

    public void Selected() => Show(_selectedTexture);

    public void SelectedIn() => Show(_selectedInTexture);

    public void NotSelected() => Show(_texture);

    public void SelectedInForce()
    {
        IsForceSelectedIn = true;
        SelectedIn();

        // A lavo tile that is to be swapped would hide the light.
        Top?.Alpha = 0.45f;
    }

    public void Clear()
    {
        IsForceSelectedIn = false;
        NotSelected();
        foreach (var stone in Children)
            stone.Alpha = 1;
    }

    private void Show(Sprite? look) => Sprite = IsForceSelectedIn ? _selectedInTexture : look;
}
