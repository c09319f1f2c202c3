namespace Assets.Core.ViewManagerService.Services;

/// <summary>The stack of full-screen views that the player has walked through; only the top one is shown.</summary>
public interface IBreadcrumbsService
{
    int Length { get; }

    /// <summary>A copy of the stack, bottom first.</summary>
    View[] GetList();

    void Add(View view);

    /// <summary>
    /// Takes the top view off and shows the one below; a target that lies lower is only taken out. The view itself is neither
    /// hidden nor destroyed.
    /// </summary>
    View? Pop(View? target = null);

    /// <returns>True only when the view was taken from below the top; the top view is popped, and gives false.</returns>
    bool Remove(View view);

    void Reset();

    View? GetFirst();

    View? GetLast();

    /// <summary>The trail, as in "> HomeView > RoomView".</summary>
    string ToString();
}
