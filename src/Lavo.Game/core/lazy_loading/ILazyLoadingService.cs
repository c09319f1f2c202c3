namespace Assets.Core.LazyLoadingService.Services;

/// <summary>Lets long lists load their pictures only as they are seen; see <see cref="ILazyUIElement"/>.</summary>
public interface ILazyLoadingService
{
    /// <summary>Starts watching the screen; later calls do nothing.</summary>
    void Init();
}
