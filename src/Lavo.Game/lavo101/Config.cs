namespace Assets.Lavo101.Scripts;

/// <summary>The table module's constants.</summary>
public static class Config
{
    /// <summary>The folder of the module's view templates.</summary>
    public const string ViewFolder = "Lavo";
}
