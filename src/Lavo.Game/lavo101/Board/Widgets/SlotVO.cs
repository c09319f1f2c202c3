using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>One of the rack's slots; it holds one stone at most.</summary>
public sealed class SlotVO(int slotId) : StonePlace
{
    public int SlotId => slotId;
}
