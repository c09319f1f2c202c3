namespace Assets.Game.Scripts.UI;

/// <summary>Turns the wheel over its node into whole steps, 1 onwards and -1 back; a touchpad sends fractions of a notch.</summary>
public sealed class WheelSteps : Behaviour, IWheelTarget
{
    private float _turned;

    public event Action<int>? Stepped;

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        _turned += notches.X - notches.Y;
        if (Math.Abs(_turned) >= 1)
        {
            Stepped?.Invoke(Math.Sign(_turned));
            _turned = 0;
        }

        return true;
    }
}
