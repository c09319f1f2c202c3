namespace Lavo.Engine;

/// <summary>
/// Marks a static, parameterless method of a class named "…Template" as the template of the view that it returns: the
/// resource "Views/", the folder if there is one, and the view's type name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? folder = null) : Attribute
{
    public string? Folder => folder;

    internal string PathOf(Type view) => folder is null ? $"Views/{view.Name}" : $"Views/{folder}/{view.Name}";
}
