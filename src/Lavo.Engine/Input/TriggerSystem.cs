/*
 * Once per step, drops destroyed areas, then compares each awake, active one with the rest and
 * records the changes in that area's own overlaps only.
 */
namespace Lavo.Engine;

/// <summary>Tests a stage's awake trigger areas against all the others.</summary>
internal sealed class TriggerSystem
{
    private readonly List<TriggerArea> _areas = [];

    public void Add(TriggerArea area) => _areas.Add(area);

    public void Step()
    {
        _areas.RemoveAll(static area => area.IsDestroyed);
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas[i] is { IsAwake: true, Node.ActiveInHierarchy: true } area)
                Test(area);
        }
    }

    private static bool Touches(Rect bounds, TriggerArea other) => other.Node.ActiveInHierarchy && bounds.Overlaps(other.Bounds);

    private void Test(TriggerArea area)
    {
        var bounds = area.Bounds;
        // Runs backwards because Leave removes the entry from this list.
        for (var i = area.Overlapped.Count - 1; i >= 0; i--)
        {
            if (!Touches(bounds, area.Overlapped[i]))
                area.Leave(area.Overlapped[i]);
        }

        // Indexed rather than enumerated, since an Entered handler may start a new area and so
        // lengthen the list.
        for (var i = 0; i < _areas.Count; i++)
        {
            if (_areas[i] != area && Touches(bounds, _areas[i]) && !area.Overlapped.Contains(_areas[i]))
                area.Enter(_areas[i]);
        }
    }
}
