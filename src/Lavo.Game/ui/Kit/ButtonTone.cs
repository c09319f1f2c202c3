namespace Assets.Game.Scripts.UI;

/// <summary>What a button's colour tells the player.</summary>
public enum ButtonTone
{
    Neutral,
    Confirm,
    Decline,
    Buy,
    Social,
}
