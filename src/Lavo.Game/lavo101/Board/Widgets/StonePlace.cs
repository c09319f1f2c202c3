namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>A place that stones lie in and can be dropped on. Its children are its stones, the top one last.</summary>
public class StonePlace : Image
{
    public StonePlace() => Attach(new TriggerArea());

    public StoneView? Top => Children.Count > 0 ? (StoneView)Children[^1] : null;
}
