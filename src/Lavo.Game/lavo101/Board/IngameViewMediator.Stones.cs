using Assets.Lavo101.Scripts.Models.VOs;
using Assets.Lavo101.Scripts.Views.IngameViews;

namespace Assets.Lavo101.Scripts.Views;

// Making stones and giving them their faces.
public sealed partial class IngameViewMediator
{
    /// <summary>Where a drawn stone appears: lifted off the top of the deck.</summary>
    private static readonly Vector2 DrawnPlace = new(0, 23);

    /// <summary>A new stone that is not on the board yet.</summary>
    private StoneView CreateStone(StoneVO? face, HideLavo hideLavo)
    {
        var stone = View.StonePrefab();
        stone.Handlers.PointerDown = pointer => OnStonePointerDown(stone);
        stone.Handlers.PointerUp = pointer => OnStonePointerUp(stone);
        UpdateStoneView(stone, face, hideLavo);
        return stone;
    }

    private StoneView CreateStoneOnDeck(StoneVO? face, HideLavo hideLavo)
    {
        var stone = View.TableTilesContainer.Add(CreateStone(face, hideLavo));
        stone.AnchoredPosition = DrawnPlace;
        return stone;
    }

    private void UpdateStoneView(StoneView stone, StoneVO? face, HideLavo hideLavo)
    {
        stone.VO = face;
        stone.TextureText = TextureOf(face);
        stone.UpdateStone(stone.IsBig);
        SetVOControl(stone);

        var hides = hideLavo == HideLavo.Always || (hideLavo == HideLavo.WithHelp && settings.IsHelp);
        if (hides && face == _lavoStone)
            stone.Blank();
    }

    private void SetVOControl(StoneView stone) => stone.VOControl = stone.VO?.ControlValue(_lavoStone);

    private string TextureOf(StoneVO? face)
    {
        if (face is null)
            return View.StoneBlank;
        if (face == StoneVO.Fake)
            return View.StoneJoker;

        var names = face.Color switch
        {
            StoneColor.Red => View.StoneRed,
            StoneColor.Yellow => View.StoneYellow,
            StoneColor.Blue => View.StoneBlue,
            _ => View.StoneBlack,
        };
        return names.ElementAtOrDefault(face.Number - 1) ?? View.StoneBlank;
    }

    /// <summary>Readies a stone for a flight that the board makes for it: at rest, unmarked and deaf to the pointer.</summary>
    private static void StoneActive(StoneView stone)
    {
        stone.Park();
        stone.Interactable = stone.additional.Active = false;
    }
}
