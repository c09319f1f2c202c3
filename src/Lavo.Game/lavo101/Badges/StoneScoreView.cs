using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Rules;

namespace Assets.Lavo101.Scripts.Views.IngameViews;

/// <summary>A seat's opened value in small stones: the digits of a sum, or the number of pairs shown twice.</summary>
public sealed class StoneScoreView : Row
{
    private const int Places = 3;
    private const float Pitch = 22;

    public StoneScoreView()
    {
        Spacing = Pitch - StoneView.TableSize.X;
        this.Sized(Places * Pitch, StoneView.TableSize.Y);
        NumberContainer = [.. Enumerable.Range(0, Places).Select(_ => Add(new Image { SizeDelta = StoneView.TableSize }.Hidden()))];
    }

    public IReadOnlyList<Image> NumberContainer { get; }

    /// <summary>A score of 0 shows nothing.</summary>
    public void SetScore(int score)
    {
        int[] numbers = score switch
        {
            <= 0 => [],
            _ when Scoring.KindOfOpenedValue(score) == GroupKind.Pairs => [score, score],
            _ => [.. score.ToPlain().Select(digit => digit - '0')],
        };

        foreach (var (place, picture) in NumberContainer.Index())
        {
            picture.Active = place < numbers.Length;
            if (picture.Active)
                picture.Sprite = SpriteHelper.ToSprite($"Stones-Score-{numbers[place]}");
        }
    }
}
