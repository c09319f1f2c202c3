namespace Assets.Game.Scripts.UI;

/// <summary>An on/off switch, complete with its face: a template needs only <c>new UISwitcher()</c>.</summary>
public sealed class UISwitcher : Node
{
    private const string SpriteOn = "Switch-On";
    private const string SpriteOff = "Switch-Off";

    private readonly Image _track = new(SpriteOn.ToSprite());

    public UISwitcher()
    {
        Size = _track.Size;
        Add(new Button().Stretch().With(_track.Stretch(), Indicator)).Clicked += OnClick;
        Draw();
    }

    /// <summary>Raised for every click, also one that changes nothing, as on a switch that only members may use.</summary>
    public event Action? OnClicked;

    /// <summary>Raised with the new state after a click has changed it.</summary>
    public event Action<bool>? OnChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Setting it raises no event.</summary>
    public bool Checked
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    } = true;

    /// <summary>The knob.</summary>
    public Image Indicator { get; } = new("Switch-Knob".ToSprite());

    private void OnClick()
    {
        OnClicked?.Invoke();
        if (!Interactable)
            return;

        Checked = !Checked;
        OnChanged?.Invoke(Checked);
    }

    private void Draw()
    {
        Indicator.At(Checked ? Anchor.Right : Anchor.Left);
        _track.Sprite = (Checked ? SpriteOn : SpriteOff).ToSprite();
    }
}
