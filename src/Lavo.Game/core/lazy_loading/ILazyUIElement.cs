namespace Assets.Core.LazyLoadingService;

/// <summary>A node or mediator under the shell's root that wants to know when it comes onto the screen and leaves it.</summary>
public interface ILazyUIElement
{
    /// <param name="visible">Whether its rectangle overlaps the screen.</param>
    /// <param name="firstTime">True once for each of the two states.</param>
    void OnLazyUIElement(bool visible, bool firstTime);
}
