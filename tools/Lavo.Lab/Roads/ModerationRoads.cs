using Assets.Game.Scripts.Views.AdminViews;
using Assets.Game.Scripts.Views.ProfileViews;

namespace Lavo.Lab;

/// <summary>The ways from a salon to the moderators' screens and through them, by pointer.</summary>
public static class ModerationRoads
{
    public static AdminView OpenAdmin(this HeadlessGame game)
    {
        game.Click(game.WaitFor<RoomView>().AdminButton);
        return game.WaitFor<AdminView>();
    }

    /// <summary>Opens the card of one of the salon's users, and on it the moderator's panel.</summary>
    public static ProfileAdminPanelView Manage(this HeadlessGame game, string screenName)
    {
        game.OpenCard(game.UserRow(screenName).Button);
        game.Click("Yönet");
        return game.WaitFor<ProfileAdminPanelView>();
    }

    /// <summary>Fills the ban tab in and presses its button; the confirmation is left to the caller.</summary>
    public static void AskToBan(this HeadlessGame game, AdminBanView tab, string name, string reason)
    {
        game.Fill(tab.BanInputField, name);
        game.Fill(tab.BanReasonInputField, reason);
        game.Click("1 Saat");
        game.ClickWhenReady(tab.BanButton);
    }

    /// <summary>Types into a field and presses the button that goes with it.</summary>
    public static void Submit(this HeadlessGame game, TextField field, string text, Button button)
    {
        game.Fill(field, text);
        game.ClickWhenReady(button);
    }

    private static void ClickWhenReady(this HeadlessGame game, Button button)
    {
        game.Until(() => button.Interactable);
        game.Click(button);
        game.Run(0.1);
    }
}
