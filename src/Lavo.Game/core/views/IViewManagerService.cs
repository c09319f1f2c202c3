namespace Assets.Core.ViewManagerService.Services;

/// <summary>
/// Creates, finds, shows, hides and destroys the views of one context. A template is the resource "Views/", the folder (else
/// <see cref="BasePath"/>) and the name of the view's type.
/// </summary>
public interface IViewManagerService
{
    string? BasePath { get; set; }

    Node? GetRoot();

    void SetRoot(Node canvas);

    /// <summary>
    /// Makes one more view of the type, or none without a root or a template. Its mediator registers after this call has
    /// returned, so the caller can still hand the view its data.
    /// </summary>
    View? Create(Type type, string? folder = null);

    /// <summary>Views are tracked by type alone: the folder makes no difference, here or in <see cref="GetOnly"/>.</summary>
    bool Has(Type type, string? folder = null);

    /// <summary>The oldest live view of the type, left as it is.</summary>
    View? GetOnly(Type type, string? folder = null);

    /// <summary>
    /// The oldest live view of the type, brought to the front and shown. Unless it was hidden, it then stands even above the
    /// always-on-top views, until the next view is created or shown.
    /// </summary>
    View? Get(Type type, bool createIfNotExists = true, string? folder = null);

    /// <summary>Destroys every view of the type at once; those of a locked type are only hidden.</summary>
    bool Destroy(Type type);

    /// <summary>Also takes a view that the manager did not create.</summary>
    bool Destroy(View view);

    void DestroyAll(Type? exception = null);

    void DestroyAll(IReadOnlyCollection<Type> exceptions);

    void DestroyAll(View exception);

    void DestroyAll(IReadOnlyCollection<View> exceptions);

    /// <summary>From the next creation or showing on, the type stacks above all others, and above those set before it.</summary>
    void SetAlwaysOnTop(Type type, bool status);

    /// <summary>Makes destroying a view of the type only hide it.</summary>
    void Lock(Type type);

    void Unlock(Type type);

    /// <summary>Shows every view of the type, creating one if there is none; false if that fails.</summary>
    bool Enable(Type type);

    bool Enable(View view);

    /// <summary>Hides every view of the type; false if none was ever created.</summary>
    bool Disable(Type type);

    bool Disable(View view);

    /// <summary>Stops tracking the views of the type, which stay on the screen.</summary>
    void RemoveFromList(Type type);

    void RemoveFromList(View view);

    T? Create<T>(string? folder = null) where T : View => (T?)Create(typeof(T), folder);

    bool Has<T>(string? folder = null) where T : View => Has(typeof(T), folder);

    T? GetOnly<T>(string? folder = null) where T : View => (T?)GetOnly(typeof(T), folder);

    T? Get<T>(bool createIfNotExists = true, string? folder = null) where T : View =>
        (T?)Get(typeof(T), createIfNotExists, folder);

    bool Destroy<T>() where T : View => Destroy(typeof(T));

    void DestroyAll<TException>() where TException : View => DestroyAll(typeof(TException));

    void SetAlwaysOnTop<T>(bool status) where T : View => SetAlwaysOnTop(typeof(T), status);

    void Lock<T>() where T : View => Lock(typeof(T));

    void Unlock<T>() where T : View => Unlock(typeof(T));

    bool Enable<T>() where T : View => Enable(typeof(T));

    bool Disable<T>() where T : View => Disable(typeof(T));

    void RemoveFromList<T>() where T : View => RemoveFromList(typeof(T));
}
