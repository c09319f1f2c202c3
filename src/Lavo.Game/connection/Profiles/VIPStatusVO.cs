namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>The player's own VIP membership.</summary>
public sealed class VIPStatusVO
{
    public bool Status { get; set; }

    /// <summary>The day it ends, as the server writes it.</summary>
    public string Date { get; set; } = "";
}
