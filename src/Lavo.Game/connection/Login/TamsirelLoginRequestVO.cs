namespace Assets.Game.Scripts.LoginService.VO;

/// <summary>A member's credentials, as typed and as saved. Left empty, it asks for the saved ones.</summary>
public sealed class TamsirelLoginRequestVO
{
    public string? Id { get; init; }

    public string? Username { get; init; }

    public string? Password { get; init; }
}
