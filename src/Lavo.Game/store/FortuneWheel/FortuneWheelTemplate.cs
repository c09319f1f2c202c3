/*
 * Builds the fortune wheel's screen: the wheel on its stand, the bar that adds up the winnings,
 * and the dialog for an extra spin. Build assembles the nodes and hands FortuneWheelView those it
 * works with. The amounts on the disc are not drawn by hand: Wheel takes each from
 * FortuneWheelService.RewardsByIndex and its place from FortuneWheelWheelView.RotationByIndex.
 * Both tables must therefore list the sectors in the same order.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.Views.FortuneWheelViews;

namespace Assets.Game.Scripts.Views;

internal static class FortuneWheelTemplate
{
    /// <summary>
    /// Sets lights and bulbs alike, 360 / 24 = 15 degrees apart.
    /// </summary>
    private const int LightCount = 24;
    private const float LightRadius = 275;
    private const float AmountRadius = 170;
    /// <summary>
    /// Amounts from this one up, itself included, are written in gold.
    /// </summary>
    private const int BigPrize = 20_000;

    [Template]
    public static FortuneWheelView Build()
    {
        var wheel = Wheel();
        // Lights and bulbs come from the same method and so share their places, one light over
        // each bulb. Only the lights are handed to the view.
        var lights = AroundTheRim("Wheel-Light");
        var indicator = Kit.Picture("Wheel-Indicator").CenteredAt(Anchor.Top, 0, -24);
        var arrow = Kit.Picture("Wheel-Arrow").CenteredAt(Anchor.TopRight, -110, -70);
        // The order of adding is the order of drawing: bulbs, wheel, hub, lights, and the pointer
        // parts last, so that the wheel does not cover them.
        var stand = Kit.Picture("Wheel-Rim").CenteredAt(Anchor.Center, 0, 62)
            .With(AroundTheRim("Wheel-Bulb")).With(wheel, Kit.Picture("Wheel-Hub")).With(lights).With(indicator, arrow);

        Label dailyLabel = Kit.Note(size: 17), daily = Kit.Title(size: 36).Tinted(Theme.Text);
        Label wonLabel = Kit.Note(size: 17), won = Kit.Title(size: 36).Tinted(Theme.Text);
        var total = Kit.Title(size: 46);
        var collect = Kit.BigButton(ButtonTone.Confirm, width: 270, height: 60);
        var share = Kit.Check("", width: 250);
        // Reads as a sum: daily bonus + wheel bonus = total. The six parts take 180 + 34 + 180 +
        // 34 + 260 + 290 = 978, and five gaps of 12 make it 1038, which fits the bar's 1100. A
        // wider part has to stay within the remaining 62.
        var sum = Kit.Row(
            12,
            Term(dailyLabel, daily), Sign("+"), Term(wonLabel, won), Sign("="), Kit.Purse("Chip", total, 260, 76),
            new Node().Sized(290, 106).With(collect.At(Anchor.TopRight), share.At(Anchor.BottomRight, -6)));
        var bonus = new Node().Sized(1100, 170).At(Anchor.Bottom)
            .With(Kit.Panel(Theme.Dialog).Stretch(bottom: 14, top: 16).With(sum));

        var close = Kit.CloseButton().Sized(56, 56).At(Anchor.TopRight, -24, -24);
        // Needs the finished bar: half its height of 170 puts the flight 85 above the bottom edge,
        // level with the bar's middle.
        var chips = new RewardFlight("Chip", total, seconds: 1, fadeSeconds: 0.4f).At(Anchor.Bottom, 0, bonus.Height / 2);

        Label extraTitle = Kit.Title(size: 34), extraDescription = Kit.Body();
        Button yes = Kit.Button(ButtonTone.Confirm, icon: "Video"), no = Kit.Button(ButtonTone.Decline);
        var emblem = new Node { Height = 170 }.With(Kit.Picture("Rays", 220, 220), Kit.Picture("Wheel-Button", 140, 140));
        var extra = Kit.Dialog(540, extraTitle, emblem, extraDescription, Kit.Row(16, yes, no));
        // The children go from back to front, with the extra spin's dialog last, above all the
        // rest.
        return new FortuneWheelView
        {
            CloseButton = close,
            WheelContainer = stand,
            Arrow = arrow,
            Indicator = indicator,
            Wheel = wheel,
            Lights = lights,
            RewardContainer = bonus,
            DailyBonusLabel = dailyLabel,
            DailyBonusText = daily,
            WheelBonusLabel = wonLabel,
            WheelBonusText = won,
            TotalBonusText = total,
            CollectButton = collect,
            ShareToggle = share,
            Chip = chips,
            ExtraRollContainer = extra,
            ExtraRollTitleText = extraTitle,
            ExtraRollDescriptionText = extraDescription,
            YesButton = yes,
            NoButton = no,
            Children = { Backdrop(), stand, bonus, close, chips, extra },
        };
    }

    /// <summary>Opaque, so that the home screen does not vie with the wheel.</summary>
    private static Button Backdrop() => Kit.TapCatcher().With(
        new Box(Theme.Curtain).Stretch(),
        Kit.Picture("Rays", 1100, 1100).CenteredAt(Anchor.Center, 0, 62),
        Kit.Picture("Wheel-Foot").CenteredAt(Anchor.Center, 0, -286),
        Poster("Store-Chips-7", Kit.Title("Şans Çarkı", 40), Kit.Body("Her 8 saatte bir çevirme hakkın var.", 20), x: -475),
        Poster("Store-Chips-5", Kit.Title("Çevir Kazan", 40), Kit.Body("Çarkı tut, sağa doğru çek ve bırak!", 20), x: 475));

    /// <summary>
    /// Placed by its distance from the middle of the screen, so -475 and 475 set two posters evenly
    /// on either side of the wheel.
    /// </summary>
    private static Column Poster(string sprite, Label title, Label text, float x) =>
        Kit.Column(6, Kit.Picture(sprite, 220, 190).With(Sparkles.Layer(0.4f)), title, text)
            .Sized(250, 0).CenteredAt(Anchor.Center, x, 70);

    private static FortuneWheelWheelView Wheel()
    {
        var disc = Kit.Picture("Wheel-Disc");
        // The place in the rewards table serves as the sector's number. The amounts become
        // children of the wheel, after the disc, so they turn with it and lie on top.
        var amounts = FortuneWheelService.RewardsByIndex.Select((chips, sector) => Amount(chips, MiddleOf(sector)));
        return new FortuneWheelWheelView { Size = disc.Size }.With(disc).With([.. amounts]);
    }

    /// <summary>A sector reaches halfway to the angle of each neighbour.</summary>
    private static float MiddleOf(int sector)
    {
        // Sectors may differ in width, so the middle of one need not be its own angle.
        var angles = FortuneWheelWheelView.RotationByIndex;
        // The distances clockwise from this sector to the others. Adding 360 before the remainder
        // keeps them positive for angles from 0 to 360: from 350 to 10 is 20. The filter drops the
        // sector itself; at least one other angle must remain, or Min throws.
        var ahead = angles.Select(other => (other - angles[sector] + 360) % 360).Where(distance => distance > 0).ToList();
        // The smallest distance leads to the next neighbour, and 360 less the largest to the
        // previous one. The borders lie halfway to each, so their middle is a quarter of the
        // difference away. For a sector at 0 with neighbours at 40 and 330, the distances are 40
        // and 30, the borders 20 and -15, and the middle 2.5.
        return angles[sector] + (ahead.Min() - (360 - ahead.Max())) / 4;
    }

    /// <summary>
    /// Writes the amount along the radius. At 90 degrees, on the right, the rotation is 0 and the
    /// text lies level; at the top it is turned by 90. Aligned right, the figures end towards the
    /// rim, however long they are.
    /// </summary>
    private static Label Amount(int chips, float angle)
    {
        var amount = Kit.Title(size: 33).Tinted(chips >= BigPrize ? Theme.Gold : Theme.Text).Aligned(Anchor.Right).Sized(124, 46);
        amount.Text = chips.ToCasual(full: true);
        (amount.AnchoredPosition, amount.Rotation) = (OnDial(angle, AmountRadius), 90 - angle);
        return amount;
    }

    /// <summary>
    /// The half step shifts the ring, so that the lights stand at 7.5, 22.5 and so on up to 352.5
    /// degrees, and none sits exactly at the top, under the indicator.
    /// </summary>
    private static Image[] AroundTheRim(string sprite) =>
    [
        .. Enumerable.Range(0, LightCount).Select(index => OnDial((index + 0.5f) * 360 / LightCount, LightRadius))
            .Select(place => Kit.Picture(sprite).CenteredAt(Anchor.Center, place.X, place.Y)),
    ];

    /// <summary>The point at so many degrees clockwise from the top.</summary>
    private static Vector2 OnDial(float degrees, float radius)
    {
        // Sine gives x and cosine y, the reverse of the usual order, which makes 0 degrees the top
        // and turns clockwise: with a radius of 170, 0 gives (0, 170) and 90 gives (170, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>
    /// The fixed width of 180 is counted on by the row in Build.
    /// </summary>
    private static Box Term(Label caption, Label amount) =>
        Kit.Well().Sized(180, 96).With(caption.AlongTop(26, 10, 8, 8), amount.AlongBottom(50, 8, 8, 8));

    private static Label Sign(string sign) => Kit.Title(sign, 40).Sized(34, 54);
}
