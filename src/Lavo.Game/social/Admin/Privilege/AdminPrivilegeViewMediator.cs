/*
 * Apply complains if the name or the level is missing; otherwise it rests the button for the usual
 * three seconds and sends both values.
 */
namespace Assets.Game.Scripts.Views.AdminViews;

/// <summary>Sends a named player's new privilege; the server does not answer.</summary>
public sealed class AdminPrivilegeViewMediator : AdminTabMediator<AdminPrivilegeView>
{
    protected override void OnRegister() => View.ApplyButton.Clicked += Apply;

    private void Apply()
    {
        var (name, level) = (View.UsernameInputField.Text, View.LevelToggleGroup.Chosen()?.GetValueAsInt());
        if (!Require((name != "", NameMissing), (level is not null, "Seviye seçmelisiniz.")))
            return;

        Rest(View.ApplyButton);
        AdminService.UpdatePrivilegeLevel(name, level.GetValueOrDefault());
    }
}
