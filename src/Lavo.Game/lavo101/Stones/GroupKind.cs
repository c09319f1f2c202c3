namespace Assets.Lavo101.Scripts.Models.VOs;

/// <summary>The two ways to open, and the two table areas that go with them; numbered as on the wire.</summary>
public enum GroupKind
{
    Series = 0,
    Pairs = 1,
}
