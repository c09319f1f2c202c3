namespace Assets.Game.Scripts.Views;

/// <summary>Lets short-lived stars sparkle at random places in the middle two thirds of its node.</summary>
public sealed class StarView : Behaviour
{
    private const float Spread = 1 / 1.5f;
    private const float ScaleSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public required Func<Node> Star { get; init; }

    /// <summary>The seconds between two stars; 0 has an interval picked at random, once.</summary>
    public float second { get; set; }

    /// <summary>Takes the stars over once they are placed.</summary>
    public Node? container { get; init; }

    // The first activation runs both, so that stars come in pairs until the node is hidden.
    protected override void OnStart() => Node.StartRoutine(CreateStar());

    protected override void OnEnabled() => Node.StartRoutine(CreateStar());

    protected override void OnDisabled() => Node.StopAllRoutines();

    private static float Between(float min, float max) => float.Lerp(min, max, Stage.Random.NextSingle());

    private IEnumerator<Wait> CreateStar()
    {
        while (true)
        {
            InitAnimation();
            if (second == 0)
                second = Between(0.6f, 1.5f);
            yield return Wait.Seconds(second);
        }
    }

    private void InitAnimation()
    {
        var reach = Node.Size * Spread / 2;
        var star = Node.Add(Star()).CenteredAt(Anchor.Center, Between(-reach.X, reach.X), Between(-reach.Y, reach.Y));
        (star.Alpha, star.Scale) = (0.5f, new Vector2(0.2f));
        if (container is not null)
            star.SetParent(container, keepWorldPlace: true);

        star.ScaleTo(Between(0.1f, 0.4f), ScaleSeconds);
        star.FadeTo(0.9f, FadeSeconds).Then(() =>
        {
            star.ScaleTo(0, ScaleSeconds);
            star.FadeTo(0, FadeSeconds).Then(star.Destroy);
        });
    }
}
