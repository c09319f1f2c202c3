namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>When a stone that is the lavo tile is shown face down.</summary>
public enum HideLavo
{
    Never = -1,
    WithHelp = 0,
    Always = 1,
}
