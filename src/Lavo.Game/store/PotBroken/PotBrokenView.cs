using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Celebrates a broken pot.</summary>
public sealed class PotBrokenView : View
{
    public DataObject Data { get; set; } = [];
}
