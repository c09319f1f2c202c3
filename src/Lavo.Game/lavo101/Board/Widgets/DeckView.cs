/*
 * Draws one stone back per remaining stone, up to StackHeight, and Show moves the count badge
 * along with the topmost visible back.
 */
namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>The closed deck: a stack that thins out towards the end of the hand, with its count on the top stone.</summary>
public sealed class DeckView : Node
{
    private const int StackHeight = 5;
    private const float StackStep = 2.5f;
    private const float BadgeSize = 38;

    private readonly Node[] TableTilesStones;

    public DeckView()
    {
        SizeDelta = StoneView.RackSize;
        RequestFromDeckHandler = Attach(new UIPointerHandlers());
        // Built from the bottom up: level 1 sits at (1 - 5) * 2.5 = -10 and level 5 at 0.
        TableTilesStones = [.. Enumerable.Range(1, StackHeight).Select(level =>
            Add(new Image(SpriteHelper.ToSprite("Stones-Back")) { Y = (level - StackHeight) * StackStep }))];
        StoneCountText = Kit.Heading(size: 18).Stretch();
        StoneCountIndicator = Add(Kit.Pill(BadgeSize, BadgeSize).With(StoneCountText));
    }

    public UIPointerHandlers RequestFromDeckHandler { get; }

    public Node StoneCountIndicator { get; }

    public Label StoneCountText { get; }

    public void Show(int stones)
    {
        StoneCountText.Text = stones.ToPlain();
        StoneCountIndicator.Active = true;
        // Levels count from 0 here. With 3 stones, levels 0 to 2 show and the badge ends at -5 +
        // 2.5 = -2.5; with none, it keeps its last height.
        foreach (var (level, picture) in TableTilesStones.Index())
        {
            picture.Active = level < stones;
            if (picture.Active)
                StoneCountIndicator.Y = picture.Y + StackStep;
        }
    }
}
