namespace Lavo.Engine.Tests;

public sealed class SpriteTests : StageTest
{
    [Fact]
    public void A_damaged_or_huge_picture_gives_no_sprite()
    {
        var good = Png(64, 32);

        Assert.Equal(new Vector2(32, 16), Sprite.Decode(good, pixelsPerUnit: 2)?.Size);
        Assert.All(
            [[], "<html>"u8.ToArray(), good[..(good.Length / 2)], Png(4200, 4100)], file => Assert.Null(Sprite.Decode(file)));
    }

    [Fact]
    public void A_path_cannot_leave_the_resources_and_a_missing_template_is_a_fault()
    {
        Assert.Null(Stage.Resources.Load("../Lavo.Engine"));
        Assert.Null(Stage.Resources.Instantiate("Views/Nothing"));
        Assert.Contains("Views/Nothing", Faults.Dequeue().Message, StringComparison.Ordinal);
    }
}
