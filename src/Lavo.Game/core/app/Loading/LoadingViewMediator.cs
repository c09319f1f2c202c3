namespace Assets.Game.Scripts.Views;

/// <summary>Asks the player to wait.</summary>
public sealed class LoadingViewMediator : GameMediator<LoadingView>
{
    protected override void OnRegister() => View.Text.Text = _("Lütfen Bekleyiniz...");
}
