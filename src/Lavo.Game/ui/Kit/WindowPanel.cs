namespace Assets.Game.Scripts.UI;

/// <summary>The frame that every larger dialog shares; <see cref="Kit.Window"/> makes one.</summary>
public sealed class WindowPanel : Box
{
    private const float HeaderHeight = 64;
    private const float Margin = 22;

    internal WindowPanel(float width, float height, string title, string? icon)
        : base(Theme.Dialog)
    {
        BlocksPointer = true;
        Title = Kit.Title(title, 28).Snug(width - 200);
        CloseButton = Kit.CloseButton().At(Anchor.Right, -10);
        Body = new Node().Stretch(Margin, Margin, Margin, HeaderHeight + Margin);

        var heading = icon is null ? Kit.Row(0, Title) : Kit.TitleRow(icon, Title);
        var header = new Box(Theme.Header).AlongTop(HeaderHeight, 7, 7, 7).With(heading.Stretch(), CloseButton);
        this.Sized(width, height).With(header, Body);
    }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>The room under the title: the window's size less 44 by 108.</summary>
    public Node Body { get; }

    /// <summary>Adds nodes to the body and hands the window back.</summary>
    public WindowPanel Holding(params ReadOnlySpan<Node> content)
    {
        Body.With(content);
        return this;
    }
}
